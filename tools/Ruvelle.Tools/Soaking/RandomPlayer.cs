using Ruvelle.Engine.Input;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Data;
using Ruvelle.Game.Screens;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Soaking;

/// <summary>A player with no plan and no patience, at a computer that does not keep still either.</summary>
internal sealed partial class RandomPlayer
{
    private static readonly Vector2[] WindowSizes =
        [new(1280, 720), new(1024, 768), new(2560, 1080), new(3840, 2160), new(320, 180), new(720, 1280), new(1900, 300)];

    private readonly HeadlessGame game;
    private readonly Random random;
    private readonly Diary diary;

    /// <summary>Each move as many times as its weight.</summary>
    private readonly Action[] moves;

    private Invariants invariants;

    public RandomPlayer(HeadlessGame game, Random random, Diary diary)
    {
        (this.game, this.random, this.diary) = (game, random, diary);
        invariants = new Invariants(game, diary);

        (Action Move, int Weight)[] weighted =
        [
            (TapButton, 330), (TapAdButton, 60), (DoubleClick, 120), (TapAnywhere, 50), (TapDuringStall, 30),
            (Hold, 30), (Drag, 50), (TurnWheel, 20), (PressKey, 30),
            (Linger, 150), (Rest, 40), (GoHome, 15), (PlayRun, 20),
            (Resize, 10), (SwitchFocus, 10), (JumpClock, 10), (Restart, 1),
        ];
        moves = [.. weighted.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
    }

    private InputQueue Input => game.World.Input;

    public void Move()
    {
        // Few ads would ever pay if their close button were left to chance.
        var move = game.ShowsAd && random.Next(3) == 0 ? SitOutAd : Pick(moves);
        move();
        invariants.CheckAlways();
    }

    public void Quit()
    {
        diary.Write($"quit at: {string.Join(" | ", game.Texts)}");
        game.Quit();
        invariants.CheckLog();
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private float Between(float min, float max) => Scalar.Lerp(min, max, random.NextSingle());

    private Vector2 AnyPoint() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>Any button within reach; when there is none, any point.</summary>
    private Vector2 AimAtButton(string move)
    {
        var buttons = game.Buttons.ToList();
        var button = buttons.Count > 0 ? Pick(buttons) : null;
        diary.Write($"{move} {button?.ToString() ?? "with no button in reach"}");
        return button?.ScreenBounds.Center ?? AnyPoint();
    }

    /// <summary>Down and up between two frames, as on a trackpad.</summary>
    private void Click(Vector2 point)
    {
        Input.PressPointer(point);
        Input.ReleasePointer(point);
    }

    private void TapButton() => game.Tap(AimAtButton("tap"));

    private void TapAdButton()
    {
        if (game.Buttons.FirstOrDefault(button => button.FindBelow<AdButtonView>() is not null) is not { } button)
            return;

        diary.Write($"tap {button}");
        game.Tap(button.ScreenBounds.Center);
    }

    private void DoubleClick() => invariants.CheckActsOnce(() =>
    {
        var (point, framesApart) = (AimAtButton("double click"), random.Next(10));
        Click(point);
        game.RunFrames(framesApart);
        Click(point);
        game.RunFrames();
    });

    private void TapAnywhere()
    {
        var point = AnyPoint();
        diary.Write($"tap at {point}, on {game.World.Ui.HitAt(point)}");
        game.Tap(point);
    }

    /// <summary>Clicks pile up while the machine hangs, and the next frame gets them all.</summary>
    private void TapDuringStall()
    {
        for (var clicks = random.Next(3); clicks > 0; clicks--)
            Click(AimAtButton("during a stall, click"));
        game.RunFrame(Between(0.1f, 0.6f));
    }

    /// <summary>Whatever was pressed may be gone, or covered, by the time the pointer lets go.</summary>
    private void Hold()
    {
        var point = AimAtButton("hold");
        game.Press(point);
        Pick<Action>([Linger, Linger, PressKey, Resize, SwitchFocus, JumpClock])();
        diary.Write($"let go");
        game.Release(point);
    }

    /// <summary>On the joystick, this is a launch or a swerve. It may end outside the window.</summary>
    private void Drag()
    {
        var (from, by) = (AnyPoint(), AnyPoint() - Screen.Size / 2);
        diary.Write($"drag from {from} by {by}, on {game.World.Ui.HitAt(from)}");
        game.Drag(from, by, Between(0, 0.6f));
    }

    private void TurnWheel()
    {
        diary.Write($"turn the wheel");
        Input.TurnWheel(AnyPoint(), new Vector2(0, Between(-20, 10)));
        game.RunFrames(random.Next(1, 10));
    }

    private void PressKey()
    {
        var key = Pick(Enum.GetValues<Key>());
        diary.Write($"press {key}");
        Input.PressKey(key);
        game.Run(Between(0, 1));
        Input.ReleaseKey(key);
    }

    /// <summary>Mostly briefly, so that the next move falls into an animation.</summary>
    private void Linger() => game.Run(3 * MathF.Pow(random.NextSingle(), 3));

    private void SitOutAd()
    {
        diary.Write($"sit out the ad");
        game.WatchAd();
    }

    private void Rest()
    {
        diary.Write($"rest");
        invariants.CheckHeaderAtRest();
    }

    private void Resize()
    {
        game.World.Ui.Resize(Pick(WindowSizes));
        diary.Write($"resize to {Screen.Size}");
        game.RunFrames();
    }

    private void SwitchFocus()
    {
        var world = game.World;
        diary.Write($"{(world.HasFocus ? "lose" : "regain")} focus");
        world.SetFocus(!world.HasFocus);
        if (!world.HasFocus && random.Next(2) == 0)
        {
            // No frames run while the window is minimised.
            world.SetPaused(true);
            game.Clock.Advance(AnySpan());
            world.SetPaused(false);
        }

        game.RunFrames();
    }

    private void JumpClock()
    {
        var jump = AnySpan() * (random.Next(3) == 0 ? -1 : 1);
        diary.Write($"move the clock by {jump}");
        game.Clock.AdjustTime(game.Clock.GetUtcNow() + jump);
        game.RunFrames();
    }

    /// <summary>From a minute to about four months.</summary>
    private TimeSpan AnySpan() => TimeSpan.FromSeconds((long)Math.Pow(10, Between(1.8f, 7)));

    private void Restart()
    {
        diary.Count("restart");
        var before = Possessions();
        game.Restart(after: AnySpan());
        invariants = new Invariants(game, diary);

        if (Possessions() is var after && after != before)
            throw new SoakFailure($"A restart turned {before} into {after}.");
    }

    private (long Coins, long Gems, int Chapter, int Levels) Possessions() => (
        game.Coins,
        game.AmountOf(CurrencyType.Gems),
        game.Save.ChapterData.Chapter,
        Enum.GetValues<UpgradeType>().Sum(game.Save.Upgrades.GetLevel));
}
