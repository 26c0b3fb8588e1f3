using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.App.Publisher;

/// <summary>Gives the publisher's SDK its settings, and local stand-ins for the services that a phone would have.</summary>
public static class PublisherServices
{
    public static void RegisterPublisherServices(this ContainerBuilder builder, SdkSettings settings)
    {
        builder.RegisterInstance(settings);
        builder.Register<LocalDevice>().WithInterfaces();
        builder.Register<LocalNativeLibrary>().WithInterfaces();
        builder.Register<HouseAdMediation>().WithInterfaces();
        builder.Register<LocalAttribution>().WithInterfaces();
        builder.Register<LocalAdQuality>().WithInterfaces();
    }
}
