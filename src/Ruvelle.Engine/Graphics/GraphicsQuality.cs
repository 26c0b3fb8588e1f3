namespace Ruvelle.Engine.Graphics;

/// <summary>What one quality level spends on the 3D picture. The UI is always drawn at full resolution.</summary>
/// <param name="RenderScale">The 3D picture's size as a share of the window's.</param>
/// <param name="SmoothsEdges">Whether stair-stepped edges are smoothed.</param>
/// <param name="ShadowMapSize">In texels along each side.</param>
/// <param name="ShadowReach">The share of <see cref="Stage.ShadowDistance"/> that gets shadows.</param>
/// <param name="SoftShadows">Whether the edge of a shadow is filtered over several texels.</param>
/// <param name="SceneryDensity">The share of copies drawn of scenery that thins out.</param>
/// <param name="DetailReach">Scales every distance at which detail is dropped.</param>
public sealed record GraphicsQuality(
    float RenderScale, bool SmoothsEdges, int ShadowMapSize, float ShadowReach, bool SoftShadows, float SceneryDensity,
    float DetailReach)
{
    /// <summary>High, medium and low.</summary>
    public static IReadOnlyList<GraphicsQuality> Levels { get; } =
    [
        new(RenderScale: 1, SmoothsEdges: true, ShadowMapSize: 2048, ShadowReach: 1, SoftShadows: true, SceneryDensity: 1, DetailReach: 1),
        new(RenderScale: 1, SmoothsEdges: true, ShadowMapSize: 1024, ShadowReach: 0.6f, SoftShadows: false, SceneryDensity: 0.75f, DetailReach: 0.75f),
        new(RenderScale: 0.8f, SmoothsEdges: false, ShadowMapSize: 512, ShadowReach: 0.35f, SoftShadows: false, SceneryDensity: 0.5f, DetailReach: 0.55f),
    ];
}
