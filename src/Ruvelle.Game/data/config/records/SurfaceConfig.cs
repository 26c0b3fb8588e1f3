using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>How a surface grips and shakes the car. <paramref name="MaterialKey"/> names its terrain layer.</summary>
[MessagePackObject]
public sealed record SurfaceConfig(
    [property: Key(0)] SurfaceType Type,
    [property: Key(1)] string MaterialKey,
    [property: Key(2)] float DynamicFriction,
    [property: Key(3)] float StaticFriction,
    [property: Key(4)] float WheelBounceAmplitude,
    [property: Key(5)] float BodyPerlinMultiplier);
