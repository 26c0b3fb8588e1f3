namespace Ruvelle.Engine.Graphics;

/// <summary>The air of a scene: its fog, its sky, and the light that does not come straight from the sun.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>Metres from the camera at which the fog begins.</summary>
    public float fogStart = 90;

    /// <summary>Metres from the camera at which nothing but fog is left.</summary>
    public float fogEnd = 750;

    /// <summary>Also the sky's colour at the horizon, so that the two meet without a line.</summary>
    public Color fogColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>The sky's colour high up.</summary>
    public Color zenithColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>The light on a shaded surface that faces up.</summary>
    public Color ambientAbove = new(0.6f, 0.6f, 0.6f);

    /// <summary>The light on a surface that faces down.</summary>
    public Color ambientBelow = new(0.45f, 0.45f, 0.45f);

    /// <summary>Modelled round the origin, which is the eye. Drawn behind everything, in triangle order.</summary>
    public Mesh? clouds;

    /// <summary>Like the clouds, but in front of them and never turned: far mountains. Its alpha lets the sky through.</summary>
    public Mesh? backdrop;

    /// <summary>Its colour is that of the clouds, and <see cref="MaterialProperty.Rotation"/> turns them.</summary>
    public Material? sky;

    protected override void OnEnabled() => Stage.Current.Atmospheres.Add(this);

    protected override void OnDisabled() => Stage.Current.Atmospheres.Remove(this);
}
