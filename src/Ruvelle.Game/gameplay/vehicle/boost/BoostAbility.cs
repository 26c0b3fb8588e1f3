using Ruvelle.Engine.Physics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Gameplay;

/// <summary>
/// The car's own boosts: a push after a long jump, and the nitro. It also lights the exhaust for ramps and speed pads.
/// It sits on a child of the car's root.
/// </summary>
public sealed partial class BoostAbility : Component
{
    public const string LandingTrigger = "exhaust_flames";
    public const string NitroTrigger = "nitro_boost";
    public const string RampFlag = "ramp_boost";
    public const string SpeedPadFlag = "speed_boost";

    /// <summary>The Car level that brings the landing boost. The nitro lights the exhaust from the level after it.</summary>
    private const int exaustFlameLvl = 41;

    // For a Booster level that the table has no row for.
    private const float FallbackNitroDuration = 1;
    private const float FallbackNitroForce = 30;

    private static readonly Vector3 RightwardKick = new(0, 200, 0);

    public float landingBoostForce = 20;

    /// <summary>Whether the landing boost also kicks the car round to the right.</summary>
    public bool addTorqueRight;

    public Animator? exhaustAnimator;

    /// <summary>Seconds in the air that earn a landing boost.</summary>
    public float airborneRequiredTime = 1;

    /// <summary>Seconds that the landing boost pushes.</summary>
    public float effectDuration = 2;

    /// <summary>Seconds that the exhaust burns for a ramp or a speed pad.</summary>
    public float boostEffectDuration = 2;

    /// <summary>The speed, in the game's unit, from which a ramp lights the exhaust.</summary>
    public int rampBoostSpeedMin = 120;

    /// <summary>The speed, in the game's unit, from which a speed pad does.</summary>
    public int speedBoostSpeedMin = 50;

    /// <summary>The parent's, unless it is set.</summary>
    public TorvikVehicleController vehicleController = null!;

    /// <summary>The first one on the car, unless it is set.</summary>
    public BoostTankVisualizer boostTankVisualizer = null!;

    [Inject] private readonly UpgradeService upgradeService = null!;
    [Inject] private readonly AudioService audioService = null!;
    [Inject] private readonly GameConfigService gameConfigService = null!;
    [Inject] private readonly Container resolver = null!;
    [Inject] private readonly IPublisher<BreakCarPartSignal> breakCarPartPublisher = null!;
    [Inject] private readonly ISubscriber<CarLaunchedSignal> launchedSubscriber = null!;
    [Inject] private readonly ISubscriber<CarCrashedSignal> crashedSubscriber = null!;
    [Inject] private readonly ISubscriber<GameResetSignal> resetSubscriber = null!;
    [Inject] private readonly ISubscriber<SpeedBoostActivatedSignal> boostSubscriber = null!;
    [Inject] private readonly ISubscriber<OnUpgradedSignal> upgradedSubscriber = null!;

    private readonly DisposableBag bag = new();
    private readonly RestartableToken abilityCts = new();
    private readonly RestartableToken nitroCts = new();
    private bool started;
    private bool launched;
    private bool abilityActive;
    private float airborneTime;

    private int CarLevel => upgradeService.GetCurrentLevel(UpgradeType.Car);

    private int BoosterLevel => upgradeService.GetCurrentLevel(UpgradeType.Booster);

    /// <summary>Ends every boost, and puts a thrown tank back on the car.</summary>
    public void ResetAbility()
    {
        abilityCts.Cancel();
        nitroCts.Cancel();
        launched = abilityActive = false;
        airborneTime = 0;
        vehicleController.SetNitro(false);
        boostTankVisualizer.Reset();
        exhaustAnimator?.Rebind();
    }

    protected override void FirstUpdate()
    {
        vehicleController ??= Owner.Parent!.Get<TorvikVehicleController>();
        boostTankVisualizer ??= vehicleController.Owner.FindAllBelow<BoostTankVisualizer>(includeInactive: true).First();
        resolver.Inject(presentation);
        started = true;
        OnEnabled();
    }

