/*
 * Saves one sheet of all the slings from the studio, then starts a new game for each tier to show
 * its sling waiting and drawn.
 */
using Ruvelle.Content.Slings;
using Ruvelle.Game.Gameplay;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Shots;

/// <summary>Every sling: on a sheet, on the upgrade screen, and fully drawn.</summary>
internal sealed class SlingShots : IShotGroup
{
    private const int LevelsPerTier = 10;

    public void Take(Shoot shoot)
    {
        var tiers = Enumerable.Range(1, SlingCatalog.Tiers).ToList();
        // The studio is closed before the first game starts, as each of them runs a world of its
        // own.
        using (var studio = shoot.OpenStudio())
            studio.Save("sling-sheet", tiers.Select(Slingshot.AddressOf).Select(studio.Load), Viewpoint.Front);

        foreach (var tier in tiers)
        {
            // The first level of the tier: 1 for tier 1, 21 for tier 3.
            var level = (tier - 1) * LevelsPerTier + 1;
            using var game = shoot.StartGame(save => Saves.Played(save, runs: 2, level));
            game.Run(seconds: 1.5f);
            shoot.Save($"sling-{tier}-waiting");

            game.Tap("Tap to play");
            game.Run(seconds: 1);
            game.Aim(pull: 1);
            game.Run(seconds: 0.5f);
            shoot.Save($"sling-{tier}-drawn");
        }
    }
}
