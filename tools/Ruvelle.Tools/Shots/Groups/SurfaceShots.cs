using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Shots;

/// <summary>The car on each kind of ground that a chapter has, and high over it.</summary>
internal sealed class SurfaceShots : IShotGroup
{
    private const int CarLevel = 27;

    /// <summary>Metres per second.</summary>
    private const float Speed = 40;

    /// <summary>Metres of one surface that the effects need to build up.</summary>
    private const int RunUp = 24;

    private static readonly Vector3 Skywards = Vectors.Up * 80;

    public void Take(Shoot shoot)
    {
        HashSet<SurfaceType> taken = [SurfaceType.None];
        TakeChapter(shoot, chapter: 1, taken);
        TakeChapter(shoot, chapter: 2, taken);
    }

    private static void TakeChapter(Shoot shoot, int chapter, HashSet<SurfaceType> taken)
    {
        using var game = shoot.StartGame(new HeadlessOptions
        {
            Save = save =>
            {
                Saves.Played(save, runs: 2, CarLevel);
                save.ChapterData.Chapter = chapter;
            },
        });
        game.Launch();
        game.Steer(0, seconds: 0.5f);

        var ground = game.Save.Runtime.TerrainData.Values.First();
        foreach (var (surface, start) in Stretches(ground).Where(stretch => taken.Add(stretch.Surface)))
        {
            Throw(game, start with { Y = ground.Terrain.HeightAt(start) + game.Car.rideHeight }, Vectors.Forward * Speed);
            game.Run(seconds: 0.5f);
            shoot.Save($"surface-{surface.ToString().ToLowerInvariant()}");
        }

        Throw(game, new Vector3(0, 6, 40), new Vector3(0, 12, Speed));
        game.Run(seconds: 0.9f);
        shoot.Save($"surface-jump-{chapter}");
    }

    /// <summary>The places in the valley from which one surface runs on ahead.</summary>
    private static IEnumerable<(SurfaceType Surface, Vector3 Start)> Stretches(CachedTerrainData ground) =>
        from z in Enumerable.Range(4, 180)
        from x in (int[])[0, -6, 6, -11, 11]
        let start = new Vector3(x, 0, 10 * z)
        let ahead = Enumerable.Range(0, RunUp)
            .Select(metres => VehicleTerrainDetector.GetMainTexture(ground, start + Vectors.Forward * metres))
            .Select(layer => ground.SurfaceTypes[layer])
        where ahead.Distinct().Count() == 1
        select (ahead.First(), start);

    private static void Throw(HeadlessGame game, Vector3 from, Vector3 velocity)
    {
        var body = game.Car.carBody;
        game.Car.GrantCrashImmunity(seconds: 2);

        // By way of the sky, or the car would be caught at the first hill in between.
        foreach (var place in (Vector3[])[body.Position + Skywards, from + Skywards, from])
        {
            (body.Position, body.Rotation, body.Velocity) = (place, Quaternion.Identity, velocity);
            game.RunFrames(2);
        }
    }
}
