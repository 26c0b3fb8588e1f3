using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>Where the camera stands to present a new tier; the rotation is in degrees.</summary>
[MessagePackObject]
public sealed record UpgradeCameraConfig(
    [property: Key(0)] int Tier,
    [property: Key(1)] UpgradeType Type,
    [property: Key(2)] float PosX,
    [property: Key(3)] float PosY,
    [property: Key(4)] float PosZ,
    [property: Key(5)] float RotX,
    [property: Key(6)] float RotY,
    [property: Key(7)] float RotZ,
    [property: Key(8)] int CarType);
