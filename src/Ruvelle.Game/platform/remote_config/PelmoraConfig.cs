using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.Game.Platform;

/// <summary>What the game tells the publisher's SDK: who it is, where it shows ads, and which values may be tuned.</summary>
public static class PelmoraConfig
{
    public const string AD_INT_RETURN_HOME = "int_return_home";
    public const string AD_REW_UPGRADE = "rew_upgrade";
    public const string AD_REW_LEVEL_TRIPLE = "rew_level_triple_coins";
    public const string AD_REW_CHEST_TRIPLE = "rew_chest_triple_coins";
    public const string AD_REW_MORE_ENERGY = "rew_more_energy";

    public static string gameId => World.Current.Host.Resolve<SdkSettings>().GameId;

    /// <summary>The SDK fills it in place some time after the start: read its members at the moment of use.</summary>
    public static RemoteGameConfig remoteConfig => World.Current.State<RemoteGameConfig>();

    /// <summary>Runs once, before the first scene loads.</summary>
    public static void Init() => Pelmora.Init(gameId, remoteConfig);
}
