using Ruvelle.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ruvelle.Desktop.Rendering;

/// <summary>The off-screen pictures that a frame of one size and quality passes through.</summary>
internal sealed class SceneBuffers : IDisposable
{
    private const int SmoothingSamples = 4;

    /// <summary>A smear has no detail to lose, so it is drawn this many times smaller.</summary>
    private const int SmearShrink = 3;

    private readonly (int Width, int Height) screenSize;

    public SceneBuffers(GL gl, int width, int height, GraphicsQuality quality, EdgeSmoothing edges)
    {
        (screenSize, Quality, Edges) = ((width, height), quality, edges);
        var samples = edges == EdgeSmoothing.Multisample ? SmoothingSamples : 1;
        (width, height) = (Scaled(width, quality.RenderScale), Scaled(height, quality.RenderScale));
        Shadows = RenderTarget.ForDepth(gl, quality.ShadowMapSize);
        Scene = new RenderTarget(gl, width, height, hasDepth: true, samples);
        Resolved = samples > 1 ? new RenderTarget(gl, width, height, hasDepth: false) : Scene;
        Smear = new RenderTarget(gl, Scaled(width, 1f / SmearShrink), Scaled(height, 1f / SmearShrink), hasDepth: false);
    }

    public GraphicsQuality Quality { get; }

    public EdgeSmoothing Edges { get; }

    public RenderTarget Shadows { get; }

    public RenderTarget Scene { get; }

    /// <summary>The scene with one sample to the pixel.</summary>
    public RenderTarget Resolved { get; }

    public RenderTarget Smear { get; }

    public bool Suits(int width, int height, GraphicsQuality quality) => screenSize == (width, height) && Quality == quality;

    public void Dispose()
    {
        foreach (var target in new[] { Shadows, Scene, Resolved, Smear }.Distinct())
            target.Dispose();
    }

    private static int Scaled(int pixels, float scale) => Math.Max(1, Scalar.RoundToInt(pixels * scale));
}
