namespace Ruvelle.Engine.UI;

/// <summary>Something that a graphic can show.</summary>
public abstract class Picture(Vector2 size)
{
    /// <summary>Its own size, in canvas units.</summary>
    public Vector2 Size { get; } = size;
}
