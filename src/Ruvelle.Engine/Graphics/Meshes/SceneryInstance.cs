namespace Ruvelle.Engine.Graphics;

/// <summary>Where one copy of a piece of <see cref="Scenery"/> stands, in the world.</summary>
/// <param name="Yaw">In degrees.</param>
public readonly record struct SceneryInstance(Vector3 Position, float Yaw = 0, float Scale = 1)
{
    /// <summary>Multiplies the mesh's colours, so that no two neighbours need look alike.</summary>
    public Color Tint { get; init; } = Color.White;
}
