using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.Content.Publisher;

/// <summary>The configuration document that holds until the publisher's server hands out another.</summary>
public static class BuiltInConfig
{
    public static void Register(AssetCatalog catalog, string gameId, string appVersion) =>
        catalog.Add(PelmoraRemoteConfig.DocumentName(gameId, appVersion), Read);

    public static string Read()
    {
        using var reader = new StreamReader(typeof(BuiltInConfig).Assembly.GetManifestResourceStream("built_in_config.json")!);
        return reader.ReadToEnd();
    }
}
