using Ruvelle.Engine.UI;

namespace Ruvelle.Game.Core;

public sealed partial class SceneLoader
{
    /// <summary>Logged when the player has the game, so that a start can be timed from outside.</summary>
    public const string ReadyMessage = "The loading screen is gone.";

    private const float BarSeconds = 0.3f;
    private const float FadeSeconds = 0.3f;
    private const float FullTolerance = 1e-6f;

    public SplashVisuals? splashVisuals;
    public required Label loadingText;
    public required Graphic progressBar;
    public required CanvasGroup loadingUICanvasGroup;

    private Sequence? loadingSequence;
    private Tween? textTween;

    /// <summary>From the start of a flow until the loading screen has faded out.</summary>
    public bool BlocksInput => loadingUICanvasGroup.BlocksPointer;

    public void ShowLoading()
    {
        loadingUICanvasGroup.Alpha = 1;
        SetBlocking(true);
    }

    /// <summary>
    /// Moves the bar to <paramref name="x"/>. When that is the end, the screen then fades and lets input through.
    /// </summary>
    public void OnLoadProgressUpdate(float x)
    {
        KillAnimations();
        x = Scalar.Clamp01(x);
        if (x == 0)
        {
            progressBar.FillAmount = 0;
            ShowPercentage();
            return;
        }

        loadingSequence = new Sequence().Unscaled().BoundTo(Owner);
        loadingSequence.Append(progressBar.FillTo(x, BarSeconds).WithEase(Ease.Linear));
        if (x >= 1 - FullTolerance)
        {
            loadingSequence.Append(loadingUICanvasGroup.FadeTo(0, FadeSeconds).WithEase(Ease.Linear));
            loadingSequence.OnComplete(LetInputThrough);
        }

        textTween = Tween.Timer(BarSeconds).Unscaled().BoundTo(Owner).OnUpdate(ShowPercentage);
    }

    protected override void OnCreated()
    {
        loadingUICanvasGroup.Alpha = 1;
        OnLoadProgressUpdate(0);
    }

    protected override void OnDestroyed() => KillAnimations();

    private void ShowPercentage() =>
        loadingText.TrySetText(FormattableString.Invariant($"{Scalar.RoundToInt(progressBar.FillAmount * 100)}%"));

    private void LetInputThrough()
    {
        SetBlocking(false);
        Log.Info(ReadyMessage);
    }

    private void SetBlocking(bool blocking) => loadingUICanvasGroup.Interactable = loadingUICanvasGroup.BlocksPointer = blocking;

    private void KillAnimations()
    {
        loadingSequence?.Kill();
        textTween?.Kill();
    }
}
