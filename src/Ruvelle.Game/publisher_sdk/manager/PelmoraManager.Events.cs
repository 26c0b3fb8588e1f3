/*
 * Shapes the game's and the SDK's events and hands them to PelmoraPlatformManager.SendEvent, which
 * may still drop them. Level and stage events name their own numbers, while ad, currency and
 * progression events take the stored ones. LevelStart and StageStart store those numbers, so they
 * must be called for the later events to carry the right place. Reports that may come before
 * start-up has finished go through AfterInit.
 */
using System.Globalization;

namespace Ruvelle.Game.PublisherSdk;

// The events that the game and the SDK send, each with the shape of its context.
public sealed partial class PelmoraManager
{
    private bool _level_started;
    private bool isLoadTimeAlreadySent;

    /// <summary>
    /// The level last started, not the one last completed: after LevelStart(7) and
    /// LevelComplete(7), an ad event still reports 7.
    /// </summary>
    private static int StoredLevel => Preferences.GetInt(SdkKeys.Level);

    private static int StoredStage => Preferences.GetInt(SdkKeys.Stage);

    public static void SendEvent(string name, string? context, bool batchMode = true) =>
        PelmoraPlatformManager.SendEvent(name, StoredLevel, StoredStage, context, batchMode: batchMode);

    public static void SendEvent(string name, int level, int stage, string? context) =>
        PelmoraPlatformManager.SendEvent(name, level, stage, context);

    /// <summary>Keeps the event until start-up has finished, where any other would be dropped.</summary>
    public static void SendEventAfterInit(string name, string? context) => AfterInit(() => SendEvent(name, context)).Forget();

    /// <summary>
    /// The frame rate goes to the native library beside the JSON record, not within it, and the
    /// context stays empty.
    /// </summary>
    public static void SendFPSEvent(string name, int level, int stage, string fps) =>
        PelmoraPlatformManager.SendEvent(name, level, stage, "", fps);

    public static void SendAdEvent(string eventName, string placement, string context, bool batchMode) =>
        SendAdEvent(eventName, placement, "", "", 0, context, batchMode);

    /// <summary>
    /// The empty text after the context is the frame rate, which ad events do not have.
    /// </summary>
    public static void SendAdEvent(
        string eventName, string placement, string networkName, string networkPlacementID, double revenue, string context,
        bool batchMode) =>
        PelmoraPlatformManager.SendEvent(
            eventName, StoredLevel, StoredStage, context, "", placement, networkName, networkPlacementID, revenue, batchMode);

    public static void SendEventPromoShow(string promoTargetAppName, string placement) =>
        SendPromoEvent("promo_show", promoTargetAppName, placement);

    public static void SendEventPromoClick(string promoTargetAppName, string placement) =>
        SendPromoEvent("promo_click", promoTargetAppName, placement);

    public static void LevelStart(int level, string? context)
    {
        SendLevelEvent("level_start", level, context);
        Preferences.SetInt(SdkKeys.Level, level);
        // Copies the new level to the settings file as well, so that both stores stay in step.
        instance.SaveSettings();
        CrashlyticsCustomKey("level_name", level.ToString(CultureInfo.InvariantCulture));
        instance._level_started = true;
    }

    public static void LevelComplete(int level, string? context)
    {
        SendLevelEvent("level_complete", level, context);
        instance._level_started = false;
        PelmoraAttribution.TrackLevelEnd(level);
        // The test for a level above 0 keeps a setting of 0 from matching a level 0.
        if (level > 0 && level == Sdk.Config.gameSettings.firebase_level_end)
            PelmoraPlatformManager.FirebaseLevelEnd(level);
    }

    public static void LevelFail(int level, string? context)
    {
        SendLevelEvent("level_fail", level, context);
        instance._level_started = false;
    }

