using Ruvelle.Content.Cars;
using Ruvelle.Content.Slings;
using Ruvelle.Game.Core;
using Ruvelle.Game.Debugging;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Content.Run;

/// <summary>
/// What a run is played with in every level: the car's spawner, the sling, the judge of the end and the autopilot.
/// </summary>
public static class RunArea
{
    /// <summary>Needs the scope's joystick, so the screens are built first.</summary>
    public static SceneObject Build(GameLifetimeScope scope)
    {
        var steering = new JoystickVehicleInput { joystick = scope.floatingJoystick, Enabled = false };
        var cars = new SceneObject("Cars") { Components = [steering] };
        scope.carSpawner = cars.Add(new CarSpawner { holder = cars });

        var sling = Sling(scope, steering);
        var autopilot = new BotDriver
        {
            vehicleInput = steering,
            slingshot = scope.slingshot,

            // It only aims far ahead, and firmly: pulling towards the nearest point makes it weave at top speed.
            steeringStrength = 16,
            lookaheadDistance = 48,
            crossTrackWeight = 0,
        };
        return new SceneObject("Run") { Components = [autopilot], Children = [cars, sling, Finish(scope)] };
    }

    private static SceneObject Sling(GameLifetimeScope scope, JoystickVehicleInput steering)
    {
        var sling = new SceneObject("Slingshot");
        scope.slingshot = sling.Add(new Slingshot
        {
            joystick = scope.floatingJoystick,
            vehicleInput = steering,
            holder = sling.CreateChild("Models"),
            anchor = sling.CreateChild("Anchor", Vectors.Up * CarChassis.RideHeight),
            upgradeVfxPanel = sling.AddChild(SlingSparkles.Swirl()),
            smallUpgradeVfxPanel = sling.AddChild(SlingSparkles.Puff()),
        });
        return sling;
    }

    private static SceneObject Finish(GameLifetimeScope scope)
    {
        var finish = new SceneObject("Finish");
        var fountain = finish.CreateChild("Reward coins");

        // Right at the car's tail: further back, the coins would fill the camera.
        var spout = fountain.AddChild(new SceneObject("Spout") { LocalPosition = Vectors.Forward * 1.2f });
        scope.terrainGlowLine = finish.AddChild(RunMarkers.GlowLine()).Get<TerrainGlowLine>();
        scope.vehicleFinishHandler = finish.Add(new VehicleFinishHandler
        {
            // Above what a steep slope adds in one step, or a car that stops on a hill would never count as standing.
            stopThreshold = 0.35f,
            finishDelay = 0.6f,
            flag = finish.AddChild(RunMarkers.Flag()),
            bestFlag = finish.AddChild(RunMarkers.BestFlag()),
            coinSpawner = fountain.Add(new CoinSpawner { holder = spout }),
        });
        return finish;
    }
}
