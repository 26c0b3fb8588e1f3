namespace Ruvelle.Engine.UI;

/// <summary>
/// Where a <see cref="UiRect"/> lies in its parent, as in <c>Place.TopRight(96, 96).Move(-24, -24)</c> or
/// <c>Place.BottomEdge(120).Inset(Insets.Symmetric(40, 0))</c>. The pivot is the named point; y runs up.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta)
{
    public static Place Fill => Between(Anchor.BottomLeft, Anchor.TopRight);

    /// <summary>Stretched between two points given as shares of the parent's size.</summary>
    public static Place Between(Vector2 anchorMin, Vector2 anchorMax) =>
        new(anchorMin, anchorMax, Anchor.Center, default, default);

    public static Place At(Vector2 anchor, float width, float height) => new(anchor, anchor, anchor, default, new(width, height));

    public static Place Center(float width, float height) => At(Anchor.Center, width, height);

    public static Place Top(float width, float height) => At(Anchor.Top, width, height);

    public static Place Bottom(float width, float height) => At(Anchor.Bottom, width, height);

    public static Place Left(float width, float height) => At(Anchor.Left, width, height);

    public static Place Right(float width, float height) => At(Anchor.Right, width, height);

    public static Place TopLeft(float width, float height) => At(Anchor.TopLeft, width, height);

    public static Place TopRight(float width, float height) => At(Anchor.TopRight, width, height);

    public static Place BottomLeft(float width, float height) => At(Anchor.BottomLeft, width, height);

    public static Place BottomRight(float width, float height) => At(Anchor.BottomRight, width, height);

    public static Place TopEdge(float height) => new(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, default, new(0, height));

    public static Place BottomEdge(float height) =>
        new(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, default, new(0, height));

    public static Place LeftEdge(float width) => new(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, default, new(width, 0));

    public static Place RightEdge(float width) => new(Anchor.BottomRight, Anchor.TopRight, Anchor.Right, default, new(width, 0));

    public Place Move(float x, float y) => this with { Position = Position + new Vector2(x, y) };

    /// <summary>With its edges moved inwards; negative insets move them outwards.</summary>
    public Place Inset(Insets insets) =>
        this with { Position = Position + insets.BottomLeft - insets.Total * Pivot, SizeDelta = SizeDelta - insets.Total };

    /// <inheritdoc cref="Inset(Insets)"/>
    public Place Inset(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        Inset(new Insets(left, top, right, bottom));

    /// <inheritdoc cref="Inset(Insets)"/>
    public Place Inset(float all) => Inset(all, all, all, all);

    /// <summary>The same rectangle, turning, scaling and growing about another point.</summary>
    public Place PivotAt(Vector2 pivot) => this with { Pivot = pivot, Position = Position + SizeDelta * (pivot - Pivot) };
}
