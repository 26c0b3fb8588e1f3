using Ruvelle.Game.Core;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Shots;

/// <summary>The end of a run: its result, tripled, with everything that it can show, and on its way to the header.</summary>
internal sealed class ResultShots : IShotGroup
{
    public void Take(Shoot shoot)
    {
        using var game = shoot.StartGame(save => Saves.Played(save, runs: 2, level: 8, coins: 940));
        game.Launch();
        game.RunUntilRunEnds();
        game.RunUntilOpen(PopupType.LevelPostGame);
        Save("best", after: 2);

        game.Tap("Triple it");
        game.WatchAd();
        Save("tripled", after: 1.3f);

        var doubleUntil = DateTimeExtensions.UnixNow + 23 * TimeSpan.SecondsPerHour + 59 * TimeSpan.SecondsPerMinute;
        var fortune = new LevelPostGameWindow.Data(8_888_888, 0, BestScore: true, DoubleCoins: true, doubleUntil, 10);
        game.Open(PopupType.LevelPostGame, fortune);
        game.Publish(new AnimateCoinBoostPackSignal());
        Save("boost-pack", after: 1.5f);

        // Or the record would bring up an offer over the flying coins.
        game.Save.ChapterData.BestDistance = 0;
        game.Tap("Continue");
        Save("coins-burst", after: 0.4f);
        Save("coins-landing", after: 0.42f);

        void Save(string name, float after)
        {
            game.Run(after);
            shoot.Save($"result-{name}");
        }
    }
}
