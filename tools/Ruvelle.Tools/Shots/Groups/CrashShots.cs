using Ruvelle.Game.Gameplay;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Shots;

/// <summary>A car that rattles itself loose, and then crashes.</summary>
internal sealed class CrashShots : IShotGroup
{
    private static readonly float[] Pauses = [0.15f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.8f];

    public void Take(Shoot shoot)
    {
        using var game = shoot.StartGame(new HeadlessOptions { Save = save => Saves.Played(save, runs: 20, level: 42) });
        game.Launch(pull: 0.7f);
        game.Steer(0.3f, seconds: 0.5f);
        shoot.Save("crash-0-whole");
        for (var jolt = 0; jolt < 4; jolt++)
            game.Publish(new BreakCarPartSignal(BreakAll: false));
        game.Run(seconds: 0.6f);
        shoot.Save("crash-1-loose");

        game.Car.carBody.Velocity *= 0.1f;
        game.RunUntil(() => game.Car.IsCrashed);
        foreach (var (i, pause) in Pauses.Index())
        {
            game.Run(pause);
            shoot.Save(FormattableString.Invariant($"crash-{i + 2}"));
        }
    }
}
