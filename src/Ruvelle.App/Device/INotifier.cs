namespace Ruvelle.App.Device;

/// <summary>Shows a message outside the game's window. It may be called on any thread, and never throws.</summary>
public interface INotifier
{
    void Show(string title, string text);
}
