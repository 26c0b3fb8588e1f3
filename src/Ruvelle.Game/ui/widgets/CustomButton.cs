using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Platform;

namespace Ruvelle.Game.UI;

/// <summary>
/// The game's button: it sinks while it is held and clicks aloud. A disabled one still sinks, but does nothing.
/// </summary>
public sealed class CustomButton : UiComponent, IPressListener, IClickListener
{
    public const string ButtonHoldAnim = "ButtonHold";

    public Animator? animator;

    [Inject] private readonly AudioService audioService = null!;

    public event Action? onClick;

    bool IPointerListener.ListensWhileDisabled => true;

    /// <summary>Adds a listener for as long as the result is not disposed.</summary>
    public IDisposable Listen(Action listener)
    {
        onClick += listener;
        return new Listening(this, listener);
    }

    public void AnimateOnPointerDown() => animator.TrySetBool(ButtonHoldAnim, true);

    public void AnimateOnPointerUp() => animator.TrySetBool(ButtonHoldAnim, false);

    void IPressListener.OnPointerDown(PointerEvent pointer) => AnimateOnPointerDown();

    void IPressListener.OnPointerUp(PointerEvent pointer) => AnimateOnPointerUp();

    void IClickListener.OnClick(PointerEvent pointer)
    {
        if (!Enabled)
            return;
        onClick?.Invoke();
        audioService.PlayButtonClick();
    }

    private sealed class Listening(CustomButton button, Action listener) : IDisposable
    {
        public void Dispose() => button.onClick -= listener;
    }
}
