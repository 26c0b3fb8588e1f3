namespace Ruvelle.Game.Platform;

/// <summary>Opens web pages outside the game, if the host has a browser.</summary>
public static class Browser
{
    /// <summary>Only http and https: the system's handler would just as well run a file that a remote text names.</summary>
    public static void Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            World.Current.Host.TryResolve<IBrowser>()?.Open(page);
        else
            Log.Warning($"'{url}' is no web address.");
    }
}
