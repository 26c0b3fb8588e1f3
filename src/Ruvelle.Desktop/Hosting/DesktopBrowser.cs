using Ruvelle.App.Device;
using static SDL.SDL3;

namespace Ruvelle.Desktop.Hosting;

/// <summary>Opens web pages in the player's browser.</summary>
internal sealed class DesktopBrowser : IBrowser
{
    public void Open(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri))
            Log.Warning($"{page} cannot be opened: {SDL_GetError()}");
    }
}
