using System.Globalization;
using System.Net;

namespace Ruvelle.Game.PublisherSdk;

// Where the document comes from: the server, else the copy saved from it, else the one built into the app.
public sealed partial class PelmoraRemoteConfig
{
    internal const string DocumentPrefix = "GameConfig_";

    /// <summary>The name of the saved file, and the address of the built-in document.</summary>
    public static string DocumentName(string gameId, string version) => $"{DocumentPrefix}{gameId}_{version}";

    public static string GetRemoteConfigUrl() => BuildRemoteConfigUrl();

    /// <summary>Runs once, and waits for the server as long as it takes. The game does not wait with it.</summary>
    internal async Job RemoteConfigRoutine()
    {
        Sdk.Manager.blockFraudEvents = Preferences.GetFlag(SdkKeys.Fraud);
        if (!Sdk.Manager.blockFraudEvents && await AskForNewDocument() is { } url && await TryDownload(url))
            Finish("remote");
        else
            LoadLocalGameConfig(Sdk.Manager.gameId, Sdk.Device.AppVersion);
    }

    private static string BuildRemoteConfigUrl()
    {
        var manager = Sdk.Manager;
        (string Key, object Value)[] query =
        [
            ("request_id", Rng.Range(100_000_000, 900_000_000)),
            ("device_idfa", manager.deviceIDFA),
            ("device_id", manager.deviceId),
            ("bundle_id", Sdk.Device.AppId),
            ("sdk_version", PelmoraManager.pelmoraVersion),
            ("init_app_ver", manager.firstGameInstallAppVersion),
            ("init_ts", manager.firstGameInstallTime),
            ("install_store", manager.installStore),
        ];
        return $"{SdkHttp.ServerUrl}/configs/version/{Escape(manager.gameId)}/{Escape(Sdk.Device.AppVersion)}?"
            + string.Join('&', query.Select(pair => $"{pair.Key}={Escape(pair.Value)}"));

        static string Escape(object value) => Uri.EscapeDataString(Convert.ToString(value, CultureInfo.InvariantCulture)!);
    }

    /// <summary>The body of the answer; empty after any failure.</summary>
    private static async Job<string> GetRemoteConfig(string url, bool useAuth)
    {
        var answer = await Wait.For(SdkHttp.Get(url, useAuth), Sdk.Manager.DestroyToken);
        return IsWebRequestError(answer) ? "" : answer!.Body;
    }

    private static bool IsWebRequestError(SdkHttp.Answer? answer) =>
        answer is not { Status: >= HttpStatusCode.OK and < HttpStatusCode.MultipleChoices };

    private static string PathOf(string name) => Path.Combine(World.Current.DataFolder, name);

    /// <summary>Saves a downloaded document; a failure leaves the old copy in place.</summary>
    private static bool EmbedConfig(string jsonString, string gameId)
    {
        try
        {
            AtomicFile.Write(PathOf(DocumentName(gameId, Sdk.Device.AppVersion)), jsonString);
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            return false;
        }
    }

    private static string ReadSavedDocument(string name)
    {
        if (!File.Exists(PathOf(name)))
        {
            // A new app version gets a new chance with the server, from its next start on.
            Preferences.SetFlag(SdkKeys.Fraud, false);
            Preferences.Save();
            return "";
        }

        try
        {
            return File.ReadAllText(PathOf(name));
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            return "";
        }
    }

    /// <summary>The address of a document other than the saved one, if the server has one.</summary>
    private async Job<string?> AskForNewDocument()
    {
        var answer = new RemoteConfigResponse();
        if (!PelmoraJsonSettings().TryFill(answer, await GetRemoteConfig(BuildRemoteConfigUrl(), useAuth: true)))
            return null;

        debug = answer.debug;
        mediation_debugger = answer.mediation_debugger;
        Preferences.SetFlag(SdkKeys.ConsentRegion, answer.gdpr);
        Preferences.SetText(SdkKeys.Country, answer.country);
        Preferences.SetText(SdkKeys.CountryCode, answer.country_code);
        Preferences.Save();
        LoadRegion();
        return answer.url == Preferences.GetText(SdkKeys.ConfigUrl) ? null : answer.url;
    }

    private async Job<bool> TryDownload(string url)
    {
        var text = await GetRemoteConfig(url, useAuth: false);
        if (!TryApply(text, cached: false))
            return false;

        ParseAttributionLevelEndTokens();
        CheckFraudInstallation(country, PelmoraPlatformManager.getInstallStore());

        // The address says "this document is saved": stored any sooner, a failed download would never be tried again.
        if (EmbedConfig(text, Sdk.Manager.gameId))
        {
            Preferences.SetText(SdkKeys.ConfigUrl, url);
            Preferences.Save();
        }

        return true;
    }

    private void LoadLocalGameConfig(string gameId, string version)
    {
        var name = DocumentName(gameId, version);
        if (!TryApply(ReadSavedDocument(name), cached: true))
        {
            // Without a saved copy the address that it came from is worth nothing.
            Preferences.Delete(SdkKeys.ConfigUrl);
            Preferences.Save();
            TryApply(World.Current.Assets.LoadNow<string>(name) ?? "", cached: true);
        }

        Finish("cached");
    }

    private void Finish(string origin)
    {
        initialized = true;
        PelmoraManager.SendEventAfterInit("remote_config", origin);
    }
}
