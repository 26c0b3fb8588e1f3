using Ruvelle.Tools.Balance;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class BalanceTests
{
    /// <summary>Few frames make the hour of play cheap. The physics takes the same steps at any frame rate.</summary>
    private const float FrameSeconds = 0.08f;

    [Fact]
    public void A_new_save_can_finish_both_chapters()
    {
        using var game = TestGame.Start(new HeadlessOptions { FrameSeconds = FrameSeconds });

        var play = new ModelPlayer(game, seed: 1).Play();

        Assert.InRange(play.FinishOf(chapter: 1)?.Number ?? 0, 35, 55);
        Assert.InRange(play.FinishOf(chapter: 2)?.Number ?? 0, 45, 75);
        Assert.Equal(1, game.Save.ChapterData.Chapter);
    }
}
