/*
 * Pictures all booster tanks side by side in the studio, then plays one run per stage with the car
 * and booster levels written into its save. Within a run the pictures share one game, so each step
 * starts from the state that the step before it left.
 */
using Ruvelle.Content.Boosters;
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Shots;

/// <summary>The tanks, and each of them on a car that could have it: in a skid, on a speed pad and on nitro.</summary>
internal sealed class BoostShots : IShotGroup
{
    private static readonly (int Car, int Booster)[] Stages = [(4, 1), (22, 6), (42, 11), (60, 16)];

    public void Take(Shoot shoot)
    {
        using (var studio = shoot.OpenStudio())
        {
            // The query is lazy: a tank is loaded only when the sequence is enumerated, which has
            // to happen while the studio is open.
            var tanks = Enumerable.Range(1, BoosterCatalog.Count).Select(BoostAbility.AddressOf).Select(studio.Load);
            studio.Save("boost-tanks", tanks, Viewpoint.Orbit(yaw: 60, pitch: 25));
        }

        foreach (var (car, booster) in Stages)
            TakeRun(shoot, car, booster);
    }

    private static void TakeRun(Shoot shoot, int car, int booster)
    {
        using var game = shoot.StartGame(save =>
        {
            Saves.Played(save, runs: 4, car);
            save.Upgrades.Data[UpgradeType.Booster] = booster;
        });
        game.Launch();
        game.Car.GrantCrashImmunity(seconds: 10);
        game.Steer(0.1f, seconds: 1);
        shoot.Save($"boost-{car}-rolling");

        game.Tap("Nitro");
        game.Run(seconds: 0.5f);
        shoot.Save($"boost-{car}-nitro");

        // Nitro has to run out by itself here; if it is still active after the default 30 seconds
        // of game time, the wait throws.
        game.RunUntil(() => !game.Car.nitroActive);
        game.Run(seconds: 0.1f);
        shoot.Save($"boost-{car}-tank-lost");

        game.Car.TriggerSpeedBoost(BoostType.SpeedBoost);
        game.Steer(1, seconds: 0.6f);
        shoot.Save($"boost-{car}-pad-and-skid");
    }
}
