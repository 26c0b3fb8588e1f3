using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Shots;

/// <summary>The showing of every new car, sling and booster, at the moment when the player is meant to admire it.</summary>
internal sealed class PresentationShots : IShotGroup
{
    /// <summary>Seconds from the purchase.</summary>
    private const float Unveiled = 1.75f;

    /// <summary>Seconds from then until the glow and the alert are gone.</summary>
    private const float Over = 7;

    public void Take(Shoot shoot)
    {
        using var game = shoot.StartGame(save => Saves.Played(save, runs: 4));
        for (var level = 6; level <= 56; level += 5)
        {
            Present(UpgradeType.Car, level);
            if (level % 10 == 1)
                Present(UpgradeType.Sling, level);
            if (level % 15 == 11)
                Present(UpgradeType.Booster, (level - 8) / 3);
        }

        void Present(UpgradeType type, int level)
        {
            game.Get<UpgradeService>().SetUpgradeLevel(type, level);
            game.Run(Unveiled);
            shoot.Save($"presentation-{type.ToString().ToLowerInvariant()}-{level:00}");
            game.Run(Over);
        }
    }
}
