/*
 * On a key press, photographs the car on a clear background, draws two outlines round it and
 * writes the result as a PNG. Update does nothing when the host offers no photographer; otherwise
 * Capture runs the steps in order. The outlines are painted on a copy, while the untouched
 * photograph decides which pixels qualify, so one outline never counts as subject for the other.
 */
using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Input;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Game.Debugging;

/// <summary>On the key C, saves the car as its camera sees it, cut out and outlined twice, beside the data folder.</summary>
public sealed class TransparentScreenshot : Component
{
    /// <summary>A pixel that is fainter than this gets no outline round it.</summary>
    private const float SubjectAlpha = 0.1f;

    public int resolutionWidth = 1024;
    public int resolutionHeight = 1024;
    public string imageName = "";

    // The first outline lies over the second. Thicknesses are pixels.
    public Color outlineColor1 = Color.Black;
    public Color outlineColor2 = Color.White;
    public int outlineThickness1 = 3;
    public int outlineThickness2 = 6;

    [Inject] private readonly TorvikVehicleStore vehicleStore = null!;

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.C) && World.Current.Host.TryResolve<IPhotographer>() is { } photographer)
            Capture(photographer);
    }

    private static void ApplyOutline(Texture captured, Texture outlined, Color color, int thickness)
    {
        for (var y = 0; y < captured.Height; y++)
        {
            for (var x = 0; x < captured.Width; x++)
            {
                // Only fully clear pixels are painted, so the soft edge of the subject keeps its
                // own colour.
                if (captured[x, y].A <= 0 && IsNearSubject(captured, x, y, thickness))
                    outlined[x, y] = color;
            }
        }
    }

    private static bool IsNearSubject(Texture picture, int column, int row, int reach)
    {
        // The search window is a square clamped to the picture: a reach of 3 looks at 7 by 7
        // pixels at most.
        for (var y = Math.Max(0, row - reach); y <= Math.Min(picture.Height - 1, row + reach); y++)
        {
            for (var x = Math.Max(0, column - reach); x <= Math.Min(picture.Width - 1, column + reach); x++)
            {
                if (picture[x, y].A > SubjectAlpha)
                    return true;
            }
        }

        return false;
    }

    private void Capture(IPhotographer photographer)
    {
        var captured = Photograph(photographer);
        var outlined = new Texture(captured.Width, captured.Height);
        captured.Pixels.CopyTo(outlined.Pixels, 0);
        // The wider outline must go first, because the narrower one paints over its inner part.
        // With 6 and 3, the second colour stays visible from 4 to 6 pixels out.
        ApplyOutline(captured, outlined, outlineColor2, outlineThickness2);
        ApplyOutline(captured, outlined, outlineColor1, outlineThickness1);

        var path = $"{World.Current.DataFolder}/../{imageName}.png";
        AtomicFile.Write(path, photographer.EncodePng(outlined));
        Log.Info($"Saved Screenshot with Outlines to {path}");
    }

    private Texture Photograph(IPhotographer photographer)
    {
        var camera = Owner.Get<Camera>();
        // Remembers the camera's settings, which the finally block puts back even when the
        // photograph fails.
        var usual = (camera.background, camera.subject);
        (camera.background, camera.subject) = (Color.Clear, vehicleStore.Vehicle?.Owner);
        try
        {
            return photographer.Photograph(camera, resolutionWidth, resolutionHeight);
        }
        finally
        {
            (camera.background, camera.subject) = usual;
        }
    }
}
