using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Economy;

/// <summary>The bundle that clearing a chapter opens: shown once as a popup, and kept in the shop for three days.</summary>
public sealed class ProgressionBundleService
{
    public const long ShopExpirySeconds = 72 * TimeSpan.SecondsPerHour;

    /// <summary>The last chapter that has a product of its own; later ones share it.</summary>
    public const int MaxConfiguredTier = 1;

    private const int NoChapter = -1;

    private static readonly Dictionary<int, string> visualKeys = new() { [1] = "progression_chapter_1" };
    private static readonly Dictionary<int, string> valueMultipliers = new() { [1] = "<size=80>4x</size>\nValue!" };

    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly ShopHelperService shopHelperService = null!;
    [Inject] private readonly IAsyncPublisher<TogglePopupUiSignal> togglePopup = null!;

    private List<ProgressionBundleEntry> Entries => playerDataStore.PlayerData.ShopData.ProgressionBundles;

    public static CommerceTarget GetTargetForChapter(int chapter) => new(ProductType.Progression, GetTier(chapter));

    public static string GetVisualKey(int chapter) => visualKeys.GetValueOrDefault(GetTier(chapter), visualKeys[1]);

    public static string GetValueMultiplierText(int chapter) => valueMultipliers.GetValueOrDefault(chapter, valueMultipliers[1]);

    public ProgressionBundleEntry GetOrCreateEntry(int chapter)
    {
        var entry = Entries.Find(entry => entry.ChapterIndex == chapter);
        if (entry is null)
            Entries.Add(entry = new ProgressionBundleEntry { ChapterIndex = chapter });
        return entry;
    }

    /// <summary>Only the first clearing of a chapter opens its offer.</summary>
    public void RecordChapterCleared(int chapterIndex)
    {
        var entry = GetOrCreateEntry(chapterIndex);
        if (entry.ChapterClearedAt == 0)
            entry.ChapterClearedAt = DateTimeExtensions.UnixNow;
    }

    public bool IsPurchased(int chapter) => shopHelperService.GetOfferBoughtAmount(GetTargetForChapter(chapter)) > 0;

    public bool IsPopupEligible(int chapter) => IsOnOffer(chapter) && !GetOrCreateEntry(chapter).Dismissed;

    public bool IsShopEligible(int chapter) => IsOnOffer(chapter) && DateTimeExtensions.UnixNow < GetShopEnd(chapter);

    /// <summary>The highest chapter whose popup is still to be shown, or -1.</summary>
    public int GetLatestEligibleChapter() => GetLatestChapter(IsPopupEligible);

    /// <summary>The highest chapter whose bundle is in the shop, or -1.</summary>
    public int GetLatestShopChapter() => GetLatestChapter(IsShopEligible);

    /// <summary>Shows the latest bundle that has not been shown yet, if any, and ends once it has closed.</summary>
    public Job TryShowProgressionBundle(CancellationToken token)
    {
        var chapter = GetLatestEligibleChapter();
        if (chapter < 0)
            return Job.Completed;

        // Marked beforehand, so that quitting over the popup does not bring it back.
        GetOrCreateEntry(chapter).Dismissed = true;
        var view = new ProgressionBundleWindow.ViewData(GetVisualKey(chapter), GetBundleView(chapter));
        return togglePopup.PublishAsync(TogglePopupUiSignal.Open(PopupType.ProgressionBundle, view, waitForClose: true), token);
    }

    public ProgressionBundleShopViewData GetShopViewData() => GetLatestShopChapter() is >= 0 and var chapter
        ? new ProgressionBundleShopViewData(Active: true, GetVisualKey(chapter) + "_shop", GetBundleView(chapter))
        : default;

    private static int GetTier(int chapter) => Math.Min(chapter, MaxConfiguredTier);

    private bool IsOnOffer(int chapter) => !IsPurchased(chapter) && GetOrCreateEntry(chapter).ChapterClearedAt != 0;

    private long GetShopEnd(int chapter) => GetOrCreateEntry(chapter).ChapterClearedAt + ShopExpirySeconds;

    private int GetLatestChapter(Func<int, bool> isEligible) =>
        Entries.Select(entry => entry.ChapterIndex).Where(isEligible).DefaultIfEmpty(NoChapter).Max();

    private ProgressionBundleView.ViewData GetBundleView(int chapter)
    {
        var target = GetTargetForChapter(chapter);
        return new ProgressionBundleView.ViewData(
            shopHelperService.GetTitle(target),
            GetValueMultiplierText(chapter),
            target,
            GetShopEnd(chapter),
            shopHelperService.GetCostViewData(target),
            shopHelperService.GetRewards(target));
    }
}
