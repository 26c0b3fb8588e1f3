using Ruvelle.Engine.UI;

namespace Ruvelle.Game.Core;

/// <summary>The way of a <see cref="MoveAnimation"/>, from a world position to a rectangle.</summary>
public sealed class MoveData : ITweenData
{
    public required UiRect EndTransform { get; init; }

    public Vector3 StartPosition { get; init; }
}
