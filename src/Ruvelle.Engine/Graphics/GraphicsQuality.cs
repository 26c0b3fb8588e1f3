namespace Ruvelle.Engine.Graphics;

/// <summary>What one quality level spends on the 3D picture. The UI is always drawn at full resolution.</summary>
public sealed record GraphicsQuality
{
    /// <summary>High, medium and low.</summary>
    public static IReadOnlyList<GraphicsQuality> Levels { get; } =
    [
        new() { Edges = EdgeSmoothing.Multisample, ShadowMapSize = 2048, SoftShadows = true },
        new()
        {
            Edges = EdgeSmoothing.Filter, ShadowMapSize = 1024, ShadowReach = 0.6f, SceneryDensity = 0.75f, DetailReach = 0.75f,
            GroundTolerance = 2,
        },
        new()
        {
            RenderScale = 0.8f, ShadowMapSize = 512, ShadowReach = 0.4f, SceneryDensity = 0.5f, DetailReach = 0.55f,
            GroundTolerance = 2,
        },
    ];

    /// <summary>The 3D picture's size as a share of the window's.</summary>
    public float RenderScale { get; init; } = 1;

    public EdgeSmoothing Edges { get; init; }

    /// <summary>In texels along each side.</summary>
    public required int ShadowMapSize { get; init; }

    /// <summary>The share of <see cref="Stage.ShadowDistance"/> that gets shadows.</summary>
    public float ShadowReach { get; init; } = 1;

    /// <summary>Whether the edge of a shadow is spread over more than one texel.</summary>
    public bool SoftShadows { get; init; }

    /// <summary>The share of copies drawn of scenery that thins out.</summary>
    public float SceneryDensity { get; init; } = 1;

    /// <summary>Scales every distance at which detail is dropped.</summary>
    public float DetailReach { get; init; } = 1;

    /// <summary>
    /// Scales how far the distant ground may stray from its true shape. Twice as far halves the ground's triangles, and moves
    /// a far hill's outline by a pixel or two.
    /// </summary>
    public float GroundTolerance { get; init; } = 1;
}
