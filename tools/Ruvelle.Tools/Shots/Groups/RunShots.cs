/*
 * Plays the start of one run in a fixed order and saves the HUD at five moments: pull hint,
 * aiming, steering hint, alerts and nitro. Each step goes on from the state that the last one
 * left, so changing a wait shifts all the later pictures. Signals are published by hand where the
 * drive itself cannot be relied on to raise them.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Shots;

/// <summary>The HUD from the pull to the nitro.</summary>
internal sealed class RunShots : IShotGroup
{
    public void Take(Shoot shoot)
    {
        using var game = shoot.StartGame(MidChapter);
        game.Tap("Tap to play");
        game.Run(seconds: 1.4f);
        shoot.Save("run-pull-hint");

        game.Aim(pull: 0.8f);
        game.Run(seconds: 0.3f);
        shoot.Save("run-aiming");

        game.Release(Screen.Size / 2);
        game.Run(seconds: 1);
        shoot.Save("run-steering-hint");

        game.Steer(0, seconds: 0.1f);
        game.Publish(new AirTimeBonusStarted());
        game.Publish(new AirTimeBonusChanged(164));
        game.Publish(new OnCurrencyCollectedSignal(CurrencyType.Coins, 25));
        game.Run(seconds: 0.3f);
        game.Publish(new AirTimeFinishedSignal(164));
        var task = new DailyTaskAlert.AlertData("Perform 6 ramp jumps", 3, 6, Completed: false);
        game.Publish(new ShowCustomAlertSignal(InfoAlertType.DailyTask, task));
        // The task alert is 0.7 seconds old in the picture, and the coin signal a full second,
        // since 0.3 seconds ran between them.
        game.Run(seconds: 0.7f);
        shoot.Save("run-alerts");

        game.Run(seconds: 2.5f);
        game.Tap("Nitro");
        game.Run(seconds: 0.6f);
        shoot.Save("run-nitro");
    }

    private static void MidChapter(PlayerData save)
    {
        Saves.Played(save, runs: 20, level: 27, coins: 900);
        save.Upgrades.Data[UpgradeType.Booster] = 5;
        save.ChapterData.BestDistance = 190;
    }
}
