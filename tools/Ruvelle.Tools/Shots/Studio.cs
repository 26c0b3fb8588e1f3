/*
 * Photographs models and levels in a small world of its own and lays the pictures out on one
 * sheet. Load fetches a subject by its address; Save then has Arrange set up each subject in turn,
 * aims the camera from each viewpoint and lets Paste draw the cell. Only one subject stands in the
 * world at a time, because ground, sun and shadow distance are read from and written to the shared
 * stage. Drawing and writing the file are left to the Shoot, which has to outlive the studio.
 */
using Ruvelle.Content;
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using Ruvelle.Desktop.Painting;
using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Terrains;
using Ruvelle.Game.Core;
using SkiaSharp;

namespace Ruvelle.Tools.Shots;

/// <summary>
/// An empty world for photographing models and levels without playing to them. Only the visible components of a subject
/// wake, so it needs no services; what has no ground or sky of its own is given the studio's.
/// </summary>
internal sealed class Studio : IDisposable
{
    /// <summary>Long enough for particles to be in the air.</summary>
    private const int SettlingFrames = 40;

    /// <summary>
    /// At this step the settling frames come to two thirds of a second.
    /// </summary>
    private const float FrameSeconds = 1 / 60f;
    private const float CaptionSize = 18;

    /// <summary>Degrees between the ways that the camera and the studio's sun look.</summary>
    private const float SunYaw = 45;

    /// <summary>How far shadows reach round a model, in its radii: the less ground they cover, the finer they are.</summary>
    private const float ShadowRadii = 8;

    /// <summary>
    /// Built once for all studios. The 41 copies each way, 20 apart, span 800, and the shift of
    /// -400 puts the middle one at the origin.
    /// </summary>
    private static readonly Mesh Floor = Shapes.Sheet(20, 20).Turn(pitch: 90).Paint(Palette.Disabled)
        .Repeat(41, Vectors.Right * 20).Repeat(41, Vectors.Forward * 20).At(-400, 0, -400).Build();

    private readonly Shoot shoot;
    private readonly AssetCatalog catalog = ContentCatalog.Build();
    private readonly World world;
    private readonly Camera camera;
    private readonly float usualShadowDistance;

    public Studio(Shoot shoot, int qualityLevel)
    {
        this.shoot = shoot;
        world = new World(new WorldOptions { DataFolder = Path.GetTempPath(), Catalog = catalog, Workers = Workers.Inline });
        camera = new SceneObject("Camera").EnterWorld().Add(new Camera());
        Stage.Current.QualityLevel = qualityLevel;
        // Read after the quality is set, so that it is the distance of that level; Arrange
        // overwrites it for models and puts it back for levels.
        usualShadowDistance = Stage.Current.ShadowDistance;
    }

    public IReadOnlyCollection<string> Addresses => catalog.Addresses;

    /// <summary>The template or the whole scene at an address, named after it.</summary>
    public SceneObject Load(string address)
    {
        if (world.Assets.LoadNow<object>(address) is Template template)
            return new SceneObject(address) { Children = [Shown(template.Build())] };

        var scene = world.Assets.LoadScene(address);
        // One frame lets the load finish. If there is still no result the address is reported as
        // bad, with the load's own failure inside the exception.
        world.RunFrame(FrameSeconds);
        var loaded = scene.Result ?? throw new InvalidDataException($"'{address}' is no model or level.", scene.Failure);
        // Copies, so that the loaded scene itself stays as it was. Of its roots only the one with
        // the injecting name is switched on; the others keep their state.
        var roots = loaded.Roots.Select(root => root.Copy());
        return new SceneObject(address)
        {
            Children = [.. roots.Select(root => root.Name == SceneLoader.InjectsRootName ? Shown(root) : root)],
        };
    }

