namespace Ruvelle.Game.Gameplay;

/// <summary>Turns the car at a steady rate while it is in the air. It sits on a child of the car's root.</summary>
public sealed class AirTorque : Component
{
    /// <summary>Degrees per second about the car's own x, y and z axes.</summary>
    public Vector3 rotationSpeed;

    private TorvikVehicleController vehicleController = null!;

    protected override void OnCreated() => vehicleController = Owner.Parent!.Get<TorvikVehicleController>();

    protected override void FixedUpdate()
    {
        if (!vehicleController.grounded())
            vehicleController.carBody.Rotation *= Rotations.FromAngles(rotationSpeed * Time.Step);
    }
}
