/*
 * Plays the same launch on the same save once for each quality, and expects the car's position and
 * distance to match exactly after a second, so quality must not affect the physics.
 */
using System.Drawing;
using Ruvelle.Game.Platform;
using Ruvelle.Tools.Headless;
using Ruvelle.Tools.Shots;

namespace Ruvelle.Tests;

[Collection(WindowFactAttribute.Collection)]
public sealed class ShootTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ruvelle-shots-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [GlFact]
    public void The_pictures_of_a_run_catch_the_car_in_the_same_place_at_every_quality()
    {
        // ToList plays the runs here, one by one, each game disposed before the next begins.
        var shown = Enum.GetValues<Quality>().Select(quality =>
        {
            using var shoot = new Shoot(folder, new Size(320, 180), (int)quality);
            using var game = shoot.StartGame(save => Saves.Played(save, runs: 4, level: 42));
            game.Launch();
            game.Run(seconds: 1);
            return (game.Car.Owner.Position, game.Distance);
        }).ToList();

        Assert.All(shown, place => Assert.Equal(shown[0], place));
    }
}
