namespace Ruvelle.Engine.Physics;

/// <summary>How a push is measured. Every kind takes effect in the next physics step.</summary>
public enum ForceKind
{
    /// <summary>Newtons, for the length of one step.</summary>
    Force,

    /// <summary>Metres per second squared, for the length of one step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds.</summary>
    Impulse,

    /// <summary>Metres per second, whatever the mass.</summary>
    VelocityChange,
}
