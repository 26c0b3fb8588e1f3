namespace Ruvelle.Engine.UI;

/// <summary>Turns the user interface into pixels. The host brings one; the engine only says what goes where.</summary>
public interface IUiPainter
{
    void Paint(in BoxStyle box, in Placement placement);

    void Paint(Image image, in Placement placement);

    void Paint(RawImage image, in Placement placement);

    void Paint(Label label, in Placement placement);

    /// <summary>Confines all painting to the placement's rectangle until the matching <see cref="PopClip"/>.</summary>
    void PushClip(in Placement placement, float radius);

    /// <summary>Confines all painting to a slice about the rectangle's centre, in degrees clockwise from the top.</summary>
    void PushSliceClip(in Placement placement, float startAngle, float sweepAngle);

    void PopClip();
}
