/*
 * Collects particles and trails as strips of two-vertex edges in two lists that share one GPU
 * mesh. Each Add returns a batch naming its range of indices, which has nothing to draw until
 * Upload sends the lists. All adding for a frame therefore comes before Upload, and drawing after
 * it.
 */
using System.Runtime.InteropServices;
using Ruvelle.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ruvelle.Desktop.Rendering;

/// <summary>The flat particles and the trails of one frame, as one mesh in world space.</summary>
internal sealed class QuadStream(GL gl) : IDisposable
{
    /// <summary>A particle fades away as it grows to this share of its distance: up close it would fill the screen.</summary>
    private const float LargestApparentSize = 0.8f;

    private readonly List<GpuVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly GpuMesh mesh = new(gl);

    public Batch Add(ParticleSystem system, in View view)
    {
        var first = indices.Count;
        var (right, up) = (view.Camera.Owner.Right, view.Camera.Owner.Up);
        foreach (ref readonly var particle in system.Particles)
        {
            var now = system.Appearance(particle);
            var toEye = view.Eye - now.Position;
            // Falls from 1 at a ratio of 0.4 to 0 at 0.8: a particle of size 1 seen from 2 away
            // has ratio 0.5 and fade 0.75.
            var fade = Scalar.InverseLerp(LargestApparentSize, LargestApparentSize / 2, now.Size / toEye.Length());
            if (now.Size <= 0 || fade <= 0)
                continue;

            var (sin, cos) = MathF.SinCos(now.Angle * Scalar.DegreesToRadians);
            var (along, across) = ((right * cos + up * sin) * (now.Size / 2), (up * cos - right * sin) * (now.Size / 2));
            if (system.stretch > 0 && now.Velocity != Vector3.Zero)
            {
                // Lies along the flight, its full length being speed times stretch plus size:
                // speed 10, stretch 0.1 and size 0.5 give 1.5, halved here. The cross product then
                // turns the width towards the eye.
                along = (now.Velocity * system.stretch + now.Velocity.Normalized() * now.Size) / 2;
                across = Vector3.Cross(along, toEye).Normalized() * (now.Size / 2);
            }

            var color = now.Color.WithAlpha(now.Color.A * fade);
            // Not joined, or a quad would stretch from the previous particle to this one.
            AddEdge(now.Position - along, across, color, 0, joined: false);
            AddEdge(now.Position + along, across, color, 1, joined: true);
        }

        return Since(first, Look.Of(system) with { IsDisc = system.material.Texture is null });
    }

    public Batch Add(Trail trail, in View view)
    {
        var (first, count) = (indices.Count, trail.PointCount);
        for (var i = 0; i < count; i++)
        {
            var point = trail.PointAt(i);
            var across = point.Across;
            if (across == Vector3.Zero)
            {
                // A neighbour across a gap, or past either end, is replaced by the point itself,
                // so the direction comes from this stretch of the trail alone.
                var next = i + 1 < count && trail.PointAt(i + 1) is { AfterGap: false } after ? after : point;
                var previous = i > 0 && !point.AfterGap ? trail.PointAt(i - 1) : point;
                across = Vector3.Cross(next.Position - previous.Position, view.Eye - point.Position).Normalized();
            }

            var halfWidth = across * (trail.WidthAt(point.Along) / 2);
            var color = trail.colors.Evaluate(point.Along);
            AddEdge(point.Position, halfWidth, color, point.Along, joined: i > 0 && !point.AfterGap);
        }

        return Since(first, Look.Of(trail));
    }

    /// <summary>Hands over what was added, and starts afresh.</summary>
    public void Upload()
    {
        if (indices.Count > 0)
            mesh.Upload(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        // Both lists are emptied together, since indices count from the start of the vertices.
        vertices.Clear();
        indices.Clear();
    }

    public void Dispose() => mesh.Dispose();

    /// <summary>
    /// Quads may show either face to the camera, so culling has to be off for them.
    /// </summary>
    private Batch Since(int firstIndex, Look look) =>
        new(mesh, firstIndex, indices.Count - firstIndex, look with { TwoSided = true });

    /// <summary>
    /// Joining needs an earlier edge in the list, whose vertices are at - 2 and at - 1. With at = 2
    /// the triangles are 0, 1, 2 and 2, 1, 3.
    /// </summary>
    private void AddEdge(Vector3 middle, Vector3 halfWidth, Color color, float u, bool joined)
    {
        var at = vertices.Count;
        vertices.Add(GpuVertex.Unlit(middle - halfWidth, color, new Vector2(u, 0)));
        vertices.Add(GpuVertex.Unlit(middle + halfWidth, color, new Vector2(u, 1)));
        if (joined)
            indices.AddRange((ReadOnlySpan<int>)[at - 2, at - 1, at, at, at - 1, at + 1]);
    }
}
