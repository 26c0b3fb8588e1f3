/*
 * Checks which local notifications are scheduled when the player leaves and which are shown as
 * time passes. The constructor joins a recording notifier, the notification centre and the
 * controller in a test world with a controllable clock. Leave publishes the pause signal, after
 * which tests read the schedule from its JSON file or advance the clock and look at
 * Notifier.Shown.
 */
using System.Text.Json;
using Ruvelle.App.Device;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Platform;

namespace Ruvelle.Tests;

public sealed class NotificationTests : IDisposable
{
    /// <summary>
    /// At this offset 17:58 local time is 03:28 UTC on the next day, so mixing up local and UTC
    /// dates would fail the tests.
    /// </summary>
    private static readonly TimeSpan FarFromUtc = TimeSpan.FromHours(-9.5);

    private readonly Notifier notifier = new();
    private readonly TestWorld world;
    private readonly TestServices app;

    public NotificationTests()
    {
        world = new TestWorld(host =>
        {
            host.RegisterInstance<INotifier>(notifier);
            host.Register<LocalNotificationCenter>().WithInterfaces();
        });
        world.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("far", FarFromUtc, "far", "far"));
        app = TestServices.Start(world, builder => builder.Register<NativeNotificationController>().WithInterfaces());
    }

    private string FilePath => Path.Combine(world.World.DataFolder, "notifications.json");

    /// <summary>
    /// A missing file counts as an empty schedule. Every access reads the file again, so it
    /// reflects what is stored at that moment.
    /// </summary>
    private List<ScheduledNotification> Schedule => File.Exists(FilePath)
        ? JsonSerializer.Deserialize<List<ScheduledNotification>>(File.ReadAllBytes(FilePath), JsonSerializerOptions.Web)!
        : [];

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Reminders fall at 17:58. Leaving at 17:30 still includes the 5th, while leaving at 17:58
    /// exactly drops that evening and keeps 29. At 18:10 the series begins on the 6th with a full
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(17, 30, 5, 30)]
    [InlineData(17, 58, 6, 29)]
    [InlineData(18, 10, 6, 30)]
    public void Leaving_schedules_a_reminder_for_each_local_evening(int hour, int minute, int firstDay, int count)
    {
        world.Clock.SetUtcNow(new DateTimeOffset(2026, 3, 5, hour, minute, 0, FarFromUtc).ToUniversalTime());
        app.Load(new PlayerData());
        Leave();
        // Leaving a second time must replace the schedule; appending would double the count.
        Leave();

        var first = new DateTime(2026, 3, firstDay, 17, 58, 0);
        Assert.Equal(Enumerable.Range(0, count).Select(day => first.AddDays(day)), Schedule.Select(entry => entry.FireTime));
        // The last 24 entries form four groups of six, and no text may repeat within a group.
        Assert.All(Schedule.TakeLast(24).Chunk(6), cycle => Assert.Equal(6, cycle.DistinctBy(entry => entry.Text).Count()));
    }

    /// <summary>
    /// The chest is due 15 minutes after opening, so 10 minutes ago gives 5. The offer is announced
    /// an hour before it expires, so 180 gives 120. In the second row both come to zero, which is
    /// no longer ahead, and neither is scheduled.
    /// </summary>
    [Theory]
    [InlineData(10, 180, new[] { 5, 120 })]
    [InlineData(15, 60, new int[0])]
    public void The_chest_and_the_offer_are_announced_while_they_lie_ahead(
        int openedMinutesAgo, int offerMinutes, int[] dueInMinutes)
    {
        app.Load(new PlayerData());
        app.Save.ChapterData.LastCoinChestOpenTime = DateTimeExtensions.UnixNow - openedMinutesAgo * 60;
        app.Save.AdsData.NoAdsIntroExpireAt = DateTimeExtensions.UnixNow + offerMinutes * 60;
        Leave();

        var now = world.Clock.GetLocalNow().DateTime;
        // The 30 evening reminders come first in the list, so skipping them leaves the chest and
        // the offer.
        Assert.Equal(dueInMinutes, Schedule.Skip(30).Select(entry => (int)(entry.FireTime - now).TotalMinutes));
    }

    [Fact]
    public void A_reminder_is_shown_once_and_only_while_the_player_is_away()
    {
        // Before any player data is loaded, leaving schedules nothing.
        Leave();
        Assert.Empty(Schedule);

        app.Load(new PlayerData { ChapterData = { LastCoinChestOpenTime = DateTimeExtensions.UnixNow } });
        Leave();
        // Nothing may show at 14 minutes, the chest shows at 15, and 10 more minutes must not
        // repeat it. Returning clears the rest, so three further days pass without an evening
        // reminder.
        world.Clock.Advance(TimeSpan.FromMinutes(14));
        Assert.Empty(notifier.Shown);
        world.Clock.Advance(TimeSpan.FromMinutes(1));
        world.Clock.Advance(TimeSpan.FromMinutes(10));
        app.Publish(new OnApplicationPaused(false));
        world.Clock.Advance(TimeSpan.FromDays(3));

        Assert.Equal(["🎁 Your chest is ready! Time to collect."], notifier.Shown);
        Assert.Empty(Schedule);
    }

    private void Leave() => app.Publish(new OnApplicationPaused(true));

    private sealed class Notifier : INotifier
    {
        public List<string> Shown { get; } = [];

        public void Show(string title, string text) => Shown.Add($"{title} {text}");
    }
}
