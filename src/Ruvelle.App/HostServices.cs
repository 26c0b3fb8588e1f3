using Microsoft.Extensions.Configuration;
using Ruvelle.App.Device;
using Ruvelle.App.Publisher;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.App;

/// <summary>What the game is given from outside: its settings, and the local stand-ins for the services it calls.</summary>
internal static class HostServices
{
    public static void Register(ContainerBuilder builder, AppOptions options, IConfiguration settings)
    {
        builder.RegisterInstance(options.Launch);
        builder.RegisterPublisherServices(new SdkSettings
        {
            ServerUrl = Text(nameof(SdkSettings.ServerUrl)),
            AppToken = Text(nameof(SdkSettings.AppToken)),
            GameId = Text(nameof(SdkSettings.GameId)),
            TermsUrl = Text(nameof(SdkSettings.TermsUrl)),
            PrivacyUrl = Text(nameof(SdkSettings.PrivacyUrl)),
        });
        builder.Register<StillVibrator>().WithInterfaces();
        builder.Register<LocalNotificationCenter>().WithInterfaces();
        builder.RegisterInstance<IStorePrices>(new ConfiguredPrices(settings));
        builder.RegisterInstance(new StoreListing(Text(nameof(StoreListing.StoreUrl))));

        // Last, because the later of two registrations wins.
        options.HostServices?.Invoke(builder);

        // A setting that is missing, or is no text, counts as empty.
        string Text(string name) => settings[name] ?? "";
    }
}
