/*
 * Draws each active terrain by walking down its tree of patches from the root. Choose drops what
 * lies outside the view and gathers the patches that are fine enough, with their distances, in two
 * parallel lists. Draw sorts these, picks a program for each patch, has the model prepare its
 * vertices and draws it. The lists are scratch space shared by all terrains, so they must be empty
 * again before the next one. EndFrame passes the end of a frame on to the cache of models.
 */
using System.Runtime.InteropServices;
using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Terrains;
using Silk.NET.OpenGL;

namespace Ruvelle.Desktop.Rendering;

/// <summary>Draws the terrains, each patch as coarsely as its distance allows and the nearest first.</summary>
internal sealed class GroundPass(GL gl, Handover handover) : IDisposable
{
    /// <summary>How far the drawn ground may stray at the highest quality, in metres for each metre away.</summary>
    private const float Tolerance = 0.003f;

    /// <summary>A quad is never wider than this share of its distance: light and fog are worked out at its corners.</summary>
    private const float WidestQuad = 0.12f;

    /// <summary>Long enough to last through a reload, which mostly brings the same ground back.</summary>
    private const int FramesKept = 30;

    /// <summary>
    /// The key is the terrain's data, so a model is built from the first active terrain that has
    /// it; First throws if there is none.
    /// </summary>
    private readonly GpuCache<TerrainData, GroundModel> models = new(
        data => new GroundModel(
            gl, Terrain.Active.First(terrain => terrain.data == data), Stage.Current.Renderers.OfType<Scenery>()),
        FramesKept);

    private readonly ShadowedProgram closeShadowed = new(gl, "ground", "CLOSE");
    private readonly ShaderProgram close = new(gl, "ground", "CLOSE");
    private readonly ShaderProgram distant = new(gl, "ground");
    private readonly List<GroundPatch> patches = [];
    private readonly List<float> distances = [];

    public void Draw(in View view)
    {
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        for (var i = 0; i < Terrain.Active.Count; i++)
            Draw(Terrain.Active[i], view);
    }

    public void EndFrame() => models.EndFrame();

    public void Dispose()
    {
        foreach (var part in new IDisposable[] { models, closeShadowed, close, distant })
            part.Dispose();
    }

    private static Bounds InWorld(GroundPatch patch, Terrain terrain) =>
        patch.Bounds with { Center = patch.Bounds.Center + terrain.Origin };

    private void Draw(Terrain terrain, in View view)
    {
        var model = models[terrain.data];
        Choose(model.Root, terrain, view);
        // Sorts by distance and moves the patches along with their keys, so the two lists must
        // match index for index.
        CollectionsMarshal.AsSpan(distances).Sort(CollectionsMarshal.AsSpan(patches));
        model.Picture.Bind(TextureSlot.Picture);

        ShaderProgram? inUse = null;
        foreach (var patch in patches)
        {
            var program = ProgramFor(InWorld(patch, terrain), view);
            // Starting from null for each terrain makes the first patch set the origin and scale
            // again, even if the last terrain ended on the same program.
            if (program != inUse)
            {
                (inUse = program).Use().Set("origin", terrain.Origin);
                program.Set("toPicture", new Vector2(1 / terrain.data.Width, 1 / terrain.data.Length));
            }

            // Fills in the layers read just below and the first vertex that drawing needs, so it
            // can't move further down.
            model.Prepare(patch);
            if (program != distant)
            {
                program.Set("layerColors", patch.LayerColors);
                program.Set("layerMottles", patch.LayerMottles);
            }

            model.Draw(patch);
            handover.Drew(GroundModel.TrianglesPerPatch);
        }

        patches.Clear();
        distances.Clear();
    }

    private ShaderProgram ProgramFor(in Bounds bounds, in View view) =>
        view.Shadows.Touches(bounds) ? closeShadowed.For(view.Quality)
        : view.DistanceTo(bounds) < view.GroundDetailEnd ? close
        : distant;

    private void Choose(GroundPatch patch, Terrain terrain, in View view)
    {
        var bounds = InWorld(patch, terrain);
        // A patch's bounds enclose those of its quarters, so the whole branch can be skipped.
        if (!view.Frustum.Touches(bounds))
            return;

        var distance = view.DistanceTo(bounds);
        // At 100 metres, with tolerance and reach both 1, the slack is 100: the error must stay
        // below 0.3 metres and a quad must be narrower than 12.
        var slack = distance * view.Quality.GroundTolerance / view.Quality.DetailReach;
        // Ground that takes shadows or close-up detail never passes here, so it is split right
        // down to a stride of 1.
        var isFineEnough = ProgramFor(bounds, view) == distant
            && patch.Error < Tolerance * slack && patch.Stride * terrain.data.CellSize.X < WidestQuad * slack;
        // A stride of 1 has no quarters; without this test such a patch would leave a hole.
        if (isFineEnough || patch.Stride == 1)
        {
            patches.Add(patch);
            distances.Add(distance);
            return;
        }

        foreach (var quarter in patch.Quarters)
            Choose(quarter, terrain, view);
    }
}
