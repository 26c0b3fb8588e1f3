namespace Ruvelle.Game.PublisherSdk;

/// <summary>Short ways from one piece of the SDK to the others, and to the host's services, in the running world.</summary>
internal static class Sdk
{
    public static PelmoraManager Manager => PelmoraManager.instance;

    public static PelmoraRemoteConfig Config => PelmoraRemoteConfig.instance;

    public static PelmoraAds Ads => PelmoraAds.adsInstance;

    public static SdkSettings Settings => World.Current.Host.Resolve<SdkSettings>();

    public static IDevice Device => World.Current.Host.Resolve<IDevice>();

    public static IAdMediation Mediation => World.Current.Host.Resolve<IAdMediation>();

    public static IAttribution Attribution => World.Current.Host.Resolve<IAttribution>();

    public static IAdQuality AdQuality => World.Current.Host.Resolve<IAdQuality>();
}
