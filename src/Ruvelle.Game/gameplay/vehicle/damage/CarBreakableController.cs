using Ruvelle.Game.Platform;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Gameplay;

/// <summary>Takes the car apart as the run goes on, and puts it together again at the reset.</summary>
public sealed partial class CarBreakableController : Component
{
    /// <summary>The chance that a jolt knocks off a loosened panel that has no chance of its own.</summary>
    public float popOffChance = 0.3f;

    [Inject] private readonly HapticsService hapticsService = null!;
    [Inject] private readonly AudioService audioService = null!;
    [Inject] private readonly ISubscriber<BreakCarPartSignal> breakSubscriber = null!;
    [Inject] private readonly ISubscriber<GameResetSignal> resetSubscriber = null!;
    [Inject] private readonly ISubscriber<CarCrashedSignal> crashedSubscriber = null!;

    private readonly DisposableBag bag = new();
    private TorvikVehicleController vehicle = null!;
    private BreakablePart[] parts = [];

    protected override void OnCreated()
    {
        vehicle = Owner.FindAbove<TorvikVehicleController>() ?? throw new InvalidOperationException($"{Owner} is on no car.");
        parts = [.. Owner.FindAllBelow<BreakablePart>(includeInactive: true)];
        foreach (var part in parts)
            part.SetHomeParent(vehicle.BodyMesh);
        RememberWholeCar();
    }

    protected override void FirstUpdate()
    {
        foreach (var hood in parts.OfType<BreakablePartHood>())
            hood.OnPopped += audioService.PlayHoodLost;

        // A car that an upgrade has replaced waits in its pool, and still hears what happens to its successor.
        breakSubscriber.Subscribe(signal => WhileInPlay(signal.BreakAll ? PopAllPanels : Jolt)).AddTo(bag);
        crashedSubscriber.Subscribe(_ => WhileInPlay(BreakAllWheelsOff)).AddTo(bag);
        resetSubscriber.Subscribe(_ => ResetAll()).AddTo(bag);
    }

    /// <summary>What has come off is no longer below the car, and would outlast it.</summary>
    protected override void OnDestroyed()
    {
        bag.Dispose();
        DestroyWheelClones();
        foreach (var part in parts)
            part.Owner.Destroy();
    }

    private void WhileInPlay(Action react)
    {
        if (IsRunning)
            react();
    }

    private void PopAllPanels()
    {
        foreach (var part in parts)
            part.PopOff();
    }

    private void Jolt()
    {
        foreach (var part in parts)
        {
            var chance = part.PopOffChance >= 0 ? part.PopOffChance : popOffChance;
            if (!part.IsActive || chance <= Rng.Value)
                continue;
            part.PopOff();
            if (part is BreakablePartHood)
                audioService.PlayHoodLost();
        }

        LoosenOnePanel();
    }

    private void LoosenOnePanel()
    {
        var firm = Array.FindAll(parts, part => part is { IsActive: false, IsPopped: false });
        if (firm.Length == 0)
            return;

        var loosened = firm[Rng.Range(0, firm.Length)];
        loosened.Activate();
        if (loosened is BreakablePartHood)
            audioService.PlayHoodOpen();
    }

    private void ResetAll()
    {
        foreach (var part in parts)
            part.Reset();
        RestoreWheels();
    }
}
