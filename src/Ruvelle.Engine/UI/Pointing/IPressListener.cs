namespace Ruvelle.Engine.UI;

/// <summary>Hears the pointer go down on it and, wherever that happens, come up again.</summary>
public interface IPressListener : IPointerListener
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Also called when something above takes the press over as a drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}
