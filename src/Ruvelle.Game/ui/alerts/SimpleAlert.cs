/*
 * Copies the text from its data to the label and returns a completed job, as no step here waits.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;

namespace Ruvelle.Game.UI;

/// <summary>Shows one line of text.</summary>
public sealed partial class SimpleAlert : AlertObject<SimpleAlert.AlertData>
{
    public required Label titleText;

    public override Job Setup(AlertData data)
    {
        titleText.TrySetText(data.Title);
        return Job.Completed;
    }
}
