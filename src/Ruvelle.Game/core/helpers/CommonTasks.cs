namespace Ruvelle.Game.Core;

/// <summary>The waits that the game's flows are timed with.</summary>
public static partial class CommonTasks
{
    private const float MillisecondsPerSecond = 1000;

    /// <inheritdoc cref="Delay(float, CancellationToken, bool)"/>
    public static Job Delay(float time, bool ignoreTime = false) => Delay(time, CancellationToken.None, ignoreTime);

    /// <summary>Waits the whole milliseconds of <paramref name="time"/>: in game time, unless told to ignore its scale.</summary>
    public static Job Delay(float time, CancellationToken token, bool ignoreTime = false)
    {
        var seconds = (int)(time * MillisecondsPerSecond) / MillisecondsPerSecond;
        return ignoreTime ? Wait.UnscaledSeconds(seconds, token) : Wait.Seconds(seconds, token);
    }

    public static async Job DelayAction(float time, Action? delayAction, CancellationToken token = default, bool ignoreTime = false)
    {
        await Delay(time, token, ignoreTime);
        delayAction?.Invoke();
    }
}
