namespace Ruvelle.Game.Gameplay;

/// <summary>Steers the car with the joystick. The sling switches it on at the launch.</summary>
public sealed class JoystickVehicleInput : Component
{
    public required Joystick joystick;

    [Inject] private readonly TorvikVehicleStore vehicleStore = null!;

    protected override void Update() => vehicleStore.Vehicle?.ProvideInputs(joystick.Horizontal);
}
