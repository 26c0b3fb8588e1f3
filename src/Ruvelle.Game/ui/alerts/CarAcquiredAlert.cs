/*
 * Puts the title from its data on the label and completes at once, since nothing here has to be
 * awaited.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;

namespace Ruvelle.Game.UI;

/// <summary>Announces a new car part or booster.</summary>
public sealed partial class CarAcquiredAlert : AlertObject<CarAcquiredAlert.AlertData>
{
    public required Label titleText;

    public override Job Setup(AlertData data)
    {
        titleText.TrySetText(data.Title);
        return Job.Completed;
    }
}
