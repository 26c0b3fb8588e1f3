namespace Ruvelle.Engine.UI;

/// <summary>How a sprite covers its rectangle.</summary>
public enum ImageMode
{
    /// <summary>As large as fits without changing its shape, in the middle.</summary>
    KeepAspect,

    /// <summary>As small as covers the rectangle without changing its shape; the rest hangs over its edges.</summary>
    Cover,

    Stretched,
}
