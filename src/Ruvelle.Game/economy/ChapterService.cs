/*
 * Moves the save on from a finished chapter and settles the economy on the way. OnChapterFinished
 * advances the number, clears the chapter's progress, exchanges coins for gems, reports to the
 * daily tasks and the progression bundles, and opens the postgame popup last. It reads the
 * finished number before advancing, because the reports and the popup still need it.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Platform;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Economy;

/// <summary>Completes a chapter: everything earned in it is traded for gems, and the next one starts from scratch.</summary>
public sealed class ChapterService
{
    private const int LastChapter = 2;

    [Inject] private readonly DailyTaskService dailyTaskService = null!;
    [Inject] private readonly InventoryService inventoryService = null!;
    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly IAsyncPublisher<TogglePopupUiSignal> togglePopup = null!;
    [Inject] private readonly AnalyticsService analyticsService = null!;
    [Inject] private readonly ProgressionBundleService progressionBundleService = null!;

    private readonly PlayerCurrency chapterReward = PlayerCurrency.Gems(15);

    private PlayerData Save => playerDataStore.PlayerData;

    public void OnChapterFinished()
    {
        var finished = Save.ChapterData.Chapter;
        analyticsService.TryCompleteMilestone(AnalyticsMilestone.LevelFinished, finished, "");

        Save.ChapterData.Chapter++;
        // Finishing chapter 2 makes the number 3 for a moment, which this wraps to 1.
        CheckMaxChapter();
        ClearChapterProgress();

        inventoryService.TryDeposit(chapterReward);
        // Asks for the whole current balance, so that no coins carry over.
        inventoryService.TryWithdraw(PlayerCurrency.Coins(inventoryService.GetAmount(CurrencyType.Coins)));
        dailyTaskService.IncreaseTaskProgress(DailyTaskType.CompleteLevel, 1);
        progressionBundleService.RecordChapterCleared(finished);

        var view = new ChapterPostgameWindow.ViewData(finished, chapterReward);
        togglePopup.Publish(TogglePopupUiSignal.Open(PopupType.ChapterPostgame, view));
    }

    /// <summary>After the last chapter comes the first again.</summary>
    public void CheckMaxChapter()
    {
        if (Save.ChapterData.Chapter > LastChapter)
            Save.ChapterData.Chapter = 1;
    }

    private void ClearChapterProgress()
    {
        Save.ChapterData.BestDistanceFlag = null;
        Save.ChapterData.BestDistance = 0;
        Save.CoinData.CollectedCoins.Clear();
        Save.PropData.DestroyedProps.Clear();
        // This takes the car's level too, which is why EnergyService keeps its unlock as a
        // separate flag in the inventory.
        Save.Upgrades.Data.Clear();
    }
}
