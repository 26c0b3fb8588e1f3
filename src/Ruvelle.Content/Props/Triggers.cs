using Ruvelle.Engine.Physics;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Content.Props;

/// <summary>Trigger volumes that notice the car's hull, and nothing that has come off it.</summary>
internal static class Triggers
{
    public static LayerMask Car => LayerMask.Of(Layers.CarBody);

    public static LayerMask AllButCar => LayerMask.AllBut(Layers.CarBody);

    public static BoxCollider Around(Vector3 centre, Vector3 size) =>
        new() { IsTrigger = true, ExcludedLayers = AllButCar, centre = centre, size = size };

    /// <summary>Reaches as far below the origin as above it, for ground that is not quite level.</summary>
    public static BoxCollider OnGround(float width, float height, float length) =>
        Around(Vector3.Zero, new Vector3(width, 2 * height, length));
}
