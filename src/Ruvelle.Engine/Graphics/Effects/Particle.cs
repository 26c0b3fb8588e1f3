namespace Ruvelle.Engine.Graphics;

/// <summary>One live particle, with the size and colour that it was born with.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>What a mesh particle tumbles about.</summary>
    public Vector3 Axis;

    public Color Color;
    public float Size;

    /// <summary>In degrees.</summary>
    public float Angle;

    /// <summary>In degrees a second.</summary>
    public float Spin;

    public float Age;
    public float Lifetime;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Age / Lifetime;
}
