using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Shots;

/// <summary>The car on each kind of ground that a chapter has, and high over it.</summary>
internal sealed class SurfaceShots : IShotGroup
{
    private const int CarLevel = 27;

    /// <summary>Metres per second.</summary>
    private const float Speed = 40;

    /// <summary>Metres of one surface that the effects need to build up.</summary>
    private const int RunUp = 24;

    public void Take(Shoot shoot)
    {
        HashSet<SurfaceType> taken = [SurfaceType.None];
        TakeChapter(shoot, chapter: 1, taken);
        TakeChapter(shoot, chapter: 2, taken);
    }

    private static void TakeChapter(Shoot shoot, int chapter, HashSet<SurfaceType> taken)
    {
        using var game = shoot.StartGame(save =>
        {
            Saves.Played(save, runs: 2, CarLevel);
            save.ChapterData.Chapter = chapter;
        });
        game.Launch();
        game.Steer(0, seconds: 0.5f);

        var ground = game.Save.Runtime.TerrainData.Values.First();
        foreach (var (surface, start) in Stretches(ground).Where(stretch => taken.Add(stretch.Surface)))
        {
            game.SetDown(start, Speed);
            game.Run(seconds: 0.5f);
            shoot.Save($"surface-{surface.ToString().ToLowerInvariant()}");
        }

        game.Throw(new Vector3(0, 6, 40), new Vector3(0, 12, Speed));
        game.Run(seconds: 0.9f);
        shoot.Save($"surface-jump-{chapter}");
    }

    /// <summary>The places in the valley from which one surface runs on ahead.</summary>
    private static IEnumerable<(SurfaceType Surface, Vector3 Start)> Stretches(CachedTerrainData ground) =>
        from z in Enumerable.Range(4, 180)
        from x in (int[])[0, -6, 6, -11, 11]
        let start = new Vector3(x, 0, 10 * z)
        let ahead = Enumerable.Range(0, RunUp)
            .Select(metres => VehicleTerrainDetector.GetMainTexture(ground, start + Vectors.Forward * metres))
            .Select(layer => ground.SurfaceTypes[layer])
        where ahead.Distinct().Count() == 1
        select (ahead.First(), start);
}
