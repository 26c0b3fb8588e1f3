/*
 * Checks a list of unlock rules against the save, whose UnlockedFeatures is the lasting record of
 * what is open. Each load of player data runs UpdatePendingFeatures, which unlocks quiet features
 * on the spot and queues announced ones in pendingFeatures. TryOpenFeaturesUnlockedWindow later
 * empties that queue, so it shows nothing unless an update has run since the rules came in.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Economy;

/// <summary>Unlocks the lobby's features when their conditions come true: quietly, or with a popup each.</summary>
public sealed class FeatureService : IStartable, IDisposable
{
    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly ISubscriber<PlayerDataLoaded> playerDataLoaded = null!;
    [Inject] private readonly IPublisher<NewFeatureIntroducedSignal> featureIntroduced = null!;
    [Inject] private readonly IAsyncPublisher<TogglePopupUiSignal> togglePopup = null!;

    private readonly List<FeatureUnlockConfig> featureConfigs = [];
    private readonly List<FeatureUnlockType> pendingFeatures = [];
    private readonly DisposableBag bag = new();

    public void Start() => playerDataLoaded.Subscribe(_ => UpdatePendingFeatures()).AddTo(bag);

    public void Dispose() => bag.Dispose();

    /// <summary>Replaces the rules by which features unlock. The game has none so far.</summary>
    public void UpdateFeatureConfigs(params IEnumerable<FeatureUnlockConfig> configs)
    {
        // Neither the queue nor the save is touched, so new rules take effect only at the next
        // update.
        featureConfigs.Clear();
        featureConfigs.AddRange(configs);
    }

    public bool IsFeatureUnlocked(FeatureUnlockType type) => playerDataStore.PlayerData.UnlockedFeatures.Contains(type);

    public void UnlockFeature(FeatureUnlockType type) => playerDataStore.PlayerData.UnlockedFeatures.Add(type);

    public void UnlockAllFeatures()
    {
        foreach (var config in featureConfigs)
            UnlockFeature(config.FeatureType);
        // One signal with None stands for the whole batch, and it goes out even if there are no
        // rules.
        featureIntroduced.Publish(new NewFeatureIntroducedSignal(FeatureUnlockType.None));
    }

    /// <summary>Unlocks the quiet features that are due, and queues the others for their popup.</summary>
    public void UpdatePendingFeatures()
    {
        // Rebuilt from scratch, so that a feature still waiting from the last update is not queued
        // again.
        pendingFeatures.Clear();
        foreach (var config in featureConfigs.Where(IsDue))
        {
            if (config.Announce)
                pendingFeatures.Add(config.FeatureType);
            else
                UnlockQuietly(config.FeatureType);
        }
    }

    public void UpdateNonAnnounceFeatures()
    {
        // Where runs lazily, so each unlock is in the save before the next rule is tested, and a
        // second quiet rule for the same feature is skipped.
        foreach (var config in featureConfigs.Where(config => !config.Announce && IsDue(config)))
            UnlockQuietly(config.FeatureType);
    }

    /// <summary>Unlocks and announces the queued features one after another, the latest first.</summary>
    public async Job TryOpenFeaturesUnlockedWindow(CancellationToken token)
    {
        while (pendingFeatures.Count > 0)
        {
            // Taken off and unlocked before the popup opens: if the token cancels the wait, this
            // feature stays unlocked and the rest stay queued.
            var type = pendingFeatures.Pop();
            UnlockFeature(type);
            var view = new FeatureUnlockedWindow.ViewData(type, type.ToString());
            await togglePopup.PublishAsync(TogglePopupUiSignal.Open(PopupType.FeatureUnlocked, view, waitForClose: true), token);
        }
    }

    private bool IsDue(FeatureUnlockConfig config) => !IsFeatureUnlocked(config.FeatureType) && config.IsUnlocked();

    private void UnlockQuietly(FeatureUnlockType type)
    {
        UnlockFeature(type);
        featureIntroduced.Publish(new NewFeatureIntroducedSignal(type));
    }
}
