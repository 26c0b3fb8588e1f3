namespace Ruvelle.Engine.Graphics;

/// <summary>Whether something throws a shadow.</summary>
public enum ShadowMode
{
    Off,
    On,
}
