using System.Runtime.InteropServices;

namespace Ruvelle.Tests;

/// <summary>A test that draws with a real driver in a hidden window. It needs no display, but is skipped without EGL.</summary>
public sealed class GlFactAttribute : FactAttribute
{
    public GlFactAttribute()
    {
        if (!NativeLibrary.TryLoad("libEGL.so.1", out _))
            Skip = "There is no EGL driver to draw with.";
    }
}
