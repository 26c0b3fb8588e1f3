namespace Ruvelle.Game.Platform;

/// <summary>The host's way of showing a web page.</summary>
public interface IBrowser
{
    void Open(Uri page);
}
