using Ruvelle.Content.Props;
using Ruvelle.Engine.Terrains;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Shots;

/// <summary>A car that has rattled itself loose, against something that stops it and something that does not.</summary>
internal sealed class CrashShots : IShotGroup
{
    private const int UnsavedProp = -1;
    private const float RunUp = 30;

    /// <summary>Seconds from one picture of a crash to the next.</summary>
    private static readonly float[] Pauses = [0.2f, 0.25f, 0.3f, 0.55f, 1.2f];

    public void Take(Shoot shoot)
    {
        Take(shoot, "boulder", level: 42, CrashObstacles.Boulder);
        Take(shoot, "logs", level: 27, CrashObstacles.LogPile);
    }

    private static void Take(Shoot shoot, string name, int level, Func<int, SceneObject> obstacle)
    {
        using var game = shoot.StartGame(save => Saves.Played(save, runs: 20, level));

        // Done beforehand, or its alert would cover the crash.
        game.Get<DailyTaskService>().SetTaskProgress(DailyTaskType.ReachedSpeed, 999, onlyHigher: true);
        game.Run(seconds: 4);

        game.Launch(pull: 0.7f);
        game.Run(seconds: 0.5f);
        foreach (var panel in game.Car.Owner.FindAllBelow<BreakablePart>())
            panel.Activate();
        game.Steer(0.2f, seconds: 0.6f);
        shoot.Save($"crash-{name}-0");

        var ahead = game.Car.Owner.Position + game.Car.carBody.Velocity.Normalized() * RunUp;
        var prop = new Template(() => obstacle(UnsavedProp)).Instantiate(container: game.Get<Container>());
        prop.Position = Stunts.OnGround(ahead);
        prop.Get<ObstacleController>().OnInjected();
        game.RunUntil(() => game.Car.IsCrashed);
        foreach (var (i, pause) in Pauses.Index())
        {
            game.Run(pause);
            shoot.Save($"crash-{name}-{i + 1}");
        }
    }
}
