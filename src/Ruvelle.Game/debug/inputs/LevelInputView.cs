using System.Globalization;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Debugging;

/// <summary>Sets the level of one upgrade line, for free. A level that the tables do not have changes nothing.</summary>
public abstract class LevelInputView(UpgradeType line) : Component
{
    private const int MinLevel = 0;

    public CustomButton plusButton = null!;
    public CustomButton minusButton = null!;
    public InputField levelInputField = null!;

    [Inject] private readonly UpgradeService upgradeService = null!;
    [Inject] private readonly ISubscriber<OnUpgradedSignal> upgraded = null!;

    private readonly DisposableBag bag = new();
    private int level = 1;

    protected override void OnCreated()
    {
        plusButton.Listen(OnPlus).AddTo(bag);
        minusButton.Listen(OnMinus).AddTo(bag);
        levelInputField.EditingEnded += OnInputEdited;
    }

    protected override void FirstUpdate()
    {
        // Follows the service, so that a level bought on a card counts as well as one that is set here.
        upgraded.Subscribe(_ => ApplyLevel(upgradeService.GetCurrentLevel(line))).AddTo(bag);
        ApplyLevel(upgradeService.GetCurrentLevel(line));
    }

    protected override void OnDestroyed() => bag.Dispose();

    private void OnPlus() => upgradeService.SetUpgradeLevel(line, level + 1);

    private void OnMinus() => upgradeService.SetUpgradeLevel(line, level - 1);

    private void OnInputEdited(string text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var typed))
            upgradeService.SetUpgradeLevel(line, typed);
        else
            ApplyLevel(level);
    }

    private void ApplyLevel(int newLevel)
    {
        level = Math.Max(newLevel, MinLevel);
        levelInputField.Label.Text = level.ToString(CultureInfo.InvariantCulture);
    }
}