    // A car that an upgrade has replaced waits in its pool, where it must not answer for its successor.
    protected override void OnEnabled()
    {
        if (!started)
            return;
        launchedSubscriber.Subscribe(_ => launched = true).AddTo(bag);
        crashedSubscriber.Subscribe(_ => ResetAbility()).AddTo(bag);
        resetSubscriber.Subscribe(_ => ResetAbility()).AddTo(bag);
        boostSubscriber.Subscribe(OnBoost).AddTo(bag);
        upgradedSubscriber.Subscribe(OnUpgrade).AddTo(bag);
        UpdateBooster();
        LoadBoosterVisual().Forget();
    }

    protected override void Update()
    {
        if (!launched || abilityActive || CarLevel < exaustFlameLvl)
            return;

        if (!vehicleController.grounded())
            airborneTime += Time.Delta;
        else if (airborneTime >= airborneRequiredTime)
            RunAbility().Forget();
        else
            airborneTime = 0;
    }

    protected override void OnDisabled()
    {
        bag.Dispose();
        abilityCts.Cancel();
        nitroCts.Cancel();
        presentation.ResetUpgradeToken();
    }

    private void OnBoost(SpeedBoostActivatedSignal signal) =>
        (signal.Boost == BoostType.Nitro ? RunNitroAbility() : TryAnimateSpeedBoost(signal.Boost)).Forget();

    private async Job TryAnimateSpeedBoost(BoostType boost)
    {
        var (flag, leastSpeed) = boost == BoostType.SpeedBoost
            ? (SpeedPadFlag, speedBoostSpeedMin)
            : (RampFlag, rampBoostSpeedMin);
        if (vehicleController.GetSpeed() < leastSpeed)
            return;

        exhaustAnimator.TrySetBool(flag, true);
        await Wait.Seconds(boostEffectDuration, DestroyToken);
        exhaustAnimator.TrySetBool(flag, false);
    }

    private async Job RunAbility()
    {
        var token = abilityCts.Restart();
        abilityActive = true;
        airborneTime = 0;
        breakCarPartPublisher.Publish(new(BreakAll: false));
        if (addTorqueRight)
            vehicleController.carBody.AddTorque(RightwardKick, ForceKind.Impulse);
        if (exhaustAnimator is not null)
        {
            audioService.PlayExhaustFlames();
            exhaustAnimator.SetTrigger(LandingTrigger);
        }

        await Push(landingBoostForce, effectDuration, token);
        abilityActive = false;
    }

    private async Job RunNitroAbility()
    {
        var token = nitroCts.Restart();
        if (CarLevel > exaustFlameLvl)
        {
            audioService.PlayNitroExhaustFlames();
            exhaustAnimator.TrySetTrigger(NitroTrigger);
        }

        var (force, duration) = gameConfigService.Database.BoostAbilityLevelConfigTable.TryFindByLevel(BoosterLevel, out var row)
            ? (row.Force, row.Duration)
            : (FallbackNitroForce, FallbackNitroDuration);

        // When the push is cut short, the flag belongs to whoever cut it: a reset clears it, a newer nitro keeps it.
        vehicleController.SetNitro(true);
        await Push(force, duration, token);
        vehicleController.SetNitro(false);
        boostTankVisualizer.PopOff(vehicleController.carBody.Velocity);
        audioService.PlayBoosterTankLost();
    }

    private async Job Push(float force, float seconds, CancellationToken token)
    {
        // Counted in steps: a sum of step lengths falls just short, and would push once too often.
        var body = vehicleController.carBody;
        for (var step = 0; step * Time.Step < seconds - Time.Step / 100; step++)
        {
            await Wait.NextStep(token);
            body.AddForce(body.Rotation.Rotate(Vectors.Forward) * force);
        }
    }
}
