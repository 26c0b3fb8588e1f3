using Ruvelle.Engine.UI;
using SkiaSharp;

namespace Ruvelle.Desktop.Painting;

/// <summary>
/// Draws boxes. A wide box is drawn as its two ends only: the column between them can be stretched to any width.
/// </summary>
internal sealed class BoxRasters : IDisposable
{
    /// <summary>A blur has faded to nothing at this many times its standard deviation.</summary>
    private const float BlurReach = 3;

    /// <summary>The gap round the sheen, as a share of the corner radius.</summary>
    private const float GlossInset = 0.3f;

    private readonly FrameCache<(BoxStyle Style, SKSizeI Size, float Scale), Raster> cache = new(lifetimeFrames: 1800);

    /// <summary>The raster may be narrower than the sheet; its middle column then stands for the rest.</summary>
    public Raster Get(in BoxStyle style, in Sheet sheet)
    {
        var radius = CornerRadius(style, sheet.Size, sheet.Scale);
        var end = (int)(radius * (1 + GlossInset) + (style.OutlineWidth + style.ShadowBlur) * sheet.Scale) + 3;
        var size = sheet.Size with { Width = Math.Min(sheet.Size.Width, 2 * end) };
        return cache.Get((style, size, sheet.Scale), static key => Draw(key.Style, key.Size, key.Scale));
    }

    public void EndFrame() => cache.EndFrame();

    public void Dispose() => cache.Dispose();

    private static float CornerRadius(in BoxStyle style, SKSizeI size, float scale) =>
        MathF.Min(style.Radius, Math.Min(size.Width, size.Height) / 2f / scale) * scale;

    private static Raster Draw(BoxStyle style, SKSizeI size, float scale)
    {
        // One pixel of clear margin keeps the edges smooth when the box turns.
        var margin = (int)MathF.Ceiling(style.ShadowBlur * scale) + 1;
        var area = new SKRectI(-margin, -margin, size.Width + margin, size.Height + margin);
        return Raster.Draw(area, canvas =>
        {
            var (shape, radius) = (SKRect.Create(size), CornerRadius(style, size, scale));
            if (style.Shadow.A > 0)
                DrawShadow(canvas, style, shape, radius, scale);

            if (style.OutlineWidth > 0)
            {
                var outline = MathF.Max(1, MathF.Round(style.OutlineWidth * scale));
                Fill(canvas, shape, radius, style.Outline, style.Outline);
                (shape, radius) = (SKRect.Inflate(shape, -outline, -outline), MathF.Max(0, radius - outline));
            }

            if (style.LipHeight > 0)
            {
                Fill(canvas, shape, radius, style.Lip, style.Lip);
                shape.Bottom -= MathF.Round(style.LipHeight * scale);
            }

            Fill(canvas, shape, radius, style.Face, style.FaceBottom ?? style.Face);
            if (style.Gloss > 0)
                DrawGloss(canvas, shape, radius, style.Gloss);
        });
    }

    private static void DrawShadow(SKCanvas canvas, in BoxStyle style, SKRect shape, float radius, float scale)
    {
        using var blur = style.ShadowBlur > 0
            ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, style.ShadowBlur * scale / BlurReach)
            : null;
        using var paint = new SKPaint { IsAntialias = true, Color = style.Shadow.ToSkia(), MaskFilter = blur };
        canvas.DrawRoundRect(shape, radius, radius, paint);
    }

    private static void DrawGloss(SKCanvas canvas, SKRect face, float radius, float opacity)
    {
        var gap = radius * GlossInset;
        var sheen = new SKRect(face.Left + gap, face.Top + gap / 2, face.Right - gap, face.MidY);
        var white = Color.White.WithAlpha(opacity);
        Fill(canvas, sheen, radius - gap, white, white.WithAlpha(opacity / 4), SKBlendMode.SrcOver);
    }

    /// <summary>By default a layer replaces the one below, so that a see-through face does not show its own outline.</summary>
    private static void Fill(
        SKCanvas canvas, SKRect shape, float radius, Color top, Color bottom, SKBlendMode blend = SKBlendMode.Src)
    {
        if (shape.Width <= 0 || shape.Height <= 0)
            return;
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, shape.Top), new SKPoint(0, shape.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient, BlendMode = blend };
        canvas.DrawRoundRect(shape, radius, radius, paint);
    }
}
