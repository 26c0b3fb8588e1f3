namespace Ruvelle.Engine.Audio;

/// <summary>Muffles the <see cref="AudioSource"/> on its object.</summary>
public sealed class LowPassFilter : Component
{
    /// <summary>A cutoff this high, in hertz, lets everything through.</summary>
    public const float Open = 22000;

    /// <summary>In hertz. The mixer sweeps to a new value.</summary>
    public float Cutoff { get; set; } = Open;

    /// <summary>The Q of the filter: above 0.7 it rings a little at the cutoff.</summary>
    public float Resonance { get; set; } = 1;

    protected override void OnEnabled() => Owner.Find<AudioSource>()?.Filter = this;

    protected override void OnDisabled() => Owner.Find<AudioSource>()?.Filter = null;
}
