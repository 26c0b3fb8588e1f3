using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;

namespace Ruvelle.Content.Kit;

/// <summary>Pages that are longer than their room.</summary>
public static class Lists
{
    /// <summary>How much narrower than the list its rows are: the margins and the scroll bar.</summary>
    public const float Gutter = Margin + BarWidth;

    private const float Margin = 16;
    private const float BarWidth = 44;
    private const float ThumbLength = 150;

    /// <summary>Rows below one another in a well, moved by a drag, the wheel or the bar at its side.</summary>
    public static ScrollView Scrolling(string name, Place place, float spacing, params UiRect[] rows)
    {
        var column = new Column { Spacing = spacing, Padding = new Insets(Margin, Margin, BarWidth, Margin) };
        var content = new UiRect("Rows", Place.TopEdge(0), column, new FitToContent { Height = true }) { Children = rows };
        var bar = ScrollBar();
        var list = new UiRect(name, place, Boxes.Well(), new Mask { Radius = 28 }) { Children = [content, bar.Area] };

        var view = list.Add(new ScrollView());
        view.ValueChanged += position => bar.SetValueWithoutNotice(position.Y);
        bar.ValueChanged += share => view.NormalizedPosition = new Vector2(0, share);
        return view;
    }

    private static Slider ScrollBar()
    {
        var thumb = new UiRect("Thumb", Place.Center(22, ThumbLength), Boxes.Chip(Palette.Primary));
        var bar = new UiRect("Scroll bar", Place.RightEdge(BarWidth).Inset(top: Margin, bottom: Margin))
        {
            Children =
            [
                new UiRect("Groove", Place.Fill.Inset(Insets.Symmetric(15, 0)), new Box(Palette.PanelEdge, BoxStyle.Round)),
                new UiRect("Travel", Place.Fill.Inset(Insets.Symmetric(0, ThumbLength / 2))) { Children = [thumb] },
            ],
        };
        return bar.Add(new Slider { Handle = thumb, Direction = SliderDirection.BottomToTop });
    }
}
