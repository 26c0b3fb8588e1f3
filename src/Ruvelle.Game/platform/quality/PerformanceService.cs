using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;

namespace Ruvelle.Game.Platform;

/// <summary>
/// Chooses the graphics quality: by a short test at the very first start, and after that by stepping down whenever the
/// device cannot keep up. A level that the player chose is left alone.
/// </summary>
public sealed class PerformanceService : IInitializable, ITickable
{
    private const float LowestMediumFps = 25;
    private const float LowestHighFps = 45;
    private const float TestSettleSeconds = 0.3f;
    private const float TestSeconds = 1;

    /// <summary>Seconds of game time over which the watch averages the frame rate.</summary>
    private const float updateInterval = 2;

    [Inject] private readonly IPublisher<OnQualityLevelSwitchedSignal> qualitySwitched = null!;
    [Inject] private readonly IAsyncSubscriber<InitializeQualityCheckSignal> qualityCheck = null!;
    [Inject] private readonly PlayerDataStore store = null!;

    private bool started;
    private float timeleft = updateInterval;
    private float accum;
    private int frames;

    private SettingsData Settings => store.PlayerData.Settings;

    public static Quality MapFPSToQuality(float fps) => fps switch
    {
        < LowestMediumFps => Quality.Low,
        < LowestHighFps => Quality.Medium,
        _ => Quality.High,
    };

    public static async Job<Quality> RunFPSTest()
    {
        await Wait.Seconds(TestSettleSeconds);
        var (seconds, count) = (0f, 0);
        for (; seconds < TestSeconds; count++)
        {
            await Wait.NextFrame();
            seconds += Time.RealDelta;
        }

        var fps = count / seconds;
        Log.Info(FormattableString.Invariant($"[Quality Test] FPS: {fps}"));
        return MapFPSToQuality(fps);
    }

    public void Initialize() => qualityCheck.Subscribe(OnInitializeQuality);

    public async Job OnInitializeQuality(InitializeQualityCheckSignal signal, CancellationToken token)
    {
        await TrySetQuality();
        started = true;
    }

    /// <summary>Puts the saved quality into force, or measures one if none is saved.</summary>
    public async Job TrySetQuality()
    {
        if (Settings.Quality is { } saved)
        {
            SwitchQuality(saved, manual: false);
            return;
        }

        var measured = await RunFPSTest();
        SwitchQuality(measured, manual: false);
        Log.Info($"Quality {measured}");
    }

    /// <summary>A <paramref name="manual"/> switch ends the automatic ones for good.</summary>
    public void SwitchQuality(Quality quality, bool manual)
    {
        Settings.QualityManuallySet |= manual;
        Settings.Quality = quality;
        Stage.Current.QualityLevel = (int)quality;
        qualitySwitched.Publish(new OnQualityLevelSwitchedSignal(quality));
    }

    /// <summary>The saved quality; high until there is one.</summary>
    public Quality GetQuality() => (store.IsLoaded ? Settings.Quality : null) ?? Quality.High;

    /// <inheritdoc cref="GetQuality"/>
    public Quality GetQualityLevel() => GetQuality();

    public void Tick()
    {
        // While time stands still there is no frame rate to speak of.
        if (!started || Settings.QualityManuallySet || GetQuality() == Quality.Low || Time.Delta <= 0)
            return;

        timeleft -= Time.Delta;
        accum += Time.Scale / Time.Delta;
        frames++;
        if (timeleft > 0)
            return;

        var affordable = MapFPSToQuality(accum / frames);
        (accum, frames, timeleft) = (0, 0, updateInterval);
        if (affordable > GetQuality())
            StepDownTo(affordable);
    }

    private void StepDownTo(Quality quality)
    {
        SwitchQuality(quality, manual: false);
        Log.Info($"[Quality Test] Quality Downgrade To: {quality}");
    }
}
