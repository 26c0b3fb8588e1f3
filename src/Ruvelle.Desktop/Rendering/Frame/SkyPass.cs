/*
 * Draws the sky with one shader program as up to three meshes: a built dome, then the atmosphere's
 * clouds, then its backdrop. The dome is a static mesh built once, while the other two may be null
 * and are then skipped. Each mesh is looked up in the shared cache, which keeps it alive, and is
 * uploaded again if its version has changed.
 */
using Ruvelle.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ruvelle.Desktop.Rendering;

/// <summary>Fills whatever the ground and the opaque meshes have left empty.</summary>
internal sealed class SkyPass(GL gl, GpuCache<Mesh, GpuMesh> meshes) : IDisposable
{
    private static readonly Mesh Dome = BuildDome();

    private readonly ShaderProgram program = new(gl, "sky");

    public void Draw(Atmosphere air)
    {
        var degrees = air.sky?.Properties.Get(MaterialProperty.Rotation).X ?? 0;
        program.Use();
        // Triangles now show whichever way they wind; culling is still off when the pass ends.
        gl.Disable(EnableCap.CullFace);
        Draw(Dome, Color.Clear, 0);
        Draw(air.clouds, air.sky?.Color ?? Color.White, degrees);
        Draw(air.backdrop, Color.White, 0);
    }

    public void Dispose() => program.Dispose();

    /// <summary>Its rings crowd towards the horizon, where the colour changes fastest.</summary>
    private static Mesh BuildDome()
    {
        const int Sides = 20;
        float[] elevations = [-90, -30, 0, 3, 6, 10, 14, 19, 25, 32, 42, 55, 70, 90];

        var vertices =
            from elevation in elevations
            from side in Enumerable.Range(0, Sides)
            let direction = Rotations.FromAngles(-elevation, 360f * side / Sides, 0).Rotate(Vectors.Forward)
            select new Vertex(direction, Vectors.Up, Color.White);
        // Relies on vertices being numbered ring by ring, 20 to a ring. The modulo closes each
        // ring: after 39, the last of the second ring, comes 20, not 40.
        var indices =
            from here in Enumerable.Range(0, (elevations.Length - 1) * Sides)
            let next = here - here % Sides + (here + 1) % Sides
            from index in new[] { here, here + Sides, next, next, here + Sides, next + Sides }
            select index;
        return new Mesh([.. vertices], [.. indices]);
    }

    private void Draw(Mesh? mesh, Color paint, float degrees)
    {
        if (mesh is null)
            return;
        program.Set("paint", paint.ToVector());
        program.Set("turn", Matrix4x4.CreateRotationY(degrees * Scalar.DegreesToRadians));
        meshes[mesh].Following(mesh).Draw();
    }
}
