using Ruvelle.Game.Core;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Platform;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Bench;

/// <summary>Whose games are measured.</summary>
internal static class Players
{
    /// <summary>An upgrade level that reaches the last gate.</summary>
    public const int TopLevel = 60;

    /// <summary>The longer of the two.</summary>
    private const int Chapter = 2;

    /// <summary>Well under way, with a quality chosen by hand so that it stays.</summary>
    public static HeadlessOptions At(int level, Quality quality = Quality.High, bool autopilot = true) => new()
    {
        Launch = new LaunchOptions(Autopilot: autopilot),
        Save = save =>
        {
            Saves.Played(save, runs: 20, level);
            Saves.WithOffers(save);
            save.ChapterData.Chapter = Chapter;
            Saves.WithQuality(save, quality);
        },
    };

    public static void RunUntilLaunch(this HeadlessGame game)
    {
        var isLaunched = false;
        using var subscription = game.Get<ISubscriber<CarLaunchedSignal>>().Subscribe(_ => isLaunched = true);
        game.RunUntil(() => isLaunched, what: "the autopilot's launch");
    }
}
