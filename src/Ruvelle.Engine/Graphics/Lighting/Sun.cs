namespace Ruvelle.Engine.Graphics;

/// <summary>The one light. It shines along the forward axis of its object.</summary>
public sealed class Sun : Component
{
    public Color color = Color.White;

    /// <summary>At 1, with the usual ambient light, a surface that faces the sun shows about its own colour.</summary>
    public float intensity = 1;

    /// <summary>The share of the sunlight that a shadow takes away, from 0 to 1.</summary>
    public float shadowStrength = 1;

    protected override void OnEnabled() => Stage.Current.Suns.Add(this);

    protected override void OnDisabled() => Stage.Current.Suns.Remove(this);
}
