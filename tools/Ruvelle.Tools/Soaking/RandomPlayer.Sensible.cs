using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;

namespace Ruvelle.Tools.Soaking;

// The moves in which the player knows what they want, and the game has to let them have it.
internal sealed partial class RandomPlayer
{
    private const string Home = "Tap to play";
    private const float GlanceSeconds = 0.3f;

    /// <summary>Time for the longest run, an ad and every popup there is.</summary>
    private static readonly TimeSpan LongestWayHome = TimeSpan.FromMinutes(3);

    /// <summary>The buttons that lead towards <see cref="Home"/>, the likeliest first.</summary>
    private static readonly string[] Exits = ["Close", "Continue", "Collect", "Claim", "Back"];

    private void GoHome()
    {
        diary.Write($"find the way back to '{Home}'");
        invariants.CheckEveryPosition();

        // The autopilot leaves again at once.
        if (invariants.IsOnAutopilot)
            return;

        var deadline = game.Played + LongestWayHome;
        do
        {
            while (!IsHome())
            {
                invariants.CheckAlways();
                if (game.Played > deadline)
                    throw new SoakFailure($"No way back in the state {invariants.State} from: {string.Join(" | ", game.Texts)}");
                StepTowardsHome();
            }

            invariants.CheckHeaderAtRest();
            invariants.CheckReadyToPlay();
        }
        while (!IsHome());
    }

    private bool IsHome() =>
        invariants.State == InGameUiState.Upgrade && !invariants.Popups.Any() && game.Buttons.Any(button => button.Name == Home);

    private void StepTowardsHome()
    {
        var buttons = game.Buttons.ToList();
        var exit = Exits.Select(name => buttons.Find(button => button.Name == name)).FirstOrDefault(found => found is not null);
        if (game.ShowsAd)
            game.SkipAd();
        else if (exit is not null)
            game.Tap(exit.ScreenBounds.Center);
        else if (invariants.State == InGameUiState.Launch && !invariants.Popups.Any())
            PullAndLetGo(); // A new player has no back button.

        // A run is left to end by itself, since it has to.
        game.Run(invariants.State == InGameUiState.Playing ? 1 : GlanceSeconds);
    }

    private void PlayRun()
    {
        GoHome();
        if (invariants.IsOnAutopilot)
            return;

        diary.Write($"play a run");
        game.Tap(Home);
        PullAndLetGo();
        if (invariants.State != InGameUiState.Playing && !invariants.Popups.Any() && !game.ShowsAd)
            throw new SoakFailure($"A pull of the sling launched nothing in the state {invariants.State}.");

        // Now and then the run is left to the other moves.
        if (random.Next(4) > 0)
            Drive();
    }

    private void PullAndLetGo() => game.Drag(
        from: Screen.Size * new Vector2(0.5f, 0.6f),
        by: Screen.Size.Y * new Vector2(Between(-0.02f, 0.02f), Between(-0.3f, -0.08f)));

    /// <summary>Weaves about the middle of the valley, well enough to reach the gate with a good car.</summary>
    private void Drive()
    {
        var (lane, deadline) = (Between(-8, 8), game.Played + LongestWayHome);
        while (invariants.State == InGameUiState.Playing && game.Played < deadline)
        {
            var heading = game.Car.Owner.Position.X + game.Car.carBody.Velocity.X - lane;
            game.Steer(Math.Clamp(-heading / 8, -1, 1), GlanceSeconds);
            invariants.CheckAlways();
        }

        invariants.CheckEveryPosition();
    }
}
