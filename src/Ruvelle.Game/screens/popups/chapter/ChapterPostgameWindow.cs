/*
 * Fills in a title and a reward from its view data, and on the continue button closes itself and
 * reloads the level through the scene loader.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>Celebrates a completed chapter, and leads on to the next.</summary>
public sealed partial class ChapterPostgameWindow : PopupView
{
    public required Label titleText;
    public required SimpleCurrencyView reward;
    public required CustomButton continueButton;

    [Inject] private readonly SceneLoader sceneLoader = null!;

    /// <summary>
    /// Null or data of another kind leaves the last title and reward in place and completes at
    /// once.
    /// </summary>
    public override Job Setup(IViewData? viewData) => viewData is ViewData data ? UpdateAllVisuals(data) : Job.Completed;

    protected override void OnCreated()
    {
        base.OnCreated();
        continueButton.onClick += OnContinue;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        continueButton.onClick -= OnContinue;
    }

    private Job UpdateAllVisuals(ViewData data)
    {
        titleText.Text = FormattableString.Invariant($"Level {data.Chapter} completed!");
        return reward.Setup(data.Reward);
    }

    private void OnContinue()
    {
        // Closing comes first, so the popup is already asked to go when the reload starts.
        OnClose();
        sceneLoader.ReloadLevel().Forget();
    }
}