    public static void StageStart(int level, int stage, string? context)
    {
        SendEvent("stage_start", level, stage, context);
        // Only the stage is stored here, and LevelStart does not reset it. Events that use the
        // stored numbers keep this stage until the next StageStart.
        Preferences.SetInt(SdkKeys.Stage, stage);
        instance.SaveSettings();
    }

    public static void StageComplete(int level, int stage, string? context) => SendEvent("stage_complete", level, stage, context);

    public static void StageFail(int level, int stage, string? context) => SendEvent("stage_fail", level, stage, context);

    public static void SoftIncome(int amount, int total, string place) => SendCurrencyEvent("soft_income", amount, total, place);

    public static void SoftOutcome(int amount, int total, string place) =>
        SendCurrencyEvent("soft_outcome", amount, total, place);

    public static void HardIncome(int amount, int total, string place) => SendCurrencyEvent("hard_income", amount, total, place);

    public static void HardOutcome(int amount, int total, string place) =>
        SendCurrencyEvent("hard_outcome", amount, total, place);

    /// <summary>
    /// The names of the anonymous object's members become the JSON keys, so renaming a parameter
    /// changes the event: {"world":"w1","stage":"s2","seq":3}.
    /// </summary>
    public static void ProgressionStart(string world, string stage, int seq) =>
        SendEvent("progression_start", SdkJson.Write(new { world, stage, seq }));

    public static void ProgressionCompleted(string world, string stage, int seq, int duration) =>
        SendEvent("progression_completed", SdkJson.Write(new { world, stage, seq, duration }));

    public static void ProgressionFailed(string world, string stage, int seq) =>
        SendEvent("progression_failed", SdkJson.Write(new { world, stage, seq }));

    public static void LogGameLoadTime()
    {
        // One report for each manager, however often the game calls this.
        if (instance.isLoadTimeAlreadySent)
            return;
        instance.isLoadTimeAlreadySent = true;

        // A start at 1000 and a call at 1012 give a load time of 12, in whole seconds.
        var seconds = CurrentTimestampInSeconds - PelmoraPlatformManager.GetApplicationStartTimestamp();
        CrashlyticsCustomKey("game_start", "");
        // The doubled braces mark the inserted values, so single braces are plain JSON. Both
        // numbers are written as quoted text.
        SendEvent("game_start", string.Create(
            CultureInfo.InvariantCulture, $$"""{"load_time": "{{seconds}}","session_nr": "{{instance.gameStartCount}}"}"""));
    }

    /// <summary>A value that goes with every later crash report.</summary>
    public static void CrashlyticsCustomKey(string key, string value) => PelmoraPlatformManager.CrashlyticsCustomKey(key, value);

    private static async Job AfterInit(Action report)
    {
        // The instance must exist when this is called, since its token is read at once. When the
        // manager is destroyed first, the wait is cancelled and the report is never run.
        await Wait.Until(() => initialized, instance.DestroyToken);
        try
        {
            report();
        }
        catch (Exception)
        {
            // Nobody waits for this report, and logging its failure would only send another.
        }
    }

    private static void SendPromoEvent(string name, string appName, string placement) =>
        SendAdEvent(name, placement, SdkJson.Write(new { promo_target_app_name = appName }), batchMode: true);

    /// <summary>
    /// A context that starts with a brace is taken as finished JSON and, like a null or empty one,
    /// passed on unchanged. Other text is wrapped: "Boss" becomes {"level_name":"Boss"}. The stage
    /// is 0, whatever is stored.
    /// </summary>
    private static void SendLevelEvent(string name, int level, string? context) =>
        SendEvent(name, level, 0, context is null or "" or ['{', ..] ? context : SdkJson.Write(new { level_name = context }));

    /// <summary>
    /// Writes, for example, {"amount":50,"total":350,"place":"shop"}, and sends it with the stored
    /// level and stage.
    /// </summary>
    private static void SendCurrencyEvent(string name, int amount, int total, string place) =>
        SendEvent(name, SdkJson.Write(new { amount, total, place }));
}
