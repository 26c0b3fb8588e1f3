/*
 * Starts the whole game on prepared, damaged or blocked save files and checks that it still runs
 * and keeps what it can. TestGame holds the save path across restarts, so a test can quit, change
 * the file and start again on it. These tests cover the way from the file through loading and
 * repair to the running game, where the format tests stop at the data.
 */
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

        // No game time passes after the choice, so the save made on quitting has to carry it.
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

        // The nonsense is replaced, but the 12 and the 70 coins next to it must survive.
        Assert.Equal((1, 12, 70), (game.Save.ChapterData.Chapter, game.Save.ChapterData.FinishedAmount, game.Coins));
    }

    [Fact]
    public void Whatever_a_mutated_save_holds_the_game_starts_and_an_unreadable_one_is_kept()
    {
        var random = new Random(1);
        using var game = TestGame.Start();
        for (var round = 0; round < Trials.Starts; round++)
        {
            // Most mutations are unreadable, and those all go the same way.
            var isReadable = round % 10 > 0;
            // Draws mutations until one is as readable as the round asks for.
            var bytes = Enumerable.InfiniteSequence(0, 1)
                .Select(_ => SaveSamples.Mutate(SaveSamples.PlayedBytes, random))
                .First(mutated => Record.Exception(() => SaveFormat.Read(mutated)) is null == isReadable);
            // The game has to be down before the file is replaced, or its own save on quitting
            // would overwrite the bytes.
            game.Quit();
            File.WriteAllBytes(game.SavePath, bytes);

            game.Restart();
            game.Run(seconds: 1);

            Assert.Equal(isReadable ? 0 : 1, game.TakeExceptions().Length);
            if (!isReadable)
            {
                Assert.Equal(bytes, File.ReadAllBytes(game.SavePath + ".bad"));
                // Otherwise the next unreadable save would be put under another name.
                File.Delete(game.SavePath + ".bad");
            }
        }
    }

    [Fact]
    public void A_full_disk_keeps_the_old_save_and_says_so_and_saving_goes_on_once_there_is_room()
    {
        // A Linux device on which each write fails for lack of space. Where it does not exist the
        // test ends without checking anything.
        const string fullDisk = "/dev/full";
        if (!File.Exists(fullDisk))
            return;
        using var game = TestGame.Start();
        game.Run(PlayerDataService.SaveFrequency);
        var old = File.ReadAllBytes(game.SavePath);

        File.CreateSymbolicLink(game.SavePath + ".tmp", fullDisk);
        game.Give(PlayerCurrency.Coins(70));
        game.Run(PlayerDataService.SaveFrequency);
        Assert.Equal(old, File.ReadAllBytes(game.SavePath));
        Assert.StartsWith("Local save failed No space left", Assert.Single(game.Logged).Message);

        // The test leaves the link alone, so this save can only succeed if the failed attempt does
        // not leave it in the way.
        game.Run(PlayerDataService.SaveFrequency);
        Assert.Equal(70, SaveFormat.Read(File.ReadAllBytes(game.SavePath))!.Inventory.Find(CurrencyType.Coins, 0)!.Amount);
    }
}
