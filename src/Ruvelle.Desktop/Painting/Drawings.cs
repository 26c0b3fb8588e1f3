using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Ruvelle.Desktop.Painting;

/// <summary>
/// SVG sources as drawing commands. Reading one is slow and the result is small, so each is read once, by whichever thread
/// asks first.
/// </summary>
internal static class Drawings
{
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> Known = new();

    /// <summary>None when the source is no valid SVG.</summary>
    public static SKPicture? Of(string source) => Known.GetOrAdd(source, static text => new(() => Read(text))).Value;

    private static SKPicture? Read(string source)
    {
        using var svg = new SKSvg();
        try
        {
            svg.FromSvg(source);
        }
        catch (Exception)
        {
            return null;
        }

        if (svg.Picture is not { } picture)
            return null;

        // A copy outlives the reader, which holds on to the whole document.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
