using Ruvelle.Content.Cars;
using Ruvelle.Game.Core;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Content.Effects;

/// <summary>
/// Gives a built car its boosts and everything that makes its speed felt. The camera sees barely two metres of the ground
/// behind the car, so nearly all particles travel with the car and only drift back from it.
/// </summary>
internal static class CarEffects
{
    /// <summary>In seconds.</summary>
    private const float LandingBoostTime = 1.2f;

    /// <summary>Metres by which the tank is raised once there is a spoiler in its way.</summary>
    private const float OverTheSpoiler = 0.18f;

    public static void Fit(CarChassis chassis, CarTier tier, CarMounts mounts)
    {
        chassis.Root.AddChild(Boosts(chassis, mounts, tier));
        chassis.Root.AddChild(SurfaceEffects.Build(chassis, onBareMetal: tier < CarTier.Tyres));
        chassis.Root.AddChild(SpeedEffects.Blur());
        chassis.Controller.speedLineHandler = chassis.Root.AddChild(SpeedEffects.Lines(mounts.WingTips)).Get<SpeedLineHandler>();
        foreach (var wheel in chassis.Controller.RearWheels)
            chassis.Root.AddChild(SpeedEffects.Skid(chassis.Controller, chassis.GroundUnder(wheel)));
    }

    /// <summary>Just clear of the ground, so that a mark laid there does not flicker.</summary>
    public static Vector3 GroundUnder(this CarChassis chassis, SceneObject wheel) =>
        wheel.LocalPosition with { Y = 0.06f - chassis.Controller.rideHeight };

    private static SceneObject Boosts(CarChassis chassis, CarMounts mounts, CarTier tier)
    {
        var booster = mounts.TankSeat.CreateChild("Booster", Vectors.Up * (tier >= CarTier.Spoiler ? OverTheSpoiler : 0));
        var tank = booster.Add(new BoostTankVisualizer
        {
            holder = booster.CreateChild("Tanks"),
            popUpDistance = 1.1f,
            popOutDistance = 2.5f,
        });

        // Until it has an engine, the car shows a boost by a wake of stars.
        var jets = mounts.Exhausts.Length > 0
            ? Array.ConvertAll(mounts.Exhausts, pipe => pipe.AddChild(Jets.Exhaust()))
            : [chassis.Body.AddChild(Jets.StarWake(tail: -chassis.Measures.Length / 2))];
        var exhaust = new Animator(new AnimatorLayer()
            .While(BoostAbility.RampFlag, Burn(jets, size: 0.9f))
            .While(BoostAbility.SpeedPadFlag, Burn(jets, size: 1))
            .On(BoostAbility.LandingTrigger, Flare(jets, size: 1.15f, LandingBoostTime))
            .On(BoostAbility.NitroTrigger, Flare(jets, size: 1, seconds: 1.6f)));

        var ability = new BoostAbility
        {
            exhaustAnimator = exhaust,
            vehicleController = chassis.Controller,
            boostTankVisualizer = tank,
            effectDuration = LandingBoostTime,

            // Less than drag takes at the speed of such jumps, or each boost would earn the next and the run never end.
            landingBoostForce = 1.5f,
            rampBoostSpeedMin = 60,
            speedBoostSpeedMin = 20,
        };
        return new SceneObject("Boosts") { Components = [ability, exhaust] };
    }

    private static Clip Burn(SceneObject[] jets, float size) =>
        new([.. jets.SelectMany(jet => new[] { Track.Active(jet, (0, 1)), Track.Scale(jet, (0, size)) })]);

    /// <summary>Goes off with a bang, burns, and dies down.</summary>
    private static Clip Flare(SceneObject[] jets, float size, float seconds) => new(
    [
        .. jets.SelectMany(jet => new[]
        {
            Track.Active(jet, (0, 1)),
            Track.Scale(jet, (0, 0.3f), (0.08f, 1.4f * size), (0.3f, size), (seconds - 0.3f, size), (seconds, 0.1f)),
        }),
    ]);
}
