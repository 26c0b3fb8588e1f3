/*
 * Builds the interface of the debug panel and wires it to DebugPanel, which does the work.
 * Register hands over Build as a template; Build gives the panel its parts and the Category
 * method, with which the panel can make a column from a name and its entries. Category makes a Row
 * for each entry, and Row asks Control for the widget that suits the entry's kind. DebugWidgets
 * borrows Field for its own inputs.
 */
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Content.Screens;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Debugging;
using Ruvelle.Game.UI;
using static Ruvelle.Game.Debugging.OptionEntry;

namespace Ruvelle.Content.Debugging;

/// <summary>The look of the debug panel: a column for each category, low enough to leave the header in view.</summary>
public static class DebugSheet
{
    private const float RowHeight = 68;

    public static void Register(AssetCatalog catalog) => catalog.AddTemplate(DebugPanel.Address, Build);

    /// <summary>A box to type into.</summary>
    internal static InputField Field(Place place, bool wholeNumbersOnly)
    {
        // The caret is a child of the text, so it is placed relative to the text's inset area and
        // not to the whole box.
        var caret = new UiRect("Caret", Place.Left(3, 38), new Box(Palette.Ink));
        var text = new UiRect("Text", Place.Fill.Inset(Insets.Symmetric(10, 0)), Texts.Calm("", Texts.Small));
        text.AddChild(caret);
        return new UiRect("Field", place, Boxes.Chip(Color.White, radius: 14)) { Children = [text] }
            .Add(new InputField { Label = text.Get<Label>(), Caret = caret, WholeNumbersOnly = wholeNumbersOnly });
    }

    private static UiRect Build()
    {
        // The sheet starts switched off while the panel's own object stays active. Its children
        // are added afterwards, because an object initializer cannot read the members it is
        // setting.
        var panel = new DebugPanel
        {
            closeButton = Buttons.Close(),
            status = Texts.Calm("", Texts.Small, color: Palette.Warning),
            categories = new UiRect("Categories", Place.Fill.Inset(32, 32, 32, 76), new Row { Spacing = 16 }),
            buildCategory = Category,
            sheet = new UiRect("Sheet", Place.Bottom(1820, 660).Move(0, 20), Boxes.Panel()) { Active = false },
        };
        panel.sheet.AddChild(panel.categories);
        panel.sheet.AddChild(new UiRect("Status", Place.BottomEdge(50).Move(0, 22), panel.status));
        panel.sheet.AddChild(panel.closeButton.Owner);
        return new UiRect("Debug panel", new ScreenCanvas { SortingOrder = UiOrder.DebugPanel }, new UICanvasScaler(), panel)
        {
            Children = [panel.sheet],
        };
    }

    /// <summary>
    /// Entries are read once, here, and keep their order beneath the heading.
    /// </summary>
    private static UiRect Category(string name, IEnumerable<OptionEntry> entries) =>
        new(name, Boxes.Well(), new Column { Spacing = 8, Alignment = Anchor.Top, Padding = Insets.Symmetric(16, 12) })
        {
            Children = [new UiRect("Heading", Place.TopEdge(60), Texts.Loud(name)), .. entries.Select(Row)],
        };

    private static UiRect Row(OptionEntry entry)
    {
        var row = new UiRect("Option", Place.TopEdge(RowHeight));
        var binding = row.Add(new OptionRow { entry = entry });
        // An action has no value to show, so its button fills the whole row, bears the title
        // itself and leaves binding.value unset.
        if (entry.Kind == EntryKind.Action)
        {
            binding.button = Buttons.Candy(entry.Title, Place.Fill, Palette.Primary, Caption(entry.Title, out _));
            row.AddChild(binding.button.Owner);
            return row;
        }

        var (left, right) = (Place.Between(Anchor.BottomLeft, Anchor.Top), Place.Between(Anchor.Bottom, Anchor.TopRight));
        row.AddChild(new UiRect("Title", left.Inset(right: 8), Texts.Calm(entry.Title, 28, Anchor.Left)));
        // Control does two jobs: it fills in the binding's members and returns the rect to be
        // placed in the right half.
        row.AddChild(Control(binding, right)).Name = $"{entry.Title} value";
        return row;
    }

    private static UiRect Control(OptionRow row, Place place)
    {
        // Each branch must set row.value, since that is the label through which the option's
        // reading is shown. Numbers and text share a field, switches and choices share a button
        // whose caption is the value, and other kinds get a plain label.
        switch (row.entry.Kind)
        {
            case EntryKind.Number or EntryKind.Text:
                row.field = Field(place.Inset(Insets.Symmetric(0, 4)), wholeNumbersOnly: row.entry.Kind == EntryKind.Number);
                row.value = row.field.Label;
                return row.field.Area;
            case EntryKind.Switch or EntryKind.Choice:
                row.button = Buttons.Candy("Button", place, Palette.Turquoise, Caption("", out row.value));
                return row.button.Area;
            default:
                return new UiRect("Reading", place, row.value = Texts.Calm("", Texts.Small));
        }
    }

    /// <summary>
    /// The same label goes into the tree and out to the caller, so text set on it later appears on
    /// the button.
    /// </summary>
    private static UiRect Caption(string text, out Label label) =>
        new("Caption", Place.Fill.Inset(Insets.Symmetric(14, 0)), label = Texts.Loud(text, Texts.Small));
}
