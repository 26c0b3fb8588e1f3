using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Gameplay;

/// <summary>What one wheel throws up from one surface and leaves on it, and the sparks of a bare hub.</summary>
public sealed class DirtFxController : Component
{
    /// <summary>How many times as much a bare hub ploughs up.</summary>
    private const float LostWheelFactor = 5;

    public List<ParticleEntry> particles = [];
    public Trail? trailRenderer;
    public ParticleSystem? sparks;

    /// <summary>For a wheel that is bare metal to begin with.</summary>
    public bool sparksEnabledAtStart;

    [Inject] private readonly TorvikVehicleStore vehicleStore = null!;
    [Inject] private readonly ISubscriber<CarCrashedSignal> crashedSubscriber = null!;
    [Inject] private readonly ISubscriber<GameResetSignal> resetSubscriber = null!;
    [Inject] private readonly ISubscriber<OnStartAimingSignal> aimingSubscriber = null!;
    [Inject] private readonly ISubscriber<CarLaunchedSignal> launchedSubscriber = null!;
    [Inject] private readonly ISubscriber<OnTerrainChangedSignal> terrainSubscriber = null!;

    private readonly DisposableBag _bag = new();
    private float[] _accumulators = [];
    private Zone?[] zonePerParticle = [];
    private SceneObject? myWheel;
    private CarBreakableController? _breakable;
    private bool sparksActive;
    private bool _wasGrounded;
    private bool _crashed;
    private bool _inSlingshot;

    /// <summary>Whether the wheel is on this effect's surface.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Of two equally near wheels, the first; -1 when there is none.</summary>
    public static int FindClosestWheelIndex(Vector3 position, SceneObject[] wheels) => Enumerable.Range(0, wheels.Length)
        .Where(i => wheels[i].Exists())
        .OrderBy(i => Vector3.Distance(wheels[i].Position, position))
        .FirstOrDefault(-1);

    public void HandleTerrainChanged(OnTerrainChangedSignal signal)
    {
        foreach (var zone in zonePerParticle)
        {
            if (zone?.WheelIndex < signal.Terrain.Length)
                zone.Switcher.ShowOnly(signal.Terrain[zone.WheelIndex]);
        }
    }

    public void StopAllParticles()
    {
        foreach (var entry in particles)
            entry.particleSystem.Clear();
        Array.Clear(_accumulators);
        trailRenderer?.Clear();
        trailRenderer?.emitting = false;
    }

    protected override void FirstUpdate()
    {
        var vehicle = vehicleStore.Vehicle;
        SceneObject[] wheels = vehicle is null ? [] : [.. vehicle.FrontWheels, .. vehicle.RearWheels];
        _breakable = vehicle?.Owner.FindBelow<CarBreakableController>();
        _accumulators = new float[particles.Count];
        zonePerParticle = [.. particles.Select(entry => ZoneOf(entry.particleSystem, wheels))];
        myWheel = ZoneOf(this, wheels)?.Wheel;

        foreach (var entry in particles)
            entry.particleSystem.emissionEnabled = false;
        ResetSparks();

        crashedSubscriber.Subscribe(_ => OnCrashed()).AddTo(_bag);
        resetSubscriber.Subscribe(_ => OnReset()).AddTo(_bag);
        aimingSubscriber.Subscribe(_ => OnStartAiming()).AddTo(_bag);
        launchedSubscriber.Subscribe(_ => _inSlingshot = false).AddTo(_bag);
        terrainSubscriber.Subscribe(HandleTerrainChanged).AddTo(_bag);
    }

    protected override void Update()
    {
        if (_crashed || _inSlingshot || vehicleStore.Vehicle is not { Enabled: true } vehicle)
            return;

        // Most of a car's effects are for other surfaces, and are spared the ray.
        var rolling = EmissionEnabled && vehicle.grounded();
        UpdateSparks();
        UpdateTrail(rolling);
        for (var i = 0; i < particles.Count; i++)
            Emit(i, rolling ? RateOf(i, vehicle.carVelocity.Length()) : 0);
    }

    protected override void OnDestroyed() => _bag.Dispose();

    private static Zone? ZoneOf(Component part, SceneObject[] wheels) =>
        part.Owner.FindAbove<SurfaceObjectSwitcher>() is { } switcher
        && FindClosestWheelIndex(switcher.Owner.Position, wheels) is >= 0 and var index
            ? new Zone(switcher, index, wheels[index])
            : null;

    private bool IsLost(SceneObject? wheel) => wheel is not null && _breakable?.IsWheelBroken(wheel) == true;

    private void UpdateSparks()
    {
        sparksActive |= IsLost(myWheel);
        sparks?.emissionEnabled = sparksActive && EmissionEnabled;
        if (sparks is { emissionEnabled: true, IsPlaying: false })
            sparks.Play();
    }

    private void UpdateTrail(bool rolling)
    {
        if (rolling && !_wasGrounded)
            trailRenderer?.Clear();
        if (EmissionEnabled)
            _wasGrounded = rolling;
        trailRenderer?.emitting = rolling;
    }

    /// <summary>Particles a second, at a speed in m/s.</summary>
    private float RateOf(int index, float speed)
    {
        var entry = particles[index];
        var share = Scalar.InverseLerp(entry.startVelocity, entry.maxVelocity, speed);
        return entry.emissionMultiplier * share * (IsLost(zonePerParticle[index]?.Wheel) ? LostWheelFactor : 1);
    }

    /// <summary>Fractions are owed to the next frame, so that the rate holds at any frame rate.</summary>
    private void Emit(int index, float rate)
    {
        ref var owed = ref _accumulators[index];
        var entry = particles[index];
        owed = rate > 0 ? owed + rate * Rng.Range(1 - entry.randomness, 1 + entry.randomness) * Time.Delta : 0;
        if (owed < 1)
            return;
        entry.particleSystem.Emit((int)owed);
        owed %= 1;
    }

    private void ResetSparks()
    {
        sparksActive = sparksEnabledAtStart;
        sparks?.emissionEnabled = false;
        sparks?.Clear();
    }

    private void OnCrashed()
    {
        _crashed = true;
        StopAllParticles();
    }

    private void OnReset()
    {
        _crashed = false;
        ResetSparks();
        StopAllParticles();
    }

    private void OnStartAiming()
    {
        _inSlingshot = true;
        StopAllParticles();
    }

    /// <summary>One particle system, and how its rate grows with the car's speed.</summary>
    public struct ParticleEntry
    {
        public required ParticleSystem particleSystem;

        /// <summary>Particles a second at the full rate.</summary>
        public float emissionMultiplier;

        /// <summary>The speed, in m/s, at which it sets in.</summary>
        public float startVelocity;

        /// <summary>The speed, in m/s, at which the rate is full.</summary>
        public float maxVelocity;

        /// <summary>The share by which the rate of a frame may be higher or lower.</summary>
        public float randomness;
    }

    /// <summary>The switcher that a part lies under, and the wheel nearest to it.</summary>
    private sealed record Zone(SurfaceObjectSwitcher Switcher, int WheelIndex, SceneObject Wheel);
}
