/*
 * Turns the crash and broken-part signals, and direct calls to VibrateMs, into vibrations. They
 * all pass through Vibrate, which asks the settings each time, so a change there counts from the
 * next vibration on. The signals are heard from Initialize until Dispose.
 */
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Game.Platform;

/// <summary>Lets the player feel a crash, a breaking part and whatever gameplay asks for, unless vibration is off.</summary>
public sealed class HapticsService : IInitializable, IDisposable
{
    private const long CrashMilliseconds = 200;
    private const long BrokenPartMilliseconds = 20;

    [Inject] private readonly ISubscriber<CarCrashedSignal> carCrashed = null!;
    [Inject] private readonly ISubscriber<BreakCarPartSignal> partBroken = null!;
    [Inject] private readonly SettingsService settings = null!;

    /// <summary>
    /// Looked up once, at construction, so World.Current must be set by then. It is null on a host
    /// without a vibrator, and requests then do nothing.
    /// </summary>
    private readonly IVibrator? vibrator = World.Current.Host.TryResolve<IVibrator>();
    private readonly DisposableBag bag = new();

    public void Initialize()
    {
        carCrashed.Subscribe(_ => Vibrate(CrashMilliseconds)).AddTo(bag);
        partBroken.Subscribe(_ => Vibrate(BrokenPartMilliseconds)).AddTo(bag);
    }

    public void VibrateMs(long milliseconds) => Vibrate(milliseconds);

    public void Dispose() => bag.Dispose();

    private void Vibrate(long milliseconds)
    {
        if (!settings.GetHapticsEnabled())
            return;

        try
        {
            vibrator?.Vibrate(milliseconds);
        }
        catch (Exception exception)
        {
            Log.Warning("HapticsService: vibration failed — " + exception.Message);
        }
    }
}
