using Ruvelle.Engine.Physics;

namespace Ruvelle.Game.Gameplay;

// Keeping the body at ride height, letting it go at crests, and catching it when it comes down.
public sealed partial class TorvikVehicleController
{
    /// <summary>Metres above ride height that still count as riding.</summary>
    private const float airborneGapThreshold = 0.01f;

    /// <summary>The metres per second that landing on a downward slope may add to the car's speed.</summary>
    private const float landingMaxSpeedBonus = 0;

    /// <summary>Metres below ride height within which the ground is followed.</summary>
    private const float FollowReach = 2;

    /// <summary>Metres below ride height within which a fall is watched.</summary>
    private const float FallReach = 15;

    /// <summary>Radians. A smaller change of the ground's normal is no crest.</summary>
    private const float SmallestBend = 0.001f;

    /// <summary>How many times harder a slope brakes the car than it speeds it up.</summary>
    private const float UphillPull = 3;

    /// <summary>Metres per second away from the ground up to which the car is pulled back onto it.</summary>
    private const float EscapeSpeed = 3;

    /// <summary>The share of its ride height that the car may sink in one step.</summary>
    private const float DeepestSink = 0.8f;

    /// <summary>The least upward part of a normal by which we divide.</summary>
    private const float SteepestNormal = 0.1f;

    /// <summary>The upward part of a normal above which the fail-safe takes a surface for ground, not for a wall.</summary>
    private const float FailsafeGroundNormal = 0.5f;

    /// <summary>Metres.</summary>
    private const float ShortestFailsafeMove = 0.001f;

    /// <summary>A crest throws the car when following it would take more than this many times <see cref="gravity"/>.</summary>
    public float airborneLiftFactor = 0.6f;

    private Vector3 prevGroundNormal = Vectors.Up;
    private Vector3 prevCarPosition;
    private bool failsafeFiredThisFrame;

    private float FastestSink => -DeepestSink * rideHeight / Time.Step;

    /// <summary>Puts the car back on top of ground that it has passed through since the last step.</summary>
    private void UpdateTerrainFailsafe()
    {
        var position = carBody.Position;
        var move = position - prevCarPosition;
        failsafeFiredThisFrame = false;
        if (move.Length() > ShortestFailsafeMove
            && Rays.Cast(prevCarPosition, move.Normalized(), move.Length(), drivableSurface, out var crossed)
            && crossed.Normal.Y > FailsafeGroundNormal)
        {
            carBody.Position = crossed.Point + Vectors.Up * rideHeight;
            SetVerticalSpeed(carBody.Velocity.Y, least: 0);
            failsafeFiredThisFrame = true;
            Log.Error(FormattableString.Invariant($"Terrain failsafe triggered at z={position.Z:F1}"));
        }

        prevCarPosition = carBody.Position;
    }

    private void UpdateHeightFollowing()
    {
        if (failsafeFiredThisFrame)
            return;

        if (!FindGround(carBody.Position, rideHeight + FollowReach, out var ground))
        {
            prevGroundNormal = Vectors.Up;
            BreakFallOntoGround();
            return;
        }

        var isThrown = IsThrownByCrest(ground.Normal);
        prevGroundNormal = ground.Normal;
        if (isThrown)
            return;

        if (groundFactor > 0)
            PullDownSlope(ground.Normal);
        FollowGround(ground.Point.Y + rideHeight, ground.Normal);
        prevCarPosition = carBody.Position;
    }

    private bool IsThrownByCrest(Vector3 normal)
    {
        var bend = Vectors.Angle(prevGroundNormal, normal) * Scalar.DegreesToRadians;
        var bendsAway = Vector3.Dot(Vector3.Cross(prevGroundNormal, normal), BodyRight) > 0;
        return bend > SmallestBend && bendsAway && bend / Time.Step * carBody.Velocity.Length() > gravity * airborneLiftFactor;
    }

    private void PullDownSlope(Vector3 normal)
    {
        var pull = (Vectors.Down * gravity).OnPlane(normal);
        var isUphill = Vector3.Dot(pull, carBody.Velocity) < 0;
        carBody.Velocity += pull * ((isUphill ? UphillPull : 1) * Time.Step);
    }

    private void FollowGround(float rideY, Vector3 normal)
    {
        var (y, velocity) = (carBody.Position.Y, carBody.Velocity);
        var speedOffGround = Vector3.Dot(normal, velocity);
        var climbAlongGround = velocity.Y - normal.Y * speedOffGround;

        if (y < rideY)
        {
            LiftOutOfGround(rideY, velocity - normal * speedOffGround);
        }
        else if (y + climbAlongGround * Time.Step <= rideY + airborneGapThreshold)
        {
            Ride(rideY, climbAlongGround);
        }
        else if (groundFactor > 0 && speedOffGround <= EscapeSpeed)
        {
            Ride(rideY, -(normal.X * velocity.X + normal.Z * velocity.Z) / MathF.Max(normal.Y, SteepestNormal));
        }
        else
        {
            carBody.Velocity += Vectors.Down * (gravity * groundFactor * Time.Step);
            if (WillSinkBelow(rideY, FollowReach))
                Ride(rideY, climbAlongGround);
        }
    }

    private void LiftOutOfGround(float rideY, Vector3 alongGround)
    {
        var gain = alongGround.Horizontal().Length() - carBody.Velocity.Horizontal().Length() - landingMaxSpeedBonus;
        carBody.Velocity = alongGround - alongGround.Horizontal().Normalized() * MathF.Max(gain, 0);
        Ride(rideY, alongGround.Y);
    }

    private void Ride(float rideY, float verticalSpeed)
    {
        carBody.Position = carBody.Position with { Y = rideY };
        SetVerticalSpeed(verticalSpeed, least: FastestSink);
    }

    /// <summary>Stops a fall so fast that the car would be in the ground before it was near enough to follow it.</summary>
    private void BreakFallOntoGround()
    {
        if (!FindGround(carBody.Position, rideHeight + FallReach, out var ground)
            || !WillSinkBelow(ground.Point.Y + rideHeight, FallReach))
            return;
        SetVerticalSpeed(carBody.Velocity.Y, least: 0);
        prevCarPosition = carBody.Position;
    }

    /// <summary>Whether the next step would end below ride height: here, or where that step leads if that is higher.</summary>
    private bool WillSinkBelow(float rideY, float reach)
    {
        var (position, move) = (carBody.Position, carBody.Velocity * Time.Step);
        if (FindGround(position + move.Horizontal(), rideHeight + reach, out var ahead))
            rideY = MathF.Max(rideY, ahead.Point.Y + rideHeight);
        return position.Y + move.Y < rideY;
    }

    private void SetVerticalSpeed(float speed, float least) =>
        carBody.Velocity = carBody.Velocity with { Y = MathF.Max(speed, least) };
}
