/*
 * Hands the surface under each wheel to the switcher with the same index, and sets the scale of
 * the particle objects below its owner. OnCreated collects both arrays once; FirstUpdate then
 * subscribes to the signals that drive them. Spawn, reset and finish raise a shared flag that
 * holds the scale at 0 in Update, and launch lowers it.
 */
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Data;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Gameplay;

/// <summary>Tells each wheel's effects what surface it is on, and sizes every particle system below by the car's speed.</summary>
public sealed class SurfaceFxSwitcher : Component
{
    /// <summary>The scale, by speed in the game's unit.</summary>
    public required Curve particleSizeOnSpeed;

    [Inject] private readonly TorvikVehicleStore vehicleStore = null!;
    [Inject] private readonly ISubscriber<OnTerrainChangedSignal> terrainSubscriber = null!;
    [Inject] private readonly ISubscriber<CarSpawnedSignal> spawnedSubscriber = null!;
    [Inject] private readonly ISubscriber<CarLaunchedSignal> launchedSubscriber = null!;
    [Inject] private readonly ISubscriber<GameResetSignal> resetSubscriber = null!;
    [Inject] private readonly ISubscriber<LevelFinishedSignal> finishedSubscriber = null!;

    private readonly DisposableBag bag = new();
    private SurfaceObjectSwitcher[] switchers = [];
    private SceneObject[] particleTransforms = [];
    /// <summary>
    /// Starts true, so particles stay at scale 0 until a launch even if no spawn signal was
    /// received.
    /// </summary>
    private bool inSlingshotMode = true;

    /// <summary>The front wheels', then the rear wheels'.</summary>
    public IReadOnlyList<SurfaceObjectSwitcher> Switchers => switchers;

    public void OnTerrainChange(OnTerrainChangedSignal signal)
    {
        // Pairs by index up to the shorter length: with four switchers and two surfaces, only
        // switchers 0 and 1 change.
        for (var i = 0; i < Math.Min(switchers.Length, signal.Terrain.Length); i++)
            switchers[i].ShowOnly(signal.Terrain[i]);
    }

    protected override void OnCreated()
    {
        // The search order becomes the wheel index, so the objects must lie in the order of the
        // signal's array, front wheels first.
        switchers = [.. Owner.FindAllBelow<SurfaceObjectSwitcher>(includeInactive: true)];
        particleTransforms = [.. Owner.FindAllBelow<ParticleSystem>(includeInactive: true).Select(system => system.Owner)];
        ScaleParticles(0);
    }

    protected override void FirstUpdate()
    {
        terrainSubscriber.Subscribe(OnTerrainChange).AddTo(bag);
        spawnedSubscriber.Subscribe(_ => inSlingshotMode = true).AddTo(bag);
        resetSubscriber.Subscribe(_ => inSlingshotMode = true).AddTo(bag);
        finishedSubscriber.Subscribe(_ => inSlingshotMode = true).AddTo(bag);
        launchedSubscriber.Subscribe(_ => inSlingshotMode = false).AddTo(bag);
        // Until the first terrain signal, no wheel counts as being on a real surface.
        foreach (var switcher in switchers)
            switcher.ShowOnly(SurfaceType.None);
    }

    protected override void Update()
    {
        // Without a vehicle the last scale stays. Scale 0 only shrinks the particles; it does not
        // stop emission.
        if (vehicleStore.Vehicle is { } vehicle)
            ScaleParticles(inSlingshotMode ? 0 : particleSizeOnSpeed.Evaluate(vehicle.GetSpeed()));
    }

    protected override void OnDestroyed() => bag.Dispose();

    private void ScaleParticles(float scale)
    {
        foreach (var particles in particleTransforms)
            particles.LocalScale = new Vector3(scale);
    }
}
