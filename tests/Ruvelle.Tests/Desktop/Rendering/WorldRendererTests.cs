/*
 * Draws small scenes in the graphics context of a hidden window and judges the renderer by the
 * colours it reads back. The constructor sets a sun straight overhead and a camera four units up,
 * tilted by ten degrees; each test adds ground and objects, draws with DrawScreen or Photograph,
 * and looks up world points with ColorAt. The renderer is made from the window's Gl, so the window
 * has to come first and be disposed of last.
 */
using System.Runtime.CompilerServices;
using Ruvelle.Content.Modelling;
using Ruvelle.Desktop.Hosting;
using Ruvelle.Desktop.Rendering;
using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Terrains;

namespace Ruvelle.Tests;

[Collection(WindowFactAttribute.Collection)]
public sealed class WorldRendererTests : IDisposable
{
    private const int Width = 320;
    private const int Height = 180;

    private static readonly Color Red = new(0.9f, 0, 0);
    private static readonly Color Green = new(0, 0.8f, 0);

    private readonly GameWindow window = new(new(Width, Height), hidden: true);
    private readonly TestWorld world = new();
    private readonly WorldRenderer renderer;
    private readonly Camera camera;

    public WorldRendererTests()
    {
        renderer = new WorldRenderer(window.Gl);
        world.World.Ui.Resize(new Vector2(Width, Height));
        world.Place(new Sun()).Owner.Angles = new Vector3(90, 0, 0);
        camera = world.Place(new Camera());
        camera.Owner.SetPose(new Vector3(0, 4, 0), Rotations.FromAngles(10, 0, 0));
    }

    [GlFact]
    public void At_every_quality_a_box_to_the_right_is_seen_there_lit_and_over_its_shadow()
    {
        PlaceGround((_, _) => 0);
        // The box spans heights 1.5 to 2.5 and depths 8 to 10. The points read below are therefore
        // its top, its near side, the ground right under it and, mirrored at x = -3, ground in
        // full sun.
        var box = PlaceBox(new Vector3(3, 2, 9));
        // The box's own shadow is off, yet the ground below must still be darker; PlaceBox also
        // gives it a ShadowKeeper.
        box.shadowMode = ShadowMode.Off;

        for (var level = 0; level < GraphicsQuality.Levels.Count; level++)
        {
            Stage.Current.QualityLevel = level;
            var picture = DrawScreen();

            var (top, side) = (ColorAt(picture, new(3, 2.5f, 9)), ColorAt(picture, new(3, 2, 8)));
            var (shade, sun) = (ColorAt(picture, new(3, 0, 9)), ColorAt(picture, new(-3, 0, 9)));
            Assert.True(camera.WorldToScreen(box.Owner.Position).X > Width / 2f);
            Assert.True(side.R > side.G + 0.3f && top.R > side.R + 0.2f, $"The box is {top} on top and {side} at the side.");
            // The last bound keeps the shadow from being black: shaded ground must still show some
            // green.
            Assert.True(sun.G > 0.7f && shade.G < sun.G - 0.25f && shade.G > 0.3f, $"Sunlit {sun}, shaded {shade}.");
        }
    }

    [GlFact]
    public void Scenery_shades_the_ground_under_it_when_it_is_made_to_whatever_its_shadow()
    {
        PlaceGround((_, _) => 0);
        // High above the camera's view, and throwing no shadow, so that only the painted shade can darken the ground.
        foreach (var (x, shadesGround) in new[] { (3f, true), (-3f, false) })
        {
            world.Place(new Scenery
            {
                mesh = Shapes.Box(4, 0.1f, 4).Build(),
                instances = [new SceneryInstance(new Vector3(x, 60, 9))],
                shadowMode = ShadowMode.Off,
                shadesGround = shadesGround,
            });
        }

        var picture = DrawScreen();

        var (shaded, bare) = (ColorAt(picture, new(3, 0, 9)), ColorAt(picture, new(-3, 0, 9)));
        // The two sheets differ only in shadesGround and reach from 1 to 5 on either side, so
        // neither covers the other's point. The shade must take at least a tenth of the light.
        Assert.True(shaded.G < 0.9f * bare.G, $"Under the shading kind {shaded}, under the other {bare}.");
    }

