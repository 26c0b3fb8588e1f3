using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Core;

namespace Ruvelle.Game.Platform;

/// <summary>Takes the shadows off a level's meshes at medium quality, and gives them back at high.</summary>
public sealed class QualitySwitcher : Component, IInjectable, IPostInject
{
    [Inject] private readonly ISubscriber<OnQualityLevelSwitchedSignal> qualitySwitched = null!;
    [Inject] private readonly PerformanceService performance = null!;

    private readonly DisposableBag bag = new();
    private MeshRenderer[] allMeshes = [];
    private ShadowMode[] defaultShadowCastingModes = [];

    public void OnInjected()
    {
        qualitySwitched.Subscribe(signal => OnQualityLevelSwitched(signal.Quality)).AddTo(bag);
        if (performance.GetQuality() is var quality and not Quality.High)
            ApplyQuality(quality);
    }

    public void OnQualityLevelSwitched(Quality quality) => ApplyQuality(quality);

    public void ApplyQuality(Quality quality)
    {
        TryFindAllMeshRenderers();
        ApplyShadows(quality);
    }

    protected override void OnDestroyed() => bag.Dispose();

    private void TryFindAllMeshRenderers()
    {
        if (allMeshes.Length > 0)
            return;

        allMeshes = [.. World.Current.Scenes.FindAll<MeshRenderer>()];
        defaultShadowCastingModes = [.. allMeshes.Select(mesh => mesh.shadowMode)];
    }

    private void ApplyShadows(Quality quality)
    {
        // The engine's low level makes its own savings on shadows.
        if (quality == Quality.Low)
            return;

        foreach (var (mesh, ownMode) in allMeshes.Zip(defaultShadowCastingModes))
        {
            if (mesh.Exists())
                mesh.shadowMode = quality == Quality.High ? ownMode : ShadowMode.Off;
        }
    }
}
