/*
 * Keeps a list of reminders in step with the player's coming and going. Initialize subscribes to
 * the signals, asks for permission, registers the channel and withdraws what an earlier run left
 * scheduled. A pause then rebuilds the list from nothing, with daily texts, the chest and the
 * ending offer, and hands it to NotificationSchedulerHelper; a return empties both the list and
 * the device. Pauses and returns count only once PlayerDataLoaded has arrived.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;

namespace Ruvelle.Game.Platform;

/// <summary>Schedules reminders whenever the player leaves the game, and withdraws them when the player comes back.</summary>
public sealed class NativeNotificationController : IInitializable, IDisposable
{
    public const int GenericNotificationDays = 30;

    private const int ReminderHour = 17;
    private const int ReminderMinute = 58;
    private const long ChestCooldownSeconds = CoinChestService.CoinChestCooldownMinutes * TimeSpan.SecondsPerMinute;
    /// <summary>
    /// An hour, in seconds because the times it is subtracted from are Unix seconds.
    /// </summary>
    private const long LastChanceLeadSeconds = 3600;

    [Inject] private readonly ISubscriber<PlayerDataLoaded> playerDataLoaded = null!;
    [Inject] private readonly ISubscriber<OnApplicationPaused> applicationPaused = null!;
    [Inject] private readonly PlayerDataStore store = null!;

    private readonly string[] genericNotifications =
    [
        "🏎️Jump back in and continue your run!",
        "Get back behind the wheel!",
        "🚀 Sling it. Send it. See what happens.",
        "💨 Quick run? Your car's ready when you are.",
        "⚡ Got 2 minutes? That's one good run.",
        "Wind's perfect. Conditions are ideal. Just saying.",
    ];

    private readonly List<GameNotification> notifications = [];
    private readonly List<string> notificationBag = [];
    private readonly DisposableBag bag = new();
    /// <summary>
    /// Set by the first PlayerDataLoaded and not reset afterwards.
    /// </summary>
    private bool initialized;

    /// <summary>The time until the local clock next shows this hour and minute; zero if it does right now.</summary>
    public static TimeSpan CalculateTimeDifference(int targetHour, int targetMinute)
    {
        var wait = new TimeSpan(targetHour, targetMinute, seconds: 0) - NotificationSchedulerHelper.LocalNow.TimeOfDay;
        // At 17:00 a target of 17:58 gives 58 minutes. At 18:00 the difference is minus 2 minutes,
        // and the added day makes it 23 hours 58 minutes.
        return wait < TimeSpan.Zero ? wait + TimeSpan.FromDays(1) : wait;
    }

    public void Initialize()
    {
        playerDataLoaded.Subscribe(_ => initialized = true).AddTo(bag);
        applicationPaused.Subscribe(signal => OnPause(signal.Paused)).AddTo(bag);
        NotificationStartUp();
    }

    public void NotificationStartUp()
    {
        NotificationSchedulerHelper.RequestAuthorization();
        NotificationSchedulerHelper.RegisterNotificationChannel();
        ClearAllNotifications();
    }

    public void OnPause(bool paused) => OnApplicationFocus(!paused);

    public void OnApplicationFocus(bool hasFocus)
    {
        if (!initialized)
            return;

        if (hasFocus)
            ClearAllNotifications();
        else
            SetAllLocalNotifications();
    }

    public void SetAllLocalNotifications()
    {
        // Without this, a second pause with no return in between would schedule the reminders
        // twice. It also drops whatever AddDelayedNotification put in the list beforehand.
        ClearAllNotifications();
        SetAllNotifications();
        ScheduleNotifications();
    }

    public void ClearAllNotifications()
    {
        notifications.Clear();
        NotificationSchedulerHelper.CancelAllNotifications();
    }

    public void SetAllNotifications()
    {
        SetGenericNotifications(GenericNotificationDays);
        SetChestClaimNotifications();
        NoAdsIntroExpire();
    }

    public void ScheduleNotifications() => NotificationSchedulerHelper.ScheduleNotifications(notifications);

    /// <summary>
    /// Only collects: the device learns of it at the next ScheduleNotifications, and a
    /// ClearAllNotifications before that discards it.
    /// </summary>
    public void AddDelayedNotification(string title, string text, TimeSpan delay) =>
        notifications.Add(new GameNotification(delay, title, text));

    /// <summary>Draws from a shuffled bag, so that no text comes again before all the others have had their turn.</summary>
    public string GetNextNotification()
    {
        // The bag is kept between pauses and refilled only when empty, so Pop finds a text. Thirty
        // reminders from six texts use up five full bags.
        if (notificationBag.Count == 0)
        {
            notificationBag.AddRange(genericNotifications);
            notificationBag.Shuffle();
        }

        return notificationBag.Pop()!;
    }

    /// <summary>
    /// Ends the subscriptions only; what the device has already scheduled stays there.
    /// </summary>
    public void Dispose() => bag.Dispose();

    private void SetGenericNotifications(int days)
    {
        // At exactly 17:58:00 this is zero, and the scheduler leaves out a reminder without a
        // wait, so 29 of the 30 remain.
        var first = CalculateTimeDifference(ReminderHour, ReminderMinute);
        for (var day = 0; day < days; day++)
            AddDelayedNotification("Ruvelle", GetNextNotification(), first + TimeSpan.FromDays(day));
    }

    private void SetChestClaimNotifications()
    {
        if (store.IsLoaded)
        {
            var readyAt = store.PlayerData.ChapterData.LastCoinChestOpenTime + ChestCooldownSeconds;
            AddIfStillAhead(readyAt, "🎁 Your chest is ready!", "Time to collect.");
        }
    }

    private void NoAdsIntroExpire()
    {
        // Zero or less counts as no offer. With 5000 seconds left, the reminder is due in 1400;
        // with 3000 left it would lie 600 seconds in the past, and AddIfStillAhead drops it.
        if (store.IsLoaded && store.PlayerData.AdsData.NoAdsIntroExpireAt is > 0 and var expiresAt)
            AddIfStillAhead(expiresAt - LastChanceLeadSeconds, "⏳Last Chance!", "Grab the No Ads offer before it’s gone!");
    }

    private void AddIfStillAhead(long unixTime, string title, string text)
    {
        var seconds = unixTime - DateTimeExtensions.UnixNow;
        if (seconds > 0)
            AddDelayedNotification(title, text, TimeSpan.FromSeconds(seconds));
    }
}