    [GlFact]
    public void Rough_ground_shows_no_cracks_between_its_levels_of_detail()
    {
        PlaceGround((x, z) => 12 * Perlin.Layered(x / 60, z / 60, layers: 4) - 60);
        camera.Owner.Angles = new Vector3(42, 0, 0);
        // The camera looks down steeply enough for ground to fill the picture. Against a clear
        // background a gap leaves a pixel that is not fully opaque, which is what gets counted
        // below.
        camera.background = Color.Clear;
        Stage.Current.QualityLevel = GraphicsQuality.Levels.Count - 1;

        // Four times the size, 1280 by 720, gives narrow cracks more pixels to show up in.
        var picture = renderer.Photograph(camera, 4 * Width, 4 * Height);

        Assert.Equal(0, picture.Pixels.Chunk(Texture.BytesPerPixel).Count(pixel => pixel[^1] < byte.MaxValue));
    }

    [GlFact]
    public void A_cut_out_opens_where_it_is_asked_for_and_a_photograph_is_clear_there()
    {
        camera.background = Color.Clear;
        var wall = world.Place(new MeshRenderer(Shapes.Sheet(8, 4).Build()));
        wall.Owner.Position = new Vector3(0, 2, 9);
        // The position is a fraction of the sheet, which spans x from -4 to 4 and y from 0 to 4.
        // So 0.25 and 0.75 mean x = -4 + 0.25 * 8 = -2 and y = 0.75 * 4 = 3.
        wall.Overrides.Set(MaterialProperty.CutoutPosition, new Vector2(0.25f, 0.75f));
        wall.Overrides.Set(MaterialProperty.CutoutRadius, 0.8f);

        var picture = renderer.Photograph(camera, Width, Height);

        // In turn: the middle of the hole, its mirror images across and down, which would be open
        // if an axis were flipped, and a point past the sheet's edge at x = 4.
        Vector3[] points = [new(-2, 3, 9), new(2, 3, 9), new(-2, 1, 9), new(5, 2, 9)];
        Assert.Equal([0, 1, 1, 0], points.Select(point => ColorAt(picture, point).A));
    }

    [GlFact]
    public void A_mesh_that_is_no_longer_drawn_is_let_go()
    {
        var mesh = DrawOnceAndDestroy();
        camera.Enabled = false;

        // The renderer may hold on to a mesh for some time after its last use, so it gets many
        // more calls before the collection.
        for (var frame = 0; frame < 1000; frame++)
            renderer.Draw(framebuffer: 0, Width, Height);
        GC.Collect();

        Assert.False(mesh.IsAlive);
    }

    public void Dispose()
    {
        renderer.Dispose();
        world.Dispose();
        window.Dispose();
    }

    /// <summary>
    /// Kept out of line so that the box and its mesh are referred to only from a frame that has
    /// ended. Inlined, they could live on in the caller and the mesh would survive the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference DrawOnceAndDestroy()
    {
        var box = PlaceBox(new Vector3(0, 2, 9));
        DrawScreen();
        box.Owner.Destroy();
        world.RunFrames(1);
        return new WeakReference(box.mesh);
    }

    private MeshRenderer PlaceBox(Vector3 position)
    {
        var box = new MeshRenderer(Shapes.Box(2, 1, 2).Paint(Red).Build());
        new SceneObject("Box") { LocalPosition = position, Components = [box, new ShadowKeeper()] }.EnterWorld();
        return box;
    }

    /// <summary>
    /// Lays 900 by 900 units of grass, with x from -450 to 450 and z from -100 to 800. The function
    /// is given distances from the terrain's corner, not world positions: an x of 450 there is 0 in
    /// the world.
    /// </summary>
    private void PlaceGround(Func<float, float, float> heightAt)
    {
        const int Cells = 450;

        var data = new TerrainData(Cells, Cells, new Vector2(2), [new TerrainLayer("Grass", Green) { Mottle = Green }]);
        // 450 cells have 451 corners along each side, hence the inclusive bounds.
        for (var row = 0; row <= Cells; row++)
        {
            for (var column = 0; column <= Cells; column++)
            {
                data.SetHeight(column, row, heightAt(2 * column, 2 * row));
                data.SetWeight(column, row, 0, 1);
            }
        }

        world.Place(new Terrain { data = data }).Owner.Position = new Vector3(-Cells, 0, -100);
    }

    private Texture DrawScreen()
    {
        using var screen = new RenderTarget(window.Gl, Width, Height);
        Assert.True(renderer.Draw(screen.Framebuffer, Width, Height));
        return screen.ReadBack();
    }

    /// <summary>
    /// Gives the colour of whatever the camera sees towards the point, so nothing may stand in
    /// front of it. The screen position serves directly as a pixel index, so the picture must be
    /// Width by Height and the point inside it.
    /// </summary>
    private Color ColorAt(Texture picture, Vector3 point)
    {
        var pixel = camera.WorldToScreen(point);
        return picture[(int)pixel.X, (int)pixel.Y];
    }
}
