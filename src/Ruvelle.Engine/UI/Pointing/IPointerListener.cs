namespace Ruvelle.Engine.UI;

/// <summary>
/// A component that hears of the pointer. Its whole rectangle takes the pointer, with or without a graphic, and it also hears
/// what happens to the rectangles below it, unless one of those listens for the same thing.
/// </summary>
public interface IPointerListener
{
    bool ListensWhileDisabled => false;
}
