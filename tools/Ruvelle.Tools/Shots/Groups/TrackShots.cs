using Ruvelle.Engine.Physics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Gameplay;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Shots;

/// <summary>The car meeting each kind of thing in the first chapter: just before, and in the moments after.</summary>
internal sealed class TrackShots : IShotGroup
{
    /// <summary>Metres per second.</summary>
    private const float Speed = 42;

    /// <summary>Metres: enough for the camera to catch up.</summary>
    private const float RunUp = 45;

    /// <summary>Metres before the thing at which its first picture is taken.</summary>
    private const float Sighting = 16;

    public void Take(Shoot shoot)
    {
        Meet<Collectable>(shoot, "coin", 0.1f, 0.3f);
        Meet<ObstacleController>(shoot, "burst", prop => !prop.crashCar, 0.15f, 0.4f);
        Meet<RampLauncher>(shoot, "ramp", 0.12f, 0.7f);
        Meet<SpeedModArea>(shoot, "pad", 0.15f);
        Meet<WaterSlowArea>(shoot, "water", 0.05f, 0.25f);
        Meet<WheelBreakerObstacleController>(shoot, "wheel-breaker", 0.15f);
        Meet<ObstacleController>(shoot, "crash", prop => prop.crashCar, 0.15f, 0.5f);
        Meet<FinishLineHandler>(shoot, "finish", 0.05f, 0.2f, 1.2f);
        ShowGateFromAfar(shoot);
    }

    private static void ShowGateFromAfar(Shoot shoot)
    {
        using var studio = shoot.OpenStudio();
        var level = studio.Load(SceneLoader.LevelAddress(1));
        var gate = level.FindBelow<FinishLineHandler>(includeInactive: true)!.Owner.Position;
        int[] distances = [500, 300, 150, 60];
        studio.Save("track-gate", [level], [.. distances.Select(metres => Viewpoint.OnTrack(gate.Z - metres, gate.X))]);
    }

    private static void Meet<T>(Shoot shoot, string name, params float[] moments)
        where T : Component => Meet<T>(shoot, name, _ => true, moments);

    /// <param name="moments">Seconds after the car reaches the thing.</param>
    private static void Meet<T>(Shoot shoot, string name, Func<T, bool> chosen, params float[] moments)
        where T : Component
    {
        using var game = shoot.StartGame(save => Saves.Played(save, runs: 20, level: 24));
        var subject = game.World.Scenes.FindAll<T>().Where(thing => chosen(thing) && thing.Owner.Position.Z > 2 * RunUp)
            .MinBy(thing => thing.Owner.Position.Z)!;
        var place = subject.Owner.PointToWorld(Vectors.Forward * -(subject.Owner.Find<BoxCollider>()?.size.Z / 2 ?? 0));

        // A ramp on the way would carry the car over the subject.
        foreach (var ramp in game.World.Scenes.FindAll<RampLauncher>().Where(ramp => ramp.Owner.Position.Z < place.Z).ToList())
            ramp.Owner.Active = false;

        game.Launch();
        game.Steer(0, seconds: 0.1f);
        game.SetDown(place - Vectors.Forward * RunUp, Speed);

        game.RunUntil(() => game.Car.Owner.Position.Z > place.Z - Sighting);
        shoot.Save($"track-{name}-0");
        game.RunUntil(() => game.Car.Owner.Position.Z > place.Z - 2 || game.Car.IsCrashed);
        foreach (var (i, moment) in moments.Index())
        {
            game.Run(moment - moments.ElementAtOrDefault(i - 1));
            shoot.Save($"track-{name}-{i + 1}");
        }
    }
}
