namespace Ruvelle.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>Moves a value to <paramref name="to"/> from whatever it is when the tween starts to move.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float seconds) =>
        new FloatTween(get, start: 0, set, to, MathF.Max(0, seconds));

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<int> get, Action<int> set, int to, float seconds) =>
        From(get, seconds, (from, t) => set((int)Math.Round(double.Lerp(from, to, t))));

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        From(get, seconds, (from, t) => set(Vector2.Lerp(from, to, t)));

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        From(get, seconds, (from, t) => set(Vector3.Lerp(from, to, t)));

    /// <summary>Runs a number between two given values.</summary>
    public static Tween Between(float from, float to, float seconds, Action<float> set) =>
        new FloatTween(readStart: null, from, set, to, MathF.Max(0, seconds));

    /// <summary>Moves nothing: it is there for its length and its callbacks.</summary>
    public static Tween Timer(float seconds) => new TimerTween(MathF.Max(0, seconds));

    /// <summary>The general form: <paramref name="show"/> gets the start value and the eased share of the way.</summary>
    public static Tween From<T>(Func<T> readStart, float seconds, Action<T, float> show) =>
        new ValueTween<T>(readStart, MathF.Max(0, seconds), show);

    /// <summary>
    /// The commonest tween, which counts coins up at every pickup of a run: it carries its ends itself, rather than in the
    /// closures of <see cref="ValueTween{T}"/>.
    /// </summary>
    /// <param name="readStart">None for a tween between given values, which starts from <paramref name="start"/>.</param>
    private sealed class FloatTween(Func<float>? readStart, float start, Action<float> set, float to, float seconds) : Tween
    {
        private float start = start;

        private protected override float RoundSeconds => seconds;

        private protected override void Begin() => start = readStart?.Invoke() ?? start;

        private protected override void Show(float secondsIntoRound) =>
            set(float.Lerp(start, to, EasedShare(secondsIntoRound)));
    }

    private sealed class TimerTween(float seconds) : Tween
    {
        private protected override float RoundSeconds => seconds;

        private protected override void Show(float secondsIntoRound) { }
    }

    private sealed class ValueTween<T>(Func<T> readStart, float seconds, Action<T, float> show) : Tween
    {
        private T start = default!;

        private protected override float RoundSeconds => seconds;

        private protected override void Begin() => start = readStart();

        private protected override void Show(float secondsIntoRound) =>
            show(start, EasedShare(secondsIntoRound));
    }
}
