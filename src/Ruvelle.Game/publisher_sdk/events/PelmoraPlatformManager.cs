using System.Globalization;

namespace Ruvelle.Game.PublisherSdk;

/// <summary>The one way by which an event leaves the SDK: through the gates, into a record, to the native library.</summary>
public static partial class PelmoraPlatformManager
{
    private const int MaxContextLength = 10_000;

    /// <summary>Sends the event, or drops it without a trace.</summary>
    public static void SendEvent(
        string? eventName, int level, int stage, string? context, string fps = "", string? placement = "",
        string? adNetwork = "", string? networkPlacementID = "", double revenue = 0, bool batchMode = true)
    {
        if (!PelmoraManager.initialized || IsEmptyEventName(eventName) || Sdk.Config.gameInternalSettings.events_disable_all)
            return;
        if (BlockFraudEvents(eventName!))
            return;
        if (eventName == "app_start" && Sdk.Manager.blockFraudEvents)
            context += "; Fraud: All events blocked!";

        var record = new PelmoraSendEventJson
        {
            level = level,
            stage = stage,
            context = TruncateContextIfNeeded(context, MaxContextLength),
            placement = placement ?? "",
            ad_network = adNetwork ?? "",
            network_placement_id = networkPlacementID ?? "",
            revenue = revenue > -1 ? revenue : 0,
            batch_mode = batchMode,
        };
        SendEventAndroid(eventName!, SdkJson.Write(record), fps);
    }

    private static bool IsEmptyEventName(string? eventName) => string.IsNullOrEmpty(eventName);

    private static string TruncateContextIfNeeded(string? context, int maxLength) => context?.Length > maxLength
        ? string.Create(CultureInfo.InvariantCulture, $"{context[..maxLength]} [Max context length {maxLength} chars reached]")
        : context ?? "";

    /// <summary>An install that is marked as fraud reports one start and one store for as long as the mark stays.</summary>
    private static bool BlockFraudEvents(string eventName)
    {
        if (!Sdk.Manager.blockFraudEvents)
            return false;

        var sentKey = eventName switch
        {
            "app_start" => SdkKeys.FraudAppStartSent,
            "app_store" => SdkKeys.FraudAppStoreSent,
            _ => null,
        };
        if (sentKey is null || Preferences.Has(sentKey))
            return true;

        Preferences.SetFlag(sentKey, true);
        Preferences.Save();
        return false;
    }
}
