namespace Ruvelle.Engine.Graphics;

/// <summary>One point of a trail, in the world.</summary>
/// <param name="Across">The direction of the trail's width; zero to face the camera.</param>
/// <param name="Along">From 0 at the trail's start to 1 at its end.</param>
public readonly record struct TrailPoint(Vector3 Position, Vector3 Across, float Along)
{
    /// <summary>Whether there is a gap between this point and the one before.</summary>
    public bool AfterGap { get; init; }
}
