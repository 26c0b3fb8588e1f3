using Ruvelle.Game.Core;

namespace Ruvelle.Game.Gameplay;

/// <summary>
/// Turns a car that climbs the side of the valley back towards the track. The slope alone cannot: the car's grip cancels
/// every sideways push, and the first car has no steering to save a crooked launch with.
/// </summary>
public sealed class ValleyBanks : Component, IInjectable
{
    /// <summary>The x of the middle of the track, by z.</summary>
    public required Func<float, float> middleAt;

    /// <summary>The yaw of the track in degrees, by z.</summary>
    public required Func<float, float> headingAt;

    /// <summary>Metres from the middle of the track at which a bank begins to turn the car.</summary>
    public required float foot;

    /// <summary>Metres from the middle of the track at which it turns the car hardest.</summary>
    public required float top;

    /// <summary>At the top. Enough for the most crooked launch, too little to hold a car that is steered out.</summary>
    public float degreesPerMetre = 1;

    /// <summary>Degrees towards the middle at which the bank lets the car go.</summary>
    public float homewardAngle = 3;

    [Inject] private readonly TorvikVehicleStore vehicleStore = null!;

    protected override void FixedUpdate()
    {
        var car = vehicleStore.Vehicle;
        if (!car.Exists() || !car.IsRunning || car.isCrashed || car.externalDriveActive)
            return;

        var body = car.carBody;
        var across = body.Position.X - middleAt(body.Position.Z);
        var strength = Scalar.InverseLerp(foot, top, MathF.Abs(across)) * car.groundFactor;
        if (strength == 0)
            return;

        var side = MathF.Sign(across);
        var outwards = side * Scalar.AngleBetween(headingAt(body.Position.Z), body.Rotation.ToAngles().Y);
        var limit = strength * degreesPerMetre * body.Velocity.Length() * Time.Step;
        var turn = Rotations.Around(Vectors.Up, -side * Math.Clamp(outwards + homewardAngle, 0, limit));
        body.Rotation = turn * body.Rotation;
        body.Velocity = turn.Rotate(body.Velocity);
    }
}
