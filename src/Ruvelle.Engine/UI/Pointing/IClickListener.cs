namespace Ruvelle.Engine.UI;

/// <summary>Hears the pointer come up over it after going down on it.</summary>
public interface IClickListener : IPointerListener
{
    void OnClick(PointerEvent pointer);
}
