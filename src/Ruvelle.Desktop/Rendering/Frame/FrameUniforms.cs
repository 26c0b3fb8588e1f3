using System.Runtime.InteropServices;

namespace Ruvelle.Desktop.Rendering;

/// <summary>What every shader knows about the frame. Laid out like the block in common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameUniforms
{
    public const uint Binding = 0;

    /// <summary>The sun's share of the light on a surface that faces it; the sky gives the rest.</summary>
    private const float SunShare = 0.52f;

    private readonly Matrix4x4 worldToClip, worldToShadow;
    private readonly Vector4 eye, toSun, sunColor, ambientAbove, ambientBelow, fogColor, zenithColor;

    public FrameUniforms(in View view)
    {
        var (air, sun) = (view.Stage.Atmosphere, view.Stage.Sun);
        var sunlight = SunShare * (sun is null ? Vector3.One : Rgb(sun.color) * sun.intensity);
        var fogEnd = MathF.Min(air.fogEnd, view.Camera.farClip);

        (worldToClip, worldToShadow) = (view.WorldToClip, view.Shadows.WorldToMap);
        eye = new(view.Eye, Time.Now);
        toSun = new(-view.SunRotation.Rotate(Vectors.Forward), sun?.shadowStrength ?? 1);
        sunColor = new(sunlight, 1f / view.Quality.ShadowMapSize);
        ambientAbove = new(Rgb(air.ambientAbove), view.Shadows.TexelMetres);
        ambientBelow = new(Rgb(air.ambientBelow), view.GroundDetailEnd);
        fogColor = new(Rgb(air.fogColor), MathF.Min(air.fogStart, fogEnd - 1));
        zenithColor = new(Rgb(air.zenithColor), fogEnd);
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
