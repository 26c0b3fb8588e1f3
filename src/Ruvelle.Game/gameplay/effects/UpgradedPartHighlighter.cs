using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;

namespace Ruvelle.Game.Gameplay;

/// <summary>Shows the player what an upgrade changed: a glowing copy of the new part is laid over the real one.</summary>
public sealed class UpgradedPartHighlighter : Component
{
    private const float FadeTime = 1;
    private const float GlowTime = 4.3f;
    private const float LingerTime = 1;

    /// <summary>Where the burst plays for an upgrade that brings no new part.</summary>
    private static readonly Vector3 UnderTheCar = new(0, -1.7f, 0);

    /// <summary>The part that this model has and the one before it had not. It need not be active itself.</summary>
    public SceneObject? target;

    public Material? highlightMaterial;
    public SceneObject? highlightParticles;

    [Inject] private readonly UpgradeService upgradeService = null!;
    [Inject] private readonly GameConfigService gameConfigService = null!;
    [Inject] private readonly TorvikVehicleStore vehicleStore = null!;
    [Inject] private readonly ISubscriber<OnUpgradedSignal> upgradedSubscriber = null!;
    [Inject] private readonly ISubscriber<BoostTankSpawnedSignal> tankSubscriber = null!;

    private readonly DisposableBag subscription = new();

    public void Highlight()
    {
        if (target.Exists() && highlightMaterial is not null)
            Glow(target, highlightMaterial).Forget();
    }

    public void HighlightBoostTank(BoostTankVisualizer? visualizer)
    {
        // A car that waits in its pool hears of its successor's tank too.
        if (!IsRunning || highlightMaterial is null || visualizer?.CurrentTank is not { } tank)
            return;
        highlightParticles?.Position = tank.Position;
        Glow(tank, highlightMaterial).Forget();
    }

    protected override void FirstUpdate()
    {
        tankSubscriber.Subscribe(signal => HighlightBoostTank(signal.Visualizer)).AddTo(subscription);
        upgradedSubscriber.Subscribe(signal => OnUpgraded(signal.Upgrade)).AddTo(subscription);
    }

    protected override void OnDestroyed() => subscription.Dispose();

    private void OnUpgraded(UpgradeType type)
    {
        if (type != UpgradeType.Car || highlightParticles is null || IsNewModelComing())
            return;
        highlightParticles.LocalPosition = UnderTheCar;
        highlightParticles.Replay();
    }

    private bool IsNewModelComing() => gameConfigService.TryGetUpgradeConfig(
        upgradeService.GetCurrentLevel(UpgradeType.Car), UpgradeType.Car, UpgradeConfig.BaseCarType, out var config)
        && vehicleStore.Tier < config.Tier;

    private async Job Glow(SceneObject part, Material glow)
    {
        // Only the look is copied: a second set of hinges, colliders or drivers would come to life.
        var copy = part.Copy(keep: component => component is MeshRenderer);
        foreach (var renderer in copy.FindAllBelow<MeshRenderer>(includeInactive: true))
            renderer.material = glow;
        copy.Active = true;
        copy.SetParent(part.Parent, keepWorldPose: false);
        highlightParticles?.Replay();

        await RampIntensity(glow, from: 0, to: 1);
        await Wait.Seconds(GlowTime, DestroyToken);
        await RampIntensity(glow, from: 1, to: 0);
        await Wait.Seconds(LingerTime, DestroyToken);
        copy.Destroy();
    }

    private async Job RampIntensity(Material glow, float from, float to)
    {
        for (var elapsed = Time.Delta; elapsed < FadeTime; elapsed += Time.Delta)
        {
            glow.Properties.Set(MaterialProperty.Intensity, Scalar.Lerp(from, to, elapsed / FadeTime));
            await Wait.NextFrame(DestroyToken);
        }

        glow.Properties.Set(MaterialProperty.Intensity, to);
    }
}
