using Ruvelle.Game.Platform;

namespace Ruvelle.Game.Gameplay;

/// <summary>A speed pad: it pushes the car the way its nose points.</summary>
public sealed class SpeedModArea : SpeedZone
{
    private const float BoostSeconds = 1;

    /// <summary>The speed that the push would end at without drag, as a multiple of the speed at the entry.</summary>
    public float velocityMultiplier = 1.5f;

    [Inject] private readonly AudioService audioService = null!;

    protected override void Affect(TorvikVehicleController vehicle, CancellationToken token)
    {
        audioService.PlayDriveBoost();
        vehicle.TriggerSpeedBoost(BoostType.SpeedBoost);
        SmoothBoostAsync(vehicle, token).Forget();
    }

    private Job SmoothBoostAsync(TorvikVehicleController vehicle, CancellationToken token)
    {
        var body = vehicle.carBody;
        var acceleration = body.Velocity.Length() * (velocityMultiplier - 1) / BoostSeconds;
        return Push(body, BoostSeconds, () => body.Rotation.Rotate(Vectors.Forward) * acceleration, token);
    }
}
