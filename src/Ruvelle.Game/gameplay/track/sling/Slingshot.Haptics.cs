using Ruvelle.Game.Platform;

namespace Ruvelle.Game.Gameplay;

// The feel of the pull: a tick for every notch, and a trembling at the very end.
public sealed partial class Slingshot
{
    /// <summary>The share of the full pull from one tick to the next.</summary>
    private const float HapticNotch = 0.2f;

    private const float TremblingPull = 0.95f;
    private const int TickMilliseconds = 10;
    private const int TrembleMilliseconds = 20;
    private const float ShortestTremblePause = 0.2f;
    private const float LongestTremblePause = 0.4f;

    [Inject] private readonly HapticsService hapticsService = null!;

    private readonly RestartableToken slingshotHapticCts = new();
    private int lastHapticStep;

    private void UpdateHaptics(float pull)
    {
        var step = (int)(pull / HapticNotch);
        if (step > lastHapticStep)
            hapticsService.VibrateMs(TickMilliseconds);
        lastHapticStep = step;

        if (pull < TremblingPull)
            slingshotHapticCts.Cancel();
        else if (!slingshotHapticCts.IsLive)
            Tremble(slingshotHapticCts.Restart()).Forget();
    }

    private void StopHaptics()
    {
        lastHapticStep = 0;
        slingshotHapticCts.Cancel();
    }

    private async Job Tremble(CancellationToken token)
    {
        while (true)
        {
            hapticsService.VibrateMs(TrembleMilliseconds);
            await Wait.Seconds(Rng.Range(ShortestTremblePause, LongestTremblePause), token);
        }
    }
}
