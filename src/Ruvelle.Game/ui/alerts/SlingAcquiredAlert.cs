/*
 * Writes the title from its data to the label, replacing what an earlier use of the pooled object
 * left there.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;

namespace Ruvelle.Game.UI;

/// <summary>Announces a new sling.</summary>
public sealed partial class SlingAcquiredAlert : AlertObject<SlingAcquiredAlert.AlertData>
{
    public required Label titleText;

    public override Job Setup(AlertData data)
    {
        titleText.TrySetText(data.Title);
        return Job.Completed;
    }
}
