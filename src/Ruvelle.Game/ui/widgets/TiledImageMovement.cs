/*
 * Shifts a RawImage's UV rectangle on each update, by unscaled time.
 */
using Ruvelle.Engine.UI;

namespace Ruvelle.Game.UI;

/// <summary>Keeps a repeating picture drifting.</summary>
public sealed class TiledImageMovement : Component
{
    public required RawImage rawImage;

    /// <summary>Picture sizes per second.</summary>
    public Vector2 scrollSpeed = new(0.1f, 0);

    private Vector2 uvOffset;

    protected override void Update()
    {
        uvOffset += scrollSpeed * Time.UnscaledDelta;
        // Keeps only the fraction, so the offset stays small: 1.02 becomes 0.02, the same place in
        // a repeating picture.
        uvOffset = new Vector2(uvOffset.X % 1, uvOffset.Y % 1);
        rawImage.UvRect = rawImage.UvRect with { Min = uvOffset };
    }
}
