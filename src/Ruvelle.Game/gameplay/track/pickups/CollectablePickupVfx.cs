using Ruvelle.Game.Core;

namespace Ruvelle.Game.Gameplay;

/// <summary>The burst of a pickup: its little coins leap up, scatter over the car and drop into it.</summary>
public sealed class CollectablePickupVfx : PoolObject
{
    /// <summary>Metres above the car at which the coins scatter.</summary>
    private const float SpreadHeight = 2.5f;

    private const float LeapTime = 0.15f;
    private const float LeapSpread = 0.2f;
    private const float LeapScale = 0.75f;
    private const float ShortestScatterTime = 0.12f;
    private const float LongestScatterTime = 0.3f;
    private const float SmallestScatterScale = 0.9f;
    private const float LargestScatterScale = 1.2f;
    private const float DropTime = 0.3f;
    private const float VanishTime = 0.1f;

    public List<SceneObject> coins = [];

    private SceneObject? carTarget;

    // Stands in for the car as the coins' parent: a reset destroys the car, and would take them along for good.
    private SceneObject carrier = null!;

    public void AnimatePickup(SceneObject target)
    {
        carTarget = target;
        carrier.LocalScale = Vector3.One / Owner.Scale;
        carrier.SetPose(target.Position, target.Rotation);
        foreach (var coin in coins)
            Fly(coin, spreadPoint: target.Forward + Vectors.Up * SpreadHeight).Forget();
    }

    protected override void OnCreated() => carrier = Owner.CreateChild("Carrier");

    protected override void LateUpdate()
    {
        if (!carTarget.Exists())
            return;
        Owner.Position = carTarget.Position;
        carrier.SetPose(carTarget.Position, carTarget.Rotation);
    }

    protected override void OnDisabled() => carTarget = null;

    private static float ScatterTime() => Rng.Range(ShortestScatterTime, LongestScatterTime);

    private async Job Fly(SceneObject coin, Vector3 spreadPoint)
    {
        var (home, restPosition) = (coin.Parent, coin.LocalPosition);
        coin.Active = true;
        coin.LocalScale = Vector3.One;
        coin.SetParent(carrier, keepWorldPose: true);

        var scatter = Rng.OnUnitSphere();
        await new Sequence()
            .Append(coin.MoveLocalTo(spreadPoint + scatter * LeapSpread, LeapTime).WithEase(Ease.OutQuad))
            .Join(coin.ScaleTo(LeapScale, LeapTime).WithEase(Ease.InQuad))
            .Append(coin.MoveLocalTo(spreadPoint + scatter, ScatterTime()).WithEase(Ease.InOutQuad))
            .Join(coin.ScaleTo(Rng.Range(SmallestScatterScale, LargestScatterScale), ScatterTime()).WithEase(Ease.InOutQuad))
            .Append(coin.MoveLocalTo(Vector3.Zero, DropTime).WithEase(Ease.InQuad))
            .Join(coin.ScaleTo(0, VanishTime).WithDelay(DropTime - VanishTime))
            .BoundTo(this);
        if (IsDestroyed)
            return;

        coin.SetParent(home, keepWorldPose: false);
        (coin.LocalPosition, coin.LocalScale) = (restPosition, Vector3.One);
        coin.Active = false;
    }
}
