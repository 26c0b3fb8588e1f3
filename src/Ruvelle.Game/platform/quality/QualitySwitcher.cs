using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Core;

namespace Ruvelle.Game.Platform;

/// <summary>
/// Takes the shadows off the meshes and scenery on show at medium and low quality, and gives each its own back at high: the
/// level's, and whatever shows later, such as a coin or a wheel torn off the car. Meshes below a <see cref="ShadowKeeper"/>,
/// the car's and the chest's, throw theirs at every quality and are left alone while they lie there, so that a copy of one
/// starts with its own; a panel or the tank thrown off the car is the quality's until it is put back.
/// </summary>
public sealed class QualitySwitcher : Component, IInjectable, IPostInject
{
    [Inject] private readonly ISubscriber<OnQualityLevelSwitchedSignal> qualitySwitched = null!;
    [Inject] private readonly PerformanceService performance = null!;

    private readonly DisposableBag bag = new();

    /// <summary>All the meshes and scenery on show, each with the shadow mode that it came with.</summary>
    private readonly Dictionary<ShadowCaster, ShadowMode> defaultShadowCastingModes = [];

    private Stage? stage;

    public void OnInjected()
    {
        qualitySwitched.Subscribe(signal => OnQualityLevelSwitched(signal.Quality)).AddTo(bag);

        // The level's own things still sleep under their root here, and the game's objects have not woken: they are taken
        // as they show.
        stage = Stage.Current;
        ApplyQuality(performance.GetQuality());
        stage.RendererAdded += OnRendererAdded;
        stage.RendererRemoved += OnRendererRemoved;
    }

    public void OnQualityLevelSwitched(Quality quality) => ApplyQuality(quality);

    public void ApplyQuality(Quality quality)
    {
        TryFindAllMeshRenderers();
        ApplyShadows(quality);
    }

    /// <remarks>
    /// Whatever outlives the level gets its own mode back, or the next level's switch would take medium's for it.
    /// </remarks>
    protected override void OnDestroyed()
    {
        bag.Dispose();
        if (stage is null)
            return;
        stage.RendererAdded -= OnRendererAdded;
        stage.RendererRemoved -= OnRendererRemoved;
        ApplyShadows(Quality.High);
        defaultShadowCastingModes.Clear();
    }

    // The engine's low level still draws shadows, only nearer and coarser: leaving the meshes theirs would give it more
    // to draw than medium.
    private static ShadowMode ShadowModeAt(Quality quality, ShadowMode ownMode) =>
        quality == Quality.High ? ownMode : ShadowMode.Off;

    /// <summary>The renderer, when its shadow is the quality's to choose.</summary>
    private static ShadowCaster? Followed(Renderer renderer) =>
        renderer is ShadowCaster caster and not MeshRenderer { KeepsShadow: true } ? caster : null;

    /// <summary>Takes what is on show once; from then on, each is taken as it shows and let go as it stops.</summary>
    private void TryFindAllMeshRenderers()
    {
        if (defaultShadowCastingModes.Count > 0)
            return;

        foreach (var renderer in stage!.Renderers)
        {
            if (Followed(renderer) is { } caster)
                defaultShadowCastingModes[caster] = caster.shadowMode;
        }
    }

    private void ApplyShadows(Quality quality)
    {
        foreach (var (caster, ownMode) in defaultShadowCastingModes)
            caster.shadowMode = ShadowModeAt(quality, ownMode);
    }

    private void OnRendererAdded(Renderer renderer)
    {
        if (Followed(renderer) is not { } caster)
            return;
        defaultShadowCastingModes[caster] = caster.shadowMode;
        caster.shadowMode = ShadowModeAt(performance.GetQuality(), caster.shadowMode);
    }

    /// <summary>With its own mode back, a mesh that shows again, such as a pooled coin, is taken afresh.</summary>
    private void OnRendererRemoved(Renderer renderer)
    {
        if (renderer is ShadowCaster caster && defaultShadowCastingModes.Remove(caster, out var ownMode))
            caster.shadowMode = ownMode;
    }
}
