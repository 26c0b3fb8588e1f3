using Ruvelle.Game.Core;

namespace Ruvelle.Game.Gameplay;

/// <summary>The burst of a pickup: its little coins leap up, scatter over the car and drop into it.</summary>
public sealed partial class CollectablePickupVfx : PoolObject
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

    // A run picks up a coin every second or so, so each piece keeps its flight, and one tween plays them all.
    private Flight[] flights = [];

    public void AnimatePickup(SceneObject target)
    {
        carTarget = target;
        carrier.LocalScale = Vector3.One / Owner.Scale;
        carrier.SetPose(target.Position, target.Rotation);
        foreach (var flight in flights)
            Fly(flight, spreadPoint: target.Forward + Vectors.Up * SpreadHeight);
    }

    protected override void OnCreated()
    {
        carrier = Owner.CreateChild("Carrier");
        flights = [.. coins.Select(coin => new Flight(coin))];
        Tween.Timer(1).WithLoops(Tween.Endless).BoundTo(this).OnUpdate(AdvanceFlights);
    }

    protected override void LateUpdate()
    {
        if (!carTarget.Exists())
            return;
        Owner.Position = carTarget.Position;
        carrier.SetPose(carTarget.Position, carTarget.Rotation);
    }

    protected override void OnDisabled() => carTarget = null;

    private static float ScatterTime() => Rng.Range(ShortestScatterTime, LongestScatterTime);

    private void Fly(Flight flight, Vector3 spreadPoint)
    {
        var coin = flight.Coin;
        flight.Begin(home: coin.Parent, restPosition: coin.LocalPosition);
        coin.Active = true;
        coin.LocalScale = Vector3.One;
        coin.SetParent(carrier, keepWorldPose: true);

        var scatter = Rng.OnUnitSphere();
        flight.Append(Flight.Move(spreadPoint + scatter * LeapSpread, LeapTime, Ease.OutQuad))
            .Join(Flight.Scale(LeapScale, LeapTime, Ease.InQuad))
            .Append(Flight.Move(spreadPoint + scatter, ScatterTime(), Ease.InOutQuad))
            .Join(Flight.Scale(Rng.Range(SmallestScatterScale, LargestScatterScale), ScatterTime(), Ease.InOutQuad))
            .Append(Flight.Move(Vector3.Zero, DropTime, Ease.InQuad))
            .Join(Flight.Scale(0, VanishTime, Ease.OutQuad) with { Delay = DropTime - VanishTime });
    }

    private void AdvanceFlights()
    {
        foreach (var flight in flights)
        {
            if (flight.IsFlying && flight.Advance(Time.Delta))
                Land(flight);
        }
    }

    private static void Land(Flight flight)
    {
        var coin = flight.Coin;
        coin.SetParent(flight.Home, keepWorldPose: false);
        (coin.LocalPosition, coin.LocalScale) = (flight.RestPosition, Vector3.One);
        coin.Active = false;
    }
}
