/*
 * Checks the car controller's forces against hand-worked numbers. The constructor launches a car
 * on a track that is flat up to z = 300 and then climbs, silences the joystick and replaces the
 * tuned values with round ones. Each test then places the car with Put, runs a counted number of
 * frames of 0.02 s and compares the velocity or the signals. The expected values depend on that
 * frame length, so the step and the counts belong together.
 */
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

/// <summary>Single physics steps of the controller, with round settings in place of the tuned ones.</summary>
public sealed class ControllerStepTests : IDisposable
{
    private const float Step = 0.02f;
    private const float Slope = 0.1f;

    private readonly TestGame game;
    private readonly TorvikVehicleController car;

    public ControllerStepTests()
    {
        // Height is 0 up to z = 300 and then gains 0.1 per metre, so z = 400 lies at 10, the
        // height that the slope test passes to Put.
        var track = Fixtures.Flat with { Level = 20, Height = z => MathF.Max(z - 300, 0) * Slope };
        game = track.Start(new HeadlessOptions { FrameSeconds = Step });
        game.Launch();
        game.Run(seconds: 0.5f);

        // The joystick input would otherwise overwrite what the tests hand to ProvideInputs.
        game.Find<JoystickVehicleInput>().Enabled = false;
        car = game.Car;
        (car.gravity, car.turn, car.airLateralForce, car.lateralGripStrength) = (7, 0, 10, 12);
        (car.frictionCurve, car.lateralGripCurve) = (Curve.Constant(0), Curve.Constant(1));
    }

    private Vector3 Velocity => car.carBody.Velocity;

    public void Dispose() => game.Dispose();

    [Fact]
    public void In_the_air_it_falls_at_the_square_of_its_gravity_and_steering_builds_up_side_speed()
    {
        Put(z: 100, height: 50, new Vector3(0, 0, 20));
        car.ProvideInputs(1);

        // Ten frames are 0.2 s. Gravity 7 squared is 49, giving a fall of 49 * 0.2 = 9.8, and the
        // side force of 10 gives 10 * 0.2 = 2.
        game.RunFrames(10);
        AssertNear(new Vector3(2, -9.8f, 20), Velocity);

        car.ProvideInputs(0);
        // Letting go of the steering must take away the side speed of 2 within three frames, 0.06
        // s.
        game.RunFrames(3);
        Assert.Equal(0, Velocity.X, 0.01f);
    }

    [Fact]
    public void On_the_ground_grip_takes_side_speed_and_drag_follows_the_car_the_surface_and_lost_wheels()
    {
        var tables = game.Get<GameConfigService>().Database;
        // The 0.5 is the constant friction curve and the 2 the wheel damage multiplier, both set
        // on the car just below; the rest comes from the level and surface tables.
        var drag = 0.5f * 2 * tables.CarLevelConfigTable.FindByLevel(20).FrictionMultiplier
            * tables.SurfaceConfigTable.All.Single(row => row.Type == SurfaceType.Grass).DynamicFriction;
        (car.frictionCurve, car.WheelDamageFrictionMultiplier) = (Curve.Constant(0.5f), 2);
        Put(z: 100, height: 0, new Vector3(4, 0, 20));

        game.RunFrames(1);

        Assert.Equal(drag, car.FrictionDrag, 1e-5f);
        // Side speed loses grip and drag together, forward speed drag alone. Without drag, 4 would
        // become 4 * (1 - 12 * 0.02) = 3.04 in one step.
        AssertNear(new Vector3(4 * (1 - (12 + drag) * Step), 0, 20 * (1 - drag * Step)), Velocity);
    }

    [Theory]
    [InlineData(1, -3)]
    [InlineData(-1, 1)]
    public void A_slope_brakes_three_times_harder_than_it_helps(int direction, float pulls)
    {
        var uphill = new Vector3(0, Slope, 1).Normalized();
        Put(z: 400, height: 100 * Slope, uphill * (20 * direction));
        // These 30 frames let the car settle on the slope before measuring. At 20 m/s all 40
        // frames cover about 16 m, so it stays on the climb either way.
        game.RunFrames(30);
        var before = Velocity.Length();

        game.RunFrames(10);

        // Here gravity enters unsquared: 7 * 0.0995 * 0.2 s is about 0.139. Uphill the car loses
        // three times that, 0.418, and downhill it gains it once.
        Assert.Equal(pulls * 7 * uphill.Y * 10 * Step, Velocity.Length() - before, 0.01f);
    }

    [Fact]
    public void A_crash_in_the_air_breaks_the_car_ends_the_run_and_only_then_lands()
    {
        var heard = new List<object>();
        Put(z: 100, height: 50, new Vector3(0, 0, 20));
        // Subscribing after these frames keeps the signal for leaving the ground out of the list.
        game.RunFrames(2);
        game.Get<ISubscriber<BreakCarPartSignal>>().Subscribe(signal => heard.Add(signal));
        game.Get<ISubscriber<CarCrashedSignal>>().Subscribe(signal => heard.Add(signal));
        game.Get<ISubscriber<CarGroundStateChanged>>().Subscribe(signal => heard.Add(signal));

        car.Crash();

        // The order matters as well as the content: parts break, the crash is announced, and the
        // landing comes last. No frame runs in between, so all three are sent during the call to
        // Crash.
        Assert.Equal([new BreakCarPartSignal(BreakAll: true), new CarCrashedSignal(), new CarGroundStateChanged(false)], heard);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it was {actual}.");

    /// <summary>By way of the sky, so that the fail-safe sees no ground crossed.</summary>
    private void Put(float z, float height, Vector3 velocity)
    {
        // Such sudden changes of place and speed could pass for a crash, so immunity covers the
        // jump and the frames measured after it.
        car.GrantCrashImmunity(seconds: 10);
        car.carBody.Position = new Vector3(0, 100, z);
        game.RunFrames(1);
        car.carBody.Position = new Vector3(0, height + car.rideHeight, z);
        car.carBody.Velocity = velocity;
    }
}
