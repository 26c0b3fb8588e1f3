using Ruvelle.Game.Core;

namespace Ruvelle.Game.Gameplay;

/// <summary>The nitro tank on the car: swaps its model, throws it off when it is spent, and puts it back.</summary>
public sealed class BoostTankVisualizer : Component
{
    /// <summary>The share of the car's velocity that a thrown tank keeps.</summary>
    private const float KeptVelocity = 0.5f;

    /// <summary>How far it drifts on while it falls, as a share of <see cref="popOutDistance"/>.</summary>
    private const float FallDrift = 0.3f;

    /// <summary>The tanks are made under it. It lies below this object, and is hidden with it.</summary>
    public required SceneObject holder;

    /// <summary>Metres along this object's forward axis.</summary>
    public float popOutDistance = 1.5f;

    /// <summary>In metres.</summary>
    public float popUpDistance = 1.4f;

    /// <summary>In seconds.</summary>
    public float popDuration = 0.3f;

    /// <summary>In metres.</summary>
    public float fallDistance = 8;

    /// <summary>In seconds.</summary>
    public float fallDuration = 1.8f;

    [Inject] private readonly IPublisher<BoostTankSpawnedSignal> spawnedPublisher = null!;

    private readonly TemplateFactory templates = new();
    private AssetPoolCollection<StringHash>? pools;
    private PoolObject? currentPoolObject;
    private StringHash currentKey;
    private Tween? activeTween;
    private SceneObject? originalParent;
    private Vector3 originalLocalPosition;
    private Quaternion originalLocalRotation;

    public SceneObject? CurrentTank => currentPoolObject?.Owner;

    public void SetActive(bool state) => Owner.Active = state;

    /// <summary>Puts the tank of that address on the car, without any show.</summary>
    public async Job LoadVisual(string key)
    {
        if (currentKey == key)
            return;
        ReturnCurrentToPool();
        if (await PreloadVisual(key) is { } tank)
            Mount(key, tank);
    }

    /// <summary>A tank of that address, still hidden. The one on the car stays.</summary>
    public async Job<PoolObject?> PreloadVisual(string key)
    {
        var tank = await TryCreatePool().Get(key) as PoolObject;
        tank.TrySetSceneObjectActive(false);
        return tank;
    }

    public void ApplyPreloadedVisual(string key, PoolObject? preloaded)
    {
        if (preloaded is null)
            return;
        Mount(key, preloaded);
        spawnedPublisher.Publish(new(this));
    }

    public void ClearVisual() => ReturnCurrentToPool();

    /// <summary>The tank hops off, tumbles, and stays where it lands until it is put back.</summary>
    public void PopOff(Vector3 carVelocity)
    {
        var tank = CurrentTank;
        if (!tank.Exists())
            return;

        activeTween?.Kill();
        tank.SetParent(null, keepWorldPose: true);
        var (outwards, carried) = (Owner.Forward * popOutDistance, carVelocity * KeptVelocity);
        var peak = tank.Position + outwards + Vectors.Up * popUpDistance + carried * popDuration;
        var landing = peak + outwards * FallDrift + Vectors.Down * fallDistance + carried * fallDuration;
        var tipped = tank.Angles + new Vector3(Rng.Range(5f, 25f), Rng.Range(-20f, 20f), Rng.Range(-35f, 35f));
        var tumbled = tipped + new Vector3(Rng.Range(120f, 200f), Rng.Range(30f, 90f), Rng.Range(50f, 110f));

        // The tumble names its own start: read back from the tank, the angles would have wrapped round.
        activeTween = new Sequence()
            .Append(tank.MoveTo(peak, popDuration).WithEase(Ease.OutCubic))
            .Join(tank.RotateTo(tipped, popDuration))
            .Append(tank.MoveTo(landing, fallDuration).WithEase(Ease.InQuad))
            .Join(Tween.To(() => tipped, angles => tank.Angles = angles, tumbled, fallDuration))
            .BoundTo(tank);
    }

    /// <summary>Puts a thrown tank back on the car.</summary>
    public void Reset()
    {
        activeTween?.Kill();
        var tank = CurrentTank;
        if (!tank.Exists() || !originalParent.Exists())
            return;

        tank.Active = true;
        tank.SetParent(originalParent, keepWorldPose: false);
        (tank.LocalPosition, tank.LocalRotation) = (originalLocalPosition, originalLocalRotation);
    }

    /// <summary>A thrown tank is no longer below the car, and would outlast it.</summary>
    protected override void OnDestroyed()
    {
        pools?.DisposeAll();
        templates.Dispose();
    }

    private AssetPoolCollection<StringHash> TryCreatePool() => pools ??= new AssetPoolCollection<StringHash>(Factory);

    private Job<IPoolObject?> Factory(StringHash key) => templates.Make(key, holder, resolver: null);

    private void Mount(string key, PoolObject tank)
    {
        ReturnCurrentToPool();
        (currentKey, currentPoolObject) = (key, tank);
        tank.TrySetSceneObjectActive(true);
        CacheOriginals(tank.Owner);
    }

    private void ReturnCurrentToPool()
    {
        // Or a thrown tank would come out of the pool again where it fell.
        Reset();
        currentPoolObject?.ReturnToPool();
        (currentKey, currentPoolObject) = (StringHash.Empty(), null);
    }

    private void CacheOriginals(SceneObject tank) =>
        (originalParent, originalLocalPosition, originalLocalRotation) = (tank.Parent, tank.LocalPosition, tank.LocalRotation);
}
