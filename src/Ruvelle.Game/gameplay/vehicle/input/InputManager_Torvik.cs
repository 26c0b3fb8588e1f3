using Ruvelle.Engine.Input;

namespace Ruvelle.Game.Gameplay;

/// <summary>Steers the car while a steering key is held, and leaves it to the joystick otherwise.</summary>
public sealed class InputManager_Torvik : Component
{
    /// <summary>Seconds from straight to full lock, so that a short tap is a small correction.</summary>
    private const float FullLockTime = 0.15f;

    public required TorvikVehicleController torvikVehicleController;
    public float Horizontal;
    public float Vertical;
    public float Jump;

    // Late, to have the last word over the joystick, which reports in every update.
    protected override void LateUpdate()
    {
        var wasSteering = Horizontal != 0;
        Horizontal = Scalar.MoveTowards(Horizontal, Keyboard.Horizontal, Time.Delta / FullLockTime);
        (Vertical, Jump) = (Keyboard.Vertical, Keyboard.Jump);
        if (wasSteering || Horizontal != 0)
            torvikVehicleController.SteeringInput = Horizontal;
    }
}
