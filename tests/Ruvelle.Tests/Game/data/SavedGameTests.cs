using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Data;
using Ruvelle.Game.Platform;

namespace Ruvelle.Tests;

public sealed class SavedGameTests
{
    [Fact]
    public void A_choice_made_just_before_quitting_is_in_force_at_the_next_start()
    {
        using var game = TestGame.Start();
        game.Get<PerformanceService>().SwitchQuality(Quality.Low, manual: true);

        game.Restart();

        Assert.Equal((2, (int)Quality.Low), (game.Save.Session, Stage.Current.QualityLevel));
    }

    [Fact]
    public void A_senseless_save_still_gets_past_the_loading_screen()
    {
        using var game = TestGame.Start(save =>
        {
            save.ChapterData.Chapter = -3;
            save.ChapterData.FinishedAmount = 12;
            save.ChapterData.LastCoinChestOpenTime = save.DayResetAt = save.DailyTasks.DailyResetAt = long.MaxValue;
            save.Upgrades.Data[UpgradeType.Car] = 5000;
            save.Inventory.Currencies = [null!, PlayerCurrency.Coins(70)];
            save.ShopData = null!;
        });
        game.Run(seconds: 6);

        Assert.Equal((1, 12, 70), (game.Save.ChapterData.Chapter, game.Save.ChapterData.FinishedAmount, game.Coins));
    }
}
