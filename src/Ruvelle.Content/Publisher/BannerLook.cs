namespace Ruvelle.Content.Publisher;

/// <summary>Where a banner's strip lies and what colour it has.</summary>
/// <param name="Width">In the points of a phone's screen; without one the strip spans the screen.</param>
public readonly record struct BannerLook(bool AtTop, float? Width, Color Background);
