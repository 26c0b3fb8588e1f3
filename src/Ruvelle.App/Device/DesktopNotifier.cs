using System.ComponentModel;
using System.Diagnostics;

namespace Ruvelle.App.Device;

/// <summary>Shows messages through the desktop's own notifier, where there is one.</summary>
public sealed class DesktopNotifier : INotifier
{
    public void Show(string title, string text)
    {
        try
        {
            Process.Start("notify-send", ["--app-name=Ruvelle", "--", title, text]).Dispose();
        }
        catch (Win32Exception)
        {
            // This desktop has none, and a reminder is not worth an error.
        }
    }
}
