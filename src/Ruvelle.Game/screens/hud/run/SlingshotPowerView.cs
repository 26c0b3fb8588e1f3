using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;

namespace Ruvelle.Game.Screens;

/// <summary>How far the sling is pulled, as a percentage under an arc.</summary>
public sealed class SlingshotPowerView : Component
{
    public required Label slingPower;
    public required ArcProgress arcProgress;

    public void SetProgress(int percentage)
    {
        slingPower.SetNumber(percentage, suffix: "%");
        arcProgress.SetProgress(percentage / 100f);
    }
}
