/*
 * Raises the car tier by tier in a single game and saves the announcement of each.
 */
using Ruvelle.Content.Cars;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Shots;

/// <summary>Each new tier as the game presents it, with its new part aglow.</summary>
internal sealed class TierShots : IShotGroup
{
    private const int LevelsPerTier = 5;

    public void Take(Shoot shoot)
    {
        using var game = shoot.StartGame(new HeadlessOptions { Save = save => Saves.Played(save, runs: 2, level: LevelsPerTier) });
        for (var tier = 2; tier <= CarHandling.Tiers; tier++)
        {
            // The save starts at level 5, the last of tier 1, so the first step to level 6 already
            // crosses into tier 2.
            game.Get<UpgradeService>().SetUpgradeLevel(UpgradeType.Car, (tier - 1) * LevelsPerTier + 1);
            game.RunUntil(() => game.Shows("NEW UPGRADE!"));
            game.Run(seconds: 0.9f);
            shoot.Save(FormattableString.Invariant($"tier-{tier:00}"));
            // Lets the announcement go, or the next RunUntil could end at once on the words of the
            // last tier.
            game.Run(seconds: 5);
        }
    }
}
