/*
 * Gives a game and a rehearsal the same content, in which building the top car throws, and checks
 * that the failures end in a single warning however many attempts there were.
 */
using Ruvelle.Desktop.Hosting;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class RehearsalTests
{
    /// <summary>The first chapter's top car, which the start-up models ahead whatever the car in place.</summary>
    private static readonly string TopCar = CarSpawner.AddressOf(1, 12);

    [Theory]
    [InlineData(1, 1)]
    [InlineData(51, 2)] // tier 11, above which the game models the top car ahead as well
    public void A_car_that_the_start_up_cannot_make_ahead_is_warned_of_once(int carLevel, int tries)
    {
        var tried = 0;
        var options = new HeadlessOptions
        {
            Launch = new LaunchOptions(Dev: true),
            Save = save => save.Upgrades.Data[UpgradeType.Car] = carLevel,
            Content = catalog => catalog.AddTemplate(TopCar, () =>
            {
                // The game and the rehearsal share this counter and may build the car on different
                // threads, so the increment is atomic.
                Interlocked.Increment(ref tried);
                throw new InvalidOperationException("The paint is dry.");
            }),
        };
        using var game = TestGame.Start(options);

        var rehearsal = Rehearsal.Begin(game.DataFolder, options.Content);
        Assert.True(SpinWait.SpinUntil(() => rehearsal.Ended.IsCompleted, TimeSpan.FromMinutes(1)));
        game.Await(rehearsal.WarnOfFailures());
        game.Run(seconds: 1);

        Assert.Equal(tries, tried);
        // At car level 51 the car is tried twice, yet a second warning in the log would fail here.
        var warning = Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning);
        Assert.Equal($"'{TopCar}' could not be made ahead, so its first load makes it: The paint is dry.", warning.Message);
    }
}
