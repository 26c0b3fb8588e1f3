namespace Ruvelle.Game.Core;

/// <summary>One weighted share of a <see cref="LoadingProgress"/>.</summary>
public sealed class ProgressSource(int multiplier) : IProgress<float>
{
    public event Action? ProgressChanged;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    public int Multiplier { get; } = Math.Max(1, multiplier);

    public void Report(float value)
    {
        Progress = Scalar.Clamp01(value);
        ProgressChanged?.Invoke();
    }
}
