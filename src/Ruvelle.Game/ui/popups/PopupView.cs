using Ruvelle.Engine.Tweening;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;

namespace Ruvelle.Game.UI;

/// <summary>
/// The base of every popup window. A window never opens or closes itself: it asks <see cref="UIHandler"/>, which calls the steps
/// below. One with an animator on its root is animated by that; any other fades and scales.
/// </summary>
public class PopupView : Component
{
    public const string PopupOpen = "Popup_Open";
    public const string PopupClose = "Popup_Close";

    /// <summary>Seconds that an animator gets for closing the window.</summary>
    private const float AnimatorCloseTime = 0.2f;

    private const float BackgroundOpacity = 0.97f;

    /// <summary>Covers the screen behind the panel; a click on it closes the popup.</summary>
    public CustomButton? backgroundButton;

    /// <summary>Seconds.</summary>
    public float fadeTime = 0.5f;

    public CanvasGroup? backgroundGroup;

    /// <summary>The panel's opacity.</summary>
    public CanvasGroup? canvasGroup;

    /// <summary>The panel, which is scaled in and out.</summary>
    public UiRect? rectTransform;

    [Inject] protected readonly IAsyncPublisher<TogglePopupUiSignal> togglePopupPublisher = null!;

    /// <summary>The type under which the window was last opened.</summary>
    protected PopupType currentType;

    private bool animatingIn;
    private bool animatingOut;

    public bool IsAnimating() => animatingIn || animatingOut;

    public void SetPopupType(PopupType type) => currentType = type;

    /// <summary>Holds an opening back until the window is ready for it.</summary>
    public virtual Job WaitFor() => Job.Completed;

    /// <summary>Fills the window, which is still inactive unless it was open already.</summary>
    public virtual Job Setup(IViewData? viewData) => Job.Completed;

    /// <summary>Runs once the window has appeared.</summary>
    public virtual Job AfterSetup() => Job.Completed;

    /// <summary>Asks for the window to be closed.</summary>
    public virtual void OnClose() => togglePopupPublisher.Publish(TogglePopupUiSignal.Close(currentType));

    public Job PanelAnimateIn(bool forget)
    {
        if (!Owner.TryFind<Animator>(out var animator))
            return AwaitUnless(forget, PanelFadeIn());

        Owner.TrySetActive(true);
        animator.TrySetTrigger(PopupOpen);
        return Job.Completed;
    }

    public async Job PanelAnimateOut(bool forget)
    {
        if (IsDestroyed)
            return;
        if (!Owner.TryFind<Animator>(out var animator))
        {
            await AwaitUnless(forget, PanelFadeOut());
            return;
        }

        animatingOut = true;
        animator.TrySetTrigger(PopupClose);
        await CommonTasks.Delay(AnimatorCloseTime, ignoreTime: true);
        animatingOut = false;
        Owner.TrySetActive(false);
    }

    protected override void OnCreated() => backgroundButton?.onClick += OnClose;

    protected override void OnDestroyed() => backgroundButton?.onClick -= OnClose;

    private static Job AwaitUnless(bool forget, Job fade)
    {
        if (!forget)
            return fade;
        fade.Forget();
        return Job.Completed;
    }

    private async Job PanelFadeIn()
    {
        var fade = Fade(from: 0, to: 1, Ease.OutBack);
        animatingIn = !fade.IsCompleted;
        Owner.TrySetActive(true);
        await fade;
        animatingIn = false;
    }

    private async Job PanelFadeOut()
    {
        animatingOut = true;
        await Fade(from: 1, to: 0, Ease.InOutQuint);
        Owner.TrySetActive(false);
        animatingOut = false;
    }

    /// <summary>Takes the window between hidden (0) and shown (1).</summary>
    private Job Fade(float from, float to, Ease scaleEase)
    {
        if (!canvasGroup.Exists() || !rectTransform.Exists())
            return Job.Completed;
        if (fadeTime <= 0)
        {
            SetOpacity(to);
            return Job.Completed;
        }

        SetOpacity(from);
        rectTransform.LocalScale = new Vector3(from);
        rectTransform.ScaleTo(to, fadeTime).WithEase(scaleEase).Unscaled().BoundTo(Owner);
        Tween.Between(from, to, fadeTime, SetOpacity).Unscaled().BoundTo(Owner);
        return CommonTasks.Delay(fadeTime, ignoreTime: true);
    }

    private void SetOpacity(float opacity)
    {
        canvasGroup?.Alpha = opacity;
        backgroundGroup?.Alpha = opacity * BackgroundOpacity;
    }
}
