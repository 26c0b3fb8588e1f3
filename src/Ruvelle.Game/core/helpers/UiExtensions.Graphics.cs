using System.Globalization;
using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.UI;

namespace Ruvelle.Game.Core;

public static partial class UiExtensions
{
    /// <summary>Colours closer than this, over all four channels, count as the same.</summary>
    private const float ColorTolerance = 1e-5f;

    /// <summary>Characters: enough for any 64-bit amount.</summary>
    private const int LongestNumber = 20;

    /// <summary>A missing text leaves the label as it is; an empty one clears it.</summary>
    public static void TrySetText(this Label? label, string? text)
    {
        if (label.Exists() && text is not null && label.Text != text)
            label.Text = text;
    }

    /// <summary>Shows the number without decimals and without allocating, for a label that changes every frame.</summary>
    public static void SetNumber(this Label label, double number, string prefix = "", string suffix = "")
    {
        Span<char> text = stackalloc char[prefix.Length + LongestNumber + suffix.Length];
        prefix.CopyTo(text);
        number.TryFormat(text.Slice(prefix.Length, LongestNumber), out var digits, "F0", CultureInfo.InvariantCulture);
        suffix.CopyTo(text[(prefix.Length + digits)..]);
        label.SetText(text[..(prefix.Length + digits + suffix.Length)]);
    }

    /// <summary>Shows an amount as <see cref="NumberExtensions.ToPretty(long, bool, bool)"/> writes it, without allocating.</summary>
    public static void TrySetPretty(this Label? label, long amount, bool abbreviations = false)
    {
        if (!label.Exists())
            return;
        Span<char> text = stackalloc char[NumberExtensions.LongestPretty];
        label.SetText(text[..amount.FormatPretty(text, abbreviations)]);
    }

    public static void TrySetColor(this Graphic? graphic, Color color)
    {
        if (graphic.Exists() && Vector4.Distance(graphic.Color.ToVector(), color.ToVector()) >= ColorTolerance)
            graphic.Color = color;
    }

    /// <summary>A missing sprite leaves the image as it is.</summary>
    public static void TrySetSprite(this Image? image, Sprite? sprite)
    {
        if (image.Exists() && sprite is not null && image.Sprite != sprite)
            image.Sprite = sprite;
    }

    public static void TrySetTexture(this RawImage? image, Picture? texture)
    {
        if (image.Exists() && texture is not null && image.Picture != texture)
            image.Picture = texture;
    }

    public static void TrySetFill(this Graphic? graphic, float fill)
    {
        if (graphic.Exists() && graphic.FillAmount != fill)
            graphic.FillAmount = fill;
    }

    public static void TrySetValue(this Slider? slider, float value)
    {
        if (slider.Exists() && slider.Value != value)
            slider.Value = value;
    }

    public static void TrySetInteractable(this Button? button, bool interactable)
    {
        if (button.Exists() && button.Interactable != interactable)
            button.Interactable = interactable;
    }

    public static void TrySetMaterial(this MeshRenderer? renderer, Material? material)
    {
        if (renderer.Exists() && material is not null && renderer.material != material)
            renderer.material = material;
    }

    public static void TrySetAnchoredPosition(this UiRect? rect, float x, float y)
    {
        if (rect.Exists())
            rect.AnchoredPosition = new Vector2(x, y);
    }

    /// <summary>Gives the rectangle the anchors, edges, scale and rotation of another; it keeps its own pivot.</summary>
    public static void TrySetRectTransform(this UiRect? rect, UiRect? newRect)
    {
        if (!rect.Exists() || !newRect.Exists() || rect == newRect)
            return;
        rect.Place = newRect.Place.PivotAt(rect.Pivot);
        rect.LocalScale = newRect.LocalScale;
        rect.LocalRotation = newRect.LocalRotation;
    }
}
