namespace Ruvelle.Engine.UI;

/// <summary>Hears a drag end over it.</summary>
public interface IDropListener : IPointerListener
{
    void OnDrop(PointerEvent pointer);
}
