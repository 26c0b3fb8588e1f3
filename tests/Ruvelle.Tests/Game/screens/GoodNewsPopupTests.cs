/*
 * Checks the popups that bring good news, after a finished chapter and after an ad: when they
 * open, that a tap beside them does not close them, and what follows once they are gone. The first
 * two tests reach them by playing, and the last opens them directly by signal to time their
 * animations.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class GoodNewsPopupTests
{
    /// <summary>
    /// A point beside the popup's panel, for taps that must not close it.
    /// </summary>
    private static readonly Vector2 Background = new(20, 300);

    [Fact]
    public void Finishing_a_chapter_leads_on_to_the_next_and_round_to_the_first()
    {
        // A gate close to the start, so that a launch finishes the chapter.
        using var game = new TestTrack { Things = () => [Fixtures.Gate(z: 25)] }.Start(save => Saves.Played(save, runs: 3));

        var finishes = game.Record<ChapterFinishedSignal>();
        foreach (var (title, next) in new[] { ("Level 1 completed!", 2), ("Level 2 completed!", 1) })
        {
            var gems = game.AmountOf(CurrencyType.Gems);
            // Drops the finish of the round before, or the wait below would end at once.
            finishes.Clear();
            game.Launch();
            game.RunUntil(() => finishes.Count > 0);

            // The gate's own effects and camera carry the moment: nothing holds the popup, or the input, back.
            game.RunUntilOpen(PopupType.ChapterPostgame, limitSeconds: 0.6f);
            Assert.True(game.CanTap("Continue"));
            game.Tap(Background);
            game.Run(seconds: 1);
            Assert.True(game.Shows(title));

            game.Tap("Continue");
            game.RunUntilLoaded();

            // The track has two levels here: after level 1 comes 2, and after 2 comes 1 again.
            Assert.Equal(next, game.Get<LevelDataStore>().State.Level);
            Assert.Equal(gems + 15, game.AmountOf(CurrencyType.Gems));
        }
    }

    [Fact]
    public void An_upgrade_earned_by_an_ad_cannot_be_tapped_away_and_comes_once_after_the_popup()
    {
        using var game = new TestTrack().Start(save => Saves.Played(save, runs: 8));
        var upgrades = game.Record<OnUpgradedSignal>();
        // The income card offers its upgrade for an ad only once one is ready.
        game.RunUntil(() => game.Shows("Ad/Ready"));
        game.Tap("Income card");
        game.WatchAd();
        game.RunUntilOpen(PopupType.AdSuccess);

        game.Tap(Background);
        game.Run(seconds: 1);
        // Looked up once, so that both taps hit the same spot even when the popup has begun to
        // close.
        var claim = game.PointOf("Claim");
        game.Tap(claim);
        game.Tap(claim);
        // The claim alone does not upgrade yet. The signal comes within the next second, and only
        // once for the two taps.
        Assert.Empty(upgrades);
        game.Run(seconds: 1);

        Assert.Equal(UpgradeType.Income, Assert.Single(upgrades).Upgrade);
    }

    [Fact]
    public void The_chapter_and_ad_success_popups_take_half_a_second_to_pop_up_and_as_long_to_go()
    {
        using var game = TestGame.Start(save => Saves.Played(save, runs: 3));

        AssertPopsInHalfASecond<ChapterPostgameWindow>(
            game, PopupType.ChapterPostgame, new ChapterPostgameWindow.ViewData(1, PlayerCurrency.Gems(15)));
        AssertPopsInHalfASecond<AdSuccessWindow>(game, PopupType.AdSuccess, new AdSuccessWindow.ViewData(AdSuccessType.None, 0));
    }

    private static void AssertPopsInHalfASecond<TWindow>(TestGame game, PopupType popup, IViewData data)
        where TWindow : PopupView
    {
        const double Frame = 1 / 60.0;
        // Not awaited yet, so that the test can run the frames itself and look at the panel on its
        // way.
        var opening = game.PublishAsync(TogglePopupUiSignal.Open(popup, data));
        game.RunUntil(() => game.World.Scenes.FindAll<TWindow>().Any(), what: "the window to show");
        // Time counts from the first frame in which the window exists, so loading it is not part
        // of the half second.
        var (panel, shown) = (game.Find<TWindow>().rectTransform!, game.Played);
        game.Run(seconds: 0.45f);
        // At 0.45 s the panel must not have its full size yet, which rules out an animation that
        // ends early.
        Assert.NotEqual(Vector3.One, panel.LocalScale);

        game.Await(opening);
        // Two frames of tolerance are about 0.033 s, since the start and the end are each seen
        // only at a frame.
        Assert.Equal(0.5, (game.Played - shown).TotalSeconds, tolerance: 2 * Frame);
        Assert.Equal(Vector3.One, panel.LocalScale);

        var asked = game.Played;
        game.Close(popup);
        Assert.Equal(0.5, (game.Played - asked).TotalSeconds, tolerance: 2 * Frame);
        // The closed window stays in the scene and is only switched off, so it can still be found.
        Assert.False(game.Find<TWindow>().Owner.Active);
    }
}
