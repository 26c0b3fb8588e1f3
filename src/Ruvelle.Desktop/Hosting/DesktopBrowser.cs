using Ruvelle.Game.Platform;
using static SDL.SDL3;

namespace Ruvelle.Desktop.Hosting;

/// <summary>Shows web pages in the desktop's own browser.</summary>
internal sealed class DesktopBrowser : IBrowser
{
    public void Open(Uri page)
    {
        SdlError.Clear();
        if (!SDL_OpenURL(page.AbsoluteUri))
            Log.Warning($"{page} could not be opened{SdlError.Reason()}.");
    }
}
