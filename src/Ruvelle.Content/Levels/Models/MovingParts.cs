/*
 * Turns a shape into a factory for animated scene objects. Turning, Bobbing and Rocking each
 * describe one loop as a track of (second, value) keys, and Looping builds the mesh and wraps it
 * with that track. Shapes must be modelled about the origin, since the object itself is placed at
 * the pivot.
 */
using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;

namespace Ruvelle.Content.Levels;

/// <summary>The moving parts of scenery.</summary>
internal static class MovingParts
{
    /// <summary>Goes round an axis through <paramref name="pivot"/>, once in <paramref name="seconds"/>.</summary>
    public static Func<SceneObject> Turning(Shape shape, Vector3 pivot, Vector3 axis, float seconds) =>
        Looping(shape, pivot, part => Track.Turn(part, axis, (0, 0), (seconds, 360)).Linear());

    /// <summary>
    /// Rises from rest to the full height at half time and sinks back. The first and last keys are
    /// equal, so the loop does not jump.
    /// </summary>
    public static Func<SceneObject> Bobbing(Shape shape, float metres, float seconds) =>
        Looping(shape, Vector3.Zero, part => Track.Move(part, Vectors.Up, (0, 0), (seconds / 2, metres), (seconds, 0)));

    /// <summary>
    /// Swings to either side, so the whole sweep is twice the given degrees. It starts and ends at
    /// the same extreme: 14 degrees in 3.4 seconds goes from -14 to 14 in 1.7 seconds and back.
    /// </summary>
    public static Func<SceneObject> Rocking(Shape shape, Vector3 pivot, Vector3 axis, float degrees, float seconds) =>
        Looping(shape, pivot, part => Track.Turn(part, axis, (0, -degrees), (seconds / 2, degrees), (seconds, -degrees)));

    /// <summary>
    /// The mesh is built once, here, and shared by the objects that the factory makes. Each call
    /// gives a new object with its own animator, because a track is bound to the part it moves.
    /// </summary>
    private static Func<SceneObject> Looping(Shape shape, Vector3 pivot, Func<SceneObject, Track> track)
    {
        var mesh = shape.Build();
        return () =>
        {
            var part = new SceneObject("Moving part") { LocalPosition = pivot, Components = [new MeshRenderer(mesh)] };
            part.Add(Animator.Playing(new Clip(track(part)) { Loops = true }));
            return part;
        };
    }
}
