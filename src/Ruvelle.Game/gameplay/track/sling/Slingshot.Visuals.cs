/*
 * Fetches sling models from pools by the address of their tier and swaps them, either quietly or
 * as a presented upgrade. Both ways go through Preload, which hands over a hidden model, and
 * PutInPlace, which returns the old model and records the new one. Each way has its own
 * cancellation, and a model that arrives too late goes back to its pool. The band is hooked onto
 * slingRef, which changes only together with the model.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Gameplay;

// The model of the sling, and how a better one takes its place.
public sealed partial class Slingshot
{
    /// <summary>Seconds that the camera dwells on a new sling.</summary>
    private const float AdmireTime = 2;

    /// <summary>The models are made under it.</summary>
    public required SceneObject holder;

    /// <summary>Shown while a new model is presented.</summary>
    public SceneObject? upgradeVfxPanel;

    /// <summary>Played for an upgrade that keeps the model.</summary>
    public SceneObject? smallUpgradeVfxPanel;

    [Inject] private readonly Container resolver = null!;

    private readonly TemplateFactory templates = new();
    private readonly AssetPoolCollection<StringHash> pools;
    private readonly UpgradePresentation presentation = new();
    private readonly RestartableToken loadingTokenSource = new();
    private PoolObject? slingObject;
    private SlingshotRef? slingRef;
    private string? currentSlingId;

    /// <summary>
    /// The lambda reads holder and resolver at each call, because neither is set while the
    /// constructor runs.
    /// </summary>
    public Slingshot() => pools = new AssetPoolCollection<StringHash>(key => templates.Make(key, holder!, resolver));

    /// <summary>
    /// Null when no config is found for the current sling level; the callers then leave the
    /// standing model alone.
    /// </summary>
    private UpgradeConfig? SlingConfig => gameConfigService.TryGetUpgradeConfig(
        upgradeService.GetCurrentLevel(UpgradeType.Sling), UpgradeType.Sling, UpgradeConfig.BaseCarType, out var config)
        ? config
        : null;

    /// <summary>
    /// Invariant formatting keeps the key the same under every culture: tier 3 gives sling_3.
    /// </summary>
    public static string AddressOf(int tier) => FormattableString.Invariant($"sling_{tier}");

    /// <summary>Puts the model of the current level in place, without any show.</summary>
    public async Job TryLoadCurrentSlingVisuals()
    {
        presentation.ResetUpgradeToken();
        var token = loadingTokenSource.Restart();
        if (!holder.Exists() || SlingConfig is not { } config || AddressOf(config.Tier) == currentSlingId)
            return;

        var address = currentSlingId = AddressOf(config.Tier);
        var visual = await Preload(address, token);
        // A load that was called off yields null, and placing that would take the standing sling
        // away.
        if (!token.IsCancellationRequested)
            PutInPlace(address, visual);
    }

    public Job SlingUpgradeSequence(string nextSlingId, string slingTitle)
    {
        // A quiet load still under way could otherwise finish later and replace the model being
        // presented.
        loadingTokenSource.Cancel();
        return presentation.Play(token => Present(nextSlingId, slingTitle, token));
    }

    private void OnUpgraded(OnUpgradedSignal signal)
    {
        if (signal.Upgrade != UpgradeType.Sling || SlingConfig is not { } config)
            return;
        // A level within the same tier has the same address, so only the small effect is played.
        if (AddressOf(config.Tier) == currentSlingId)
            smallUpgradeVfxPanel?.Replay();
        else
            SlingUpgradeSequence(AddressOf(config.Tier), config.Title).Forget();
    }

    private async Job Present(string address, string title, CancellationToken token)
    {
        if (await Preload(address, token) is not { } visual)
            return;

        try
        {
            await presentation.Approach(new(CameraViewType.UpgradeSlingshot), token);
            upgradeVfxPanel.TrySetActive(true);
            PutInPlace(address, visual);
            audioService.PlaySlingUpgradeSwirls();
            await presentation.Announce(InfoAlertType.SlingAcquired, new SlingAcquiredAlert.AlertData(title), AdmireTime, token);
        }
        finally
        {
            // This runs on cancellation too, so the panel does not stay on. A model whose show
            // ended before PutInPlace is not yet slingObject and goes back to its pool; one that
            // was placed stays.
            upgradeVfxPanel.TrySetActive(false);
            if (visual != slingObject)
                visual.ReturnToPool();
        }
    }

    /// <summary>The model, still hidden; none when the wait was called off meanwhile.</summary>
    private async Job<PoolObject?> Preload(string address, CancellationToken token)
    {
        // Get takes no token, so a load that was called off still delivers its model, which has to
        // be returned below or the pool would lose it.
        var visual = await pools.Get(address) as PoolObject;
        visual.TrySetSceneObjectActive(false);
        if (!token.IsCancellationRequested)
            return visual;
        visual?.ReturnToPool();
        return null;
    }

    private void PutInPlace(string address, PoolObject? visual)
    {
        // The old model must go back before the field is overwritten. A null visual leaves no
        // sling and no slingRef, and Update then moves no band.
        slingObject?.ReturnToPool();
        (currentSlingId, slingObject, slingRef) = (address, visual, visual?.Owner.Find<SlingshotRef>());
        visual.TrySetSceneObjectActive(true);
    }

    private void ReleaseVisuals()
    {
        // Both kinds of waiting work are called off before the templates behind the models are
        // disposed.
        presentation.ResetUpgradeToken();
        loadingTokenSource.Cancel();
        slingObject?.ReturnToPool();
        templates.Dispose();
    }
}
