using Ruvelle.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Ruvelle.Engine.Graphics.Texture;

namespace Ruvelle.Desktop.Rendering;

/// <summary>Sorts the stage's renderers into what the camera sees and what throws a shadow into its view.</summary>
internal sealed class ModelQueue(GL gl, GpuCache<Mesh, GpuMesh> meshes, GpuCache<Texture, GpuTexture> textures) : IDisposable
{
    /// <summary>The last share of its draw distance, over which a piece of scenery shrinks into the ground.</summary>
    private const float ShrinkingShare = 0.15f;

    private static readonly Mesh Nothing = new([default], [0, 0, 0]);

    private readonly GpuCache<Scenery, SceneryGrid> grids = new(scenery => new SceneryGrid(scenery), framesKept: 30);
    private readonly QuadStream quads = new(gl);
    private View view;

    public DrawList Casters { get; } = new(gl);

    public DrawList Opaque { get; } = new(gl);

    public DrawList Blended { get; } = new(gl);

    public void Gather(in View frameView)
    {
        view = frameView;
        var renderers = view.Stage.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            // Seen or not, so that an SVG is turned into pixels while its level loads and not when the car gets there.
            if (renderers[i].material.Texture is { } texture)
                textures[texture].Following(texture);

            if (view.Camera.subject is { } subject && !renderers[i].Owner.IsWithin(subject))
                continue;

            switch (renderers[i])
            {
                case MeshRenderer { mesh: { TriangleCount: > 0 } mesh } renderer: AddMesh(renderer, mesh); break;
                case Scenery scenery: AddScenery(scenery); break;
                case ParticleSystem { Count: > 0, mesh: { } mesh } system: AddMeshParticles(system, mesh); break;
                case ParticleSystem { Count: > 0 } system:
                    AddQuads(system, quads.Add(system, view), system.Appearance(system.Particles[0]).Position);
                    break;
                case Trail { PointCount: > 1 } trail:
                    AddQuads(trail, quads.Add(trail, view), trail.PointAt(0).Position);
                    break;
            }
        }

        quads.Upload();
        view = default;
    }

    /// <summary>Adds a triangle without an area in every kind of look.</summary>
    public void AddRehearsal()
    {
        var (mesh, placement) = (meshes[Nothing].Following(Nothing), Placement.Of(Matrix4x4.Identity, Vector4.One));
        Casters.Add(new Batch(mesh, default), placement, order: 0);
        foreach (var look in ModelPainter.EveryKindOfLook())
            Enqueue(new Batch(mesh, look), placement, distance: 0);
    }

    public void EndFrame() => grids.EndFrame();

    public void Dispose()
    {
        quads.Dispose();
        Casters.Dispose();
        Opaque.Dispose();
        Blended.Dispose();
    }

    private void AddMesh(MeshRenderer renderer, Mesh mesh)
    {
        var pose = renderer.Owner.LocalToWorld;
        var bounds = mesh.Bounds.Transformed(pose);
        var distance = view.DistanceTo(bounds);
        if (distance >= view.SpeckDistance(bounds.Radius))
            return;

        var casts = renderer.CastsShadow && view.Shadows.MayBeShadedBy(bounds);
        if (!casts && !view.Frustum.Touches(bounds))
            return;

        var look = Look.Of(renderer, mesh) with { IsMirrored = pose.GetDeterminant() < 0 };
        Add(mesh, look, pose, Look.TintOf(renderer), bounds, casts);
    }

    private void AddScenery(Scenery scenery)
    {
        var (look, tint, quality) = (Look.Of(scenery), Look.TintOf(scenery), view.Quality);
        var density = scenery.thinsOut ? quality.SceneryDensity : 1;
        var reach = MathF.Min(scenery.drawDistance * quality.DetailReach, view.Camera.farClip);
        foreach (var cell in grids[scenery].Cells)
        {
            if (view.DistanceTo(cell.Bounds) >= reach)
                continue;
            var mayCast = scenery.shadowMode == ShadowMode.On && view.Shadows.MayBeShadedBy(cell.Bounds);
            if (!mayCast && !view.Frustum.Touches(cell.Bounds))
                continue;

            foreach (ref readonly var copy in cell.Copies.AsSpan())
            {
                var distance = view.DistanceTo(copy.Bounds);
                var size = Scalar.Clamp01((1 - distance / MathF.Min(reach, view.SpeckDistance(copy.Radius))) / ShrinkingShare);
                if (size <= 0 || copy.Rank >= density)
                    continue;

                var mesh = distance > scenery.farDistance * quality.DetailReach ? scenery.farMesh ?? scenery.mesh : scenery.mesh;
                var casts = mayCast && view.Shadows.MayBeShadedBy(copy.Bounds);
                Add(mesh, look, Matrix4x4.CreateScale(size) * copy.Pose, tint * copy.Tint, copy.Bounds, casts);
            }
        }
    }

    private void AddMeshParticles(ParticleSystem system, Mesh mesh)
    {
        var (look, tint) = (Look.Of(system), Look.TintOf(system));
        foreach (ref readonly var particle in system.Particles)
        {
            var now = system.Appearance(particle);
            var pose = Matrix4x4.CreateScale(now.Size)
                * Matrix4x4.CreateFromAxisAngle(now.Axis, now.Angle * Scalar.DegreesToRadians);
            pose.Translation = now.Position;
            if (now.Size > 0)
                Add(mesh, look, pose, tint * now.Color.ToVector(), mesh.Bounds.Transformed(pose), casts: false);
        }
    }

    private void AddQuads(Renderer renderer, in Batch batch, Vector3 near)
    {
        if (batch.IndexCount > 0)
            Enqueue(batch, Placement.Of(Matrix4x4.Identity, Look.TintOf(renderer)), Vector3.Distance(near, view.Eye));
    }

    private void Add(Mesh mesh, in Look look, in Matrix4x4 pose, Vector4 tint, in Bounds bounds, bool casts)
    {
        var isSeen = view.Frustum.Touches(bounds);
        casts &= look.IsOpaque;
        if (!isSeen && !casts)
            return;

        var gpuMesh = meshes[mesh].Following(mesh);
        var placement = Placement.Of(pose, tint with { W = look.IsOpaque ? 1 : tint.W });
        var sidesOnly = new Look { TwoSided = look.TwoSided, IsMirrored = look.IsMirrored };
        if (casts)
            Casters.Add(new Batch(gpuMesh, sidesOnly), placement, gpuMesh.Id);
        if (isSeen)
        {
            var takesShadows = look is { IsOpaque: true, Shading: Shading.Lit } && view.Shadows.Touches(bounds);
            var batch = new Batch(gpuMesh, look with { TakesShadows = takesShadows });
            Enqueue(batch, placement, Vector3.Distance(bounds.Center, view.Eye));
        }
    }

    // Opaque things go near to far, so that hidden pixels are never shaded, but only as far as keeps copies of a mesh
    // together; those out of the shadows' reach come first all the same, because a driver without a graphics card makes
    // their triangles while it still fills the sun's map, and has to finish that before anything reads it. Blended things go
    // far to near, after the water that they float on.
    private void Enqueue(in Batch batch, in Placement placement, float distance)
    {
        var centimetres = (long)MathF.Min(distance * 100, (1 << 24) - 1);
        if (batch.Look.IsOpaque)
            Opaque.Add(batch, placement, (batch.Look.TakesShadows ? 1L << 56 : 0) | (long)batch.Mesh.Id << 24 | centimetres);
        else if (placement.Tint.W > 0)
            Blended.Add(batch, placement, (batch.Look.Shading == Shading.Water ? 0 : 1L << 56) - centimetres);
    }
}
