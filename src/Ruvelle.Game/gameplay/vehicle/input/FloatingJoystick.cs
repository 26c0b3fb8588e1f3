/*
 * Shows the ring under the pointer for one touch; the release and the cancel signal both end in
 * ResetInput, which hides it again.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Gameplay;

/// <summary>A joystick that appears wherever the pointer goes down. A popup that opens calls the touch off.</summary>
public sealed class FloatingJoystick : Joystick, IInitializable
{
    [Inject] private readonly ISubscriber<CancelCharacterInputSignal> cancelInputSubscriber = null!;

    private readonly DisposableBag bag = new();

    public void Initialize()
    {
        background.Active = false;
        cancelInputSubscriber.Subscribe(_ => CancelTouch()).AddTo(bag);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        // The ring must move before the base call, which caches its position as the centre that
        // drags are measured from.
        background.AnchoredPosition = ScreenPointToAnchoredPosition(pointer.Position);
        background.Active = true;
        base.OnPointerDown(pointer);
    }

    protected override void OnCreated() => background.Active = false;

    protected override void OnDestroyed() => bag.Dispose();

    protected override void ResetInput()
    {
        background.Active = false;
        base.ResetInput();
    }

    /// <summary>
    /// Unlike a release, this does not raise OnRelease; further drags are ignored until the next
    /// press.
    /// </summary>
    private void CancelTouch()
    {
        if (!IsDestroyed)
            ResetInput();
    }
}
