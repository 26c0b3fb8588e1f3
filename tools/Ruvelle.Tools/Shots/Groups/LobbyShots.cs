/*
 * Visits the lobby's pages in one game by tapping their tabs, then opens the feature announcement
 * over the last of them and dismisses it. Each tab's label also names its picture: "Load-out"
 * becomes "lobby-load-out".
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Shots;

/// <summary>The five pages of the lobby, and a feature being announced there.</summary>
internal sealed class LobbyShots : IShotGroup
{
    public void Take(Shoot shoot)
    {
        using var game = shoot.StartGame(new HeadlessOptions
        {
            Launch = new LaunchOptions(Dev: true),
            Save = save => Saves.Played(save, runs: 1, coins: 12_480),
        });
        game.GoToLobby();
        foreach (var page in new[] { "Shop", "Load-out", "Talent", "Summon", "Campaign" })
        {
            game.Tap($"{page} tab");
            game.Run(seconds: 1);
            shoot.Save($"lobby-{page.ToLowerInvariant()}");
        }

        var feature = new FeatureUnlockedWindow.ViewData(FeatureUnlockType.Summon, nameof(FeatureUnlockType.Summon));
        game.Open(PopupType.FeatureUnlocked, feature);
        game.Run(seconds: 2);
        shoot.Save("lobby-feature");
        game.Tap("Continue");
        // Short on purpose: half a second after the tap, the feature is still on its way.
        game.Run(seconds: 0.5f);
        shoot.Save("lobby-feature-flying");
    }
}
