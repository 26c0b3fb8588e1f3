using Ruvelle.Engine.UI;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Debugging;

/// <summary>Ties an entry to the controls that its kind needs, and keeps showing its current value.</summary>
public sealed class OptionRow : UiComponent
{
    public required OptionEntry entry;
    public Label? value;
    public CustomButton? button;
    public InputField? field;

    protected override void OnCreated()
    {
        var panel = Owner.FindAbove<DebugPanel>()!;
        button?.onClick += () => panel.Run(entry.Press);
        field?.EditingEnded += text => panel.Run(() => entry.Enter(text));
    }

    protected override void LateUpdate()
    {
        if (field is not { IsEditing: true })
            value?.Text = entry.Text;
    }
}
