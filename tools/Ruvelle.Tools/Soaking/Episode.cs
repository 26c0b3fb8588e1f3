using Ruvelle.Game.Core;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Soaking;

/// <summary>One stretch of random play. Its seed decides the save, the game's chance, the ads and every move.</summary>
public static class Episode
{
    public static readonly TimeSpan FullLength = TimeSpan.FromMinutes(15);

    /// <summary>One episode in this many has the autopilot fight the player for the car.</summary>
    private const int AutopilotEvery = 16;

    private const float FrameSeconds = 1 / 30f;

    /// <summary>Ends at the first failure. A shorter episode is the beginning of a longer one with its seed.</summary>
    /// <param name="host">For what the seed does not decide, such as the data folder.</param>
    public static EpisodeReport Play(int seed, TimeSpan length, HeadlessOptions? host = null)
    {
        var random = new Random(seed);
        using var game = new HeadlessGame((host ?? new HeadlessOptions()) with
        {
            Seed = seed,
            FrameSeconds = FrameSeconds,
            Launch = new LaunchOptions { Autopilot = seed % AutopilotEvery == 0 },
            Save = RandomSaves.For(seed, random),
            HostServices = builder => builder.Register<FailingAds>().WithInterfaces(),
        });

        var diary = new Diary(game);
        string? failure = null;
        try
        {
            game.RunUntilLoaded();
            var player = new RandomPlayer(game, random, diary);
            while (game.Played < length)
                player.Move();
            player.Quit();
        }
        catch (Exception exception)
        {
            failure = exception is SoakFailure or TimeoutException ? exception.Message : exception.ToString();
        }

        return new EpisodeReport(seed, game.Played, diary.Seen, [.. diary.LastLines], failure);
    }
}
