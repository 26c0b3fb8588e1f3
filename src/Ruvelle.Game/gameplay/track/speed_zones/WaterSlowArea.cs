namespace Ruvelle.Game.Gameplay;

/// <summary>A stretch of water: it brakes the car hard.</summary>
public sealed class WaterSlowArea : SpeedZone
{
    private const float BrakingSeconds = 0.3f;

    /// <summary>The share of its speed that the car loses.</summary>
    public float velocityLossFraction = 0.2f;

    /// <summary>Metres per second that it loses on top of that.</summary>
    public float flatSpeedLoss = 10;

    protected override void Affect(TorvikVehicleController vehicle, CancellationToken token) =>
        SmoothSlowAsync(vehicle, token).Forget();

    private Job SmoothSlowAsync(TorvikVehicleController vehicle, CancellationToken token)
    {
        var body = vehicle.carBody;
        var deceleration = (body.Velocity.Length() * velocityLossFraction + flatSpeedLoss) / BrakingSeconds;
        return Push(body, BrakingSeconds, Braking, token);

        // No more than stops the car, or a slow one would be shaken back and forth.
        Vector3 Braking() => -body.Velocity.Normalized() * MathF.Min(deceleration, body.Velocity.Length() / Time.Step);
    }
}
