namespace Ruvelle.Engine.UI;

/// <summary>How a sprite covers its rectangle.</summary>
public enum ImageMode
{
    /// <summary>As large as fits without changing its shape, in the middle.</summary>
    KeepAspect,

    /// <summary>As small as covers the rectangle without changing its shape; the rest hangs over its edges.</summary>
    Cover,

    Stretched,

    /// <summary>The sprite's borders keep their size, and what lies between them stretches.</summary>
    Sliced,

    /// <summary>Repeated at its own size from the top left corner.</summary>
    Tiled,
}
