/*
 * Builds the animator that moves the driver's bones while he rides. Two loops run by themselves,
 * two clips follow steering and speed over keys from 0 to 1, and two layers play short moves on
 * triggers. The bones and scarf links must exist first, so Build calls Animate once the
 * constructor is done. The steering wheel may be null, and some of the tracks depend on it.
 */
using static Ruvelle.Game.Gameplay.CarDriverAnimator;

namespace Ruvelle.Content.Cars;

// How he moves in his seat. The layers add up.
internal sealed partial class Driver
{
    private static readonly Vector3 Pitch = Vectors.Right;
    private static readonly Vector3 Yaw = Vectors.Up;
    private static readonly Vector3 Roll = Vectors.Forward;

    private Animator Animate() => new(
        new AnimatorLayer().Idle(Breathing()),
        new AnimatorLayer().Idle(Flutter()),
        new AnimatorLayer().Follow(SteeringParameter, new Clip([.. Leaning(), .. Steering()])),
        new AnimatorLayer().Follow(SpeedParameter, new Clip([.. Slipstream(), .. Posture()])),
        new AnimatorLayer().On(TurnLeftTrigger, Swerve(-1)).On(TurnRightTrigger, Swerve(1)),
        new AnimatorLayer().On(BumpTrigger, Bump()));

    /// <summary>From full left to full right.</summary>
    private static Track Steered(SceneObject part, Vector3 axis, float degrees) =>
        Track.Turn(part, axis, (0, -degrees), (1, degrees)).Linear();

    private static Track AtSpeed(SceneObject part, Vector3 axis, float degrees) => Track.Turn(part, axis, (0, 0), (1, degrees));

    /// <summary>
    /// Two breaths to one sway of the head; each track ends on its first value, so the loop has no
    /// jump.
    /// </summary>
    private Clip Breathing() => new(
        Track.Move(chest, Vectors.Up, (0, 0), (0.9f, 0.018f), (1.8f, 0), (2.7f, 0.018f), (3.6f, 0)),
        Track.Turn(head, Roll, (0, -2.5f), (1.8f, 2.5f), (3.6f, -2.5f)))
    { Loops = true };

    /// <summary>
    /// The second link peaks 0.06 after the first, a quarter of the loop, so a wave runs down the
    /// scarf.
    /// </summary>
    private Clip Flutter() => new(
        Track.Turn(scarf[1], Pitch, (0, 20), (0.12f, -20), (0.24f, 20)),
        Track.Turn(scarf[2], Pitch, (0, 0), (0.06f, 36), (0.18f, -36), (0.24f, 0)))
    { Loops = true };

    private Track[] Leaning() =>
        [Steered(chest, Roll, -13), Steered(head, Roll, -9), Steered(head, Yaw, 22), Steered(scarf[0], Yaw, 25)];

    private Track[] Steering() => steeringWheel is null
        ? []
        : [Steered(steeringWheel, Roll, -60), Steered(leftArm, Pitch, -9), Steered(rightArm, Pitch, 9)];

    /// <summary>The wind draws his scarf out of his collar.</summary>
    private Track[] Slipstream() => [AtSpeed(scarf[0], Pitch, 80), Track.Scale(scarf[1], (0, 0.01f), (0.5f, 1))];

    private Track[] Posture() => steeringWheel is null ? Whooping() : Crouching();

    /// <summary>
    /// The head turns back 7 of the chest's 9 degrees, so he still looks ahead.
    /// </summary>
    private Track[] Crouching() =>
        [AtSpeed(chest, Pitch, 9), AtSpeed(head, Pitch, -7), AtSpeed(leftArm, Pitch, -12), AtSpeed(rightArm, Pitch, -12)];

    /// <summary>With nothing to steer, he throws up his arms and enjoys the ride.</summary>
    private Track[] Whooping() =>
    [
        AtSpeed(chest, Pitch, -7), AtSpeed(head, Pitch, -6),
        AtSpeed(leftArm, Roll, -50), AtSpeed(leftArm, Pitch, -45), AtSpeed(rightArm, Roll, 50), AtSpeed(rightArm, Pitch, -45),
    ];

    /// <summary>
    /// Flipping the axis with the side lets one set of keys serve both ways. The head first tips
    /// against the chest, then follows it.
    /// </summary>
    private Clip Swerve(int side) => new(
        Track.Turn(chest, Roll * -side, (0, 0), (0.16f, 10), (0.45f, -2), (0.65f, 0)),
        Track.Turn(head, Roll * -side, (0, 0), (0.1f, -9), (0.3f, 12), (0.65f, 0)))
    { Blend = 0.08f };

    /// <summary>
    /// Moving the hips carries his whole body, as the other bones hang from them.
    /// </summary>
    private Clip Bump() => new(
        Track.Move(hips, Vectors.Up, (0, 0), (0.06f, -0.09f), (0.24f, 0.26f), (0.42f, -0.03f), (0.55f, 0)),
        Track.Turn(head, Pitch, (0, 0), (0.08f, 24), (0.28f, -16), (0.45f, 8), (0.6f, 0)),
        Track.Turn(chest, Pitch, (0, 0), (0.08f, 12), (0.28f, -5), (0.5f, 0)))
    { Blend = 0.04f };
}
