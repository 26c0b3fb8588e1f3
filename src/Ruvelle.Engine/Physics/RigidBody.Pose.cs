namespace Ruvelle.Engine.Physics;

public sealed partial class RigidBody
{
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 stepStartPosition;
    private Quaternion stepStartRotation;

    // What we last wrote to the object. When it holds something else, somebody has moved it.
    private Vector3 shownLocalPosition;
    private Quaternion shownLocalRotation;

    /// <summary>
    /// Where the simulation has the object's origin; between steps the object itself is drawn a little behind. Set during a
    /// step it is part of that step's motion; set at any other time, or through the object, it is a jump.
    /// </summary>
    public Vector3 Position
    {
        get => IsFree ? AfterOutsideMoves().position : Owner.Position;
        set => Place(value, Rotation);
    }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation
    {
        get => IsFree ? AfterOutsideMoves().rotation : Owner.Rotation;
        set => Place(Position, Quaternion.Normalize(value));
    }

    /// <summary>How far the body has come since the step began.</summary>
    internal Vector3 StepTravel => position - stepStartPosition;

    internal void BeginStep()
    {
        ShowSimulatedPose();
        (stepStartPosition, stepStartRotation) = (position, rotation);
    }

    internal void MoveTo(Vector3 newPosition, Quaternion newRotation)
    {
        (position, rotation) = (newPosition, newRotation);
        Show(position, rotation);
    }

    internal void ShowBetweenSteps(float fraction)
    {
        AfterOutsideMoves();
        if (Interpolates)
            Show(Vector3.Lerp(stepStartPosition, position, fraction), Rotations.Blend(stepStartRotation, rotation, fraction));
        else
            Show(position, rotation);
    }

    internal void ShowSimulatedPose() => Show(AfterOutsideMoves().position, rotation);

    private void Place(Vector3 newPosition, Quaternion newRotation)
    {
        MoveTo(newPosition, newRotation);
        if (IsFree && !World.Current.Physics.IsStepping)
            (stepStartPosition, stepStartRotation) = (position, rotation);
    }

    private RigidBody AfterOutsideMoves()
    {
        if (Owner.LocalPosition != shownLocalPosition)
            stepStartPosition = position = Owner.Position;
        if (Owner.LocalRotation != shownLocalRotation)
            stepStartRotation = rotation = Owner.Rotation;
        RememberShownPose();
        return this;
    }

    private void TakeObjectPose()
    {
        stepStartPosition = position = Owner.Position;
        stepStartRotation = rotation = Owner.Rotation;
        RememberShownPose();
    }

    private void Show(Vector3 shownPosition, Quaternion shownRotation)
    {
        Owner.SetPose(shownPosition, shownRotation);
        RememberShownPose();
    }

    private void RememberShownPose() => (shownLocalPosition, shownLocalRotation) = (Owner.LocalPosition, Owner.LocalRotation);
}
