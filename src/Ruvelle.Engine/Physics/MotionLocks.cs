namespace Ruvelle.Engine.Physics;

/// <summary>The world axes along and about which the simulation may not move a body. Its pose can still be set.</summary>
[Flags]
public enum MotionLocks
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
}
