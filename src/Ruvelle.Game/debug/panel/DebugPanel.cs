using Ruvelle.Engine.Input;
using Ruvelle.Engine.UI;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Debugging;

/// <summary>The sheet that F1 shows and hides. It lists options objects: properties as fields, methods as buttons.</summary>
public sealed class DebugPanel : Component
{
    public const string Address = "DebugPanel";

    public required SceneObject sheet;
    public required CustomButton closeButton;

    /// <summary>Says why the last action was refused.</summary>
    public required Label status;

    /// <summary>Where the categories go.</summary>
    public required SceneObject categories;

    /// <summary>Builds the look of one category, with an <see cref="OptionRow"/> for each of its entries.</summary>
    public required Func<string, IEnumerable<OptionEntry>, SceneObject> buildCategory;

    [Inject] private readonly Container container = null!;

    public void Register(params object[] optionsObjects)
    {
        var entries = optionsObjects.SelectMany(OptionEntry.AllOf).OrderBy(entry => entry.Sort);
        foreach (var category in entries.GroupBy(entry => entry.Category).OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            var column = buildCategory(category.Key, category);
            container.InjectTree(column);
            categories.AddChild(column);
        }
    }

    /// <summary>An option refuses by throwing <see cref="InvalidOperationException"/>, whose message is then shown.</summary>
    public void Run(Action option)
    {
        try
        {
            status.Text = "";
            option();
        }
        catch (InvalidOperationException refusal)
        {
            status.Text = refusal.Message;
            Log.Error($"[DebugPanel] {refusal.Message}");
        }
    }

    protected override void OnCreated() => closeButton.onClick += Toggle;

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.F1))
            Toggle();
    }

    private void Toggle() => sheet.Active = !sheet.Active;
}
