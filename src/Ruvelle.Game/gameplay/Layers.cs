using Ruvelle.Engine.Physics;

namespace Ruvelle.Game.Gameplay;

/// <summary>The layers by which the game tells its objects apart.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Solid, but not to be mistaken for ground by a ray that looks for any.</summary>
    public const int IgnoreRaycast = 2;

    /// <summary>The terrain and whatever else the car drives on.</summary>
    public const int Ground = 6;

    /// <summary>"carbody": the car's own collider, for which gates and obstacles look.</summary>
    public const int CarBody = 7;

    /// <summary>Loose things that must not get in the car's way: torn-off parts, the ragdoll, reward coins.</summary>
    public const int Debris = 8;

    /// <summary>What a ray hits unless it has reason to choose.</summary>
    public static LayerMask RayTargets => LayerMask.AllBut(IgnoreRaycast);
}