    /// <summary>One picture of one subject from one viewpoint; of several, a captioned sheet.</summary>
    public void Save(string name, IEnumerable<SceneObject> subjects, params Viewpoint[] viewpoints)
    {
        // Listed once, since the sequence may build its subjects as it is read and is needed for
        // both the count and the loop.
        var all = subjects.ToList();
        var count = all.Count * viewpoints.Length;
        // The smallest square that holds all the pictures, less any empty rows: 12 pictures give 4
        // columns and 3 rows, so at 1280x720 the cells are 320 by 180 and the sheet 1280 by 540.
        // At least one subject and one viewpoint are needed, as zero columns would make the
        // division throw.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(count));
        var cell = new SKSizeI(shoot.Size.Width / columns, shoot.Size.Height / columns);
        var rows = (count + columns - 1) / columns;
        using var sheet = SKSurface.Create(new SKImageInfo(cell.Width * columns, cell.Height * rows));
        sheet.Canvas.Clear(SKColors.White);

        var taken = 0;
        foreach (var subject in all)
        {
            var (set, bounds, ownSky) = Arrange(subject);
            foreach (var viewpoint in viewpoints)
            {
                viewpoint.Aim(camera, bounds);
                // The studio's sun turns with the camera, so each viewpoint is lit from the same
                // side; a level's own sun is left alone.
                ownSky?.LocalAngles = ownSky.LocalAngles with { Y = camera.Owner.Angles.Y + SunYaw };
                // A single picture has no caption, one subject from several sides is captioned by
                // viewpoint, and several subjects by name.
                var caption = count == 1 ? "" : all.Count == 1 ? $"{viewpoint}" : subject.Name;
                var corner = new SKPointI(taken % columns * cell.Width, taken / columns * cell.Height);
                Paste(sheet.Canvas, SKRectI.Create(corner, cell), caption);
                taken++;
            }

            // Has to go before the next subject is arranged, or its terrain and sun would count as
            // that subject's own.
            set.Destroy();
        }

        using var picture = sheet.Snapshot();
        shoot.Save(name, picture);
    }

    public void Dispose() => world.Dispose();

    private static SceneObject Shown(SceneObject subject)
    {
        subject.Active = true;
        return subject;
    }

    /// <summary>
    /// Puts a copy holding only the visible components into the world, adds whatever ground and sky
    /// it lacks, and runs it until it has settled. The caller must destroy the returned set; OwnSky
    /// is null when the subject brought a sun.
    /// </summary>
    private (SceneObject Set, Bounds Bounds, SceneObject? OwnSky) Arrange(SceneObject subject)
    {
        var visible = subject.Copy(component => component is Renderer or ShadowKeeper or Terrain or Sun or Atmosphere);
        var set = new SceneObject("Set") { Children = [visible] }.EnterWorld();
        // Measured once the set is in the world, as only running renderers count, and before the
        // floor is added, which would swell the bounds to its own size. A subject without meshes
        // gets a fixed box, since Aggregate throws on an empty sequence.
        var bounds = set.FindAllBelow<MeshRenderer>().Where(renderer => renderer is { IsRunning: true, mesh: not null })
            .Select(renderer => renderer.mesh!.Bounds.Transformed(renderer.Owner.LocalToWorld))
            .DefaultIfEmpty(new Bounds(Vector3.Zero, new Vector3(4)))
            .Aggregate((a, b) => a.Including(b));
        if (Terrain.Active.Count == 0)
            set.AddChild(new SceneObject("Floor") { LocalPosition = Vectors.Up * bounds.Min.Y })
                .Add(new MeshRenderer(Floor) { shadowMode = ShadowMode.Off });
        // A model of radius 2 gets shadows out to 16; a subject with terrain keeps the distance of
        // the quality level.
        Stage.Current.ShadowDistance = Terrain.Active.Count == 0 ? bounds.Radius * ShadowRadii : usualShadowDistance;
        var ownSky = Stage.Current.Sun is null ? set.AddChild(Skies.Noon()) : null;

        for (var frame = 0; frame < SettlingFrames; frame++)
            world.RunFrame(FrameSeconds);
        return (set, bounds, ownSky);
    }

    private void Paste(SKCanvas sheet, SKRectI cell, string caption)
    {
        // Photographed at exactly the size of the cell, so that drawing it onto the sheet does not
        // scale it.
        var png = shoot.Photographer.EncodePng(shoot.Photographer.Photograph(camera, cell.Width, cell.Height));
        using var picture = SKImage.FromEncodedData(png);
        using var font = Typefaces.Shared.CreateFont(default, CaptionSize);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        sheet.DrawImage(picture, cell, SKSamplingOptions.Default);
        sheet.DrawText(caption, cell.Left + CaptionSize / 2, cell.Bottom - CaptionSize / 2, SKTextAlign.Left, font, ink);
    }
}
