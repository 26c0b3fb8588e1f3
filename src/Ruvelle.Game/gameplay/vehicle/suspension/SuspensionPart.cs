namespace Ruvelle.Game.Gameplay;

/// <summary>Marks a piece on the car's body that slides to stay with its wheel.</summary>
public sealed class SuspensionPart : Component
{
    /// <summary>Counts the front wheels, then the rear ones.</summary>
    public int id;

    public required SceneObject partToMove;

    /// <summary>The way the piece slides, in its parent's space, as its wheel comes up towards the body.</summary>
    public Vector3 moveDirection = Vectors.Forward;

    public int Id => id;

    public SceneObject PartToMove => partToMove;

    public Vector3 MoveDirection => moveDirection;
}
