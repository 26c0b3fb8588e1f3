using Ruvelle.Game.Data;

namespace Ruvelle.Game.Platform;

/// <summary>The price that replaces the configured one for one level of one upgrade.</summary>
public sealed class UpgradeRemoteConfig
{
    public int Level;
    public UpgradeType Type;
    public PlayerCurrency? Cost;
}
