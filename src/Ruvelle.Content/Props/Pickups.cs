using Ruvelle.Content.Run;
using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Physics;
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Content.Props;

/// <summary>Coins and gems that turn in the air over their origin. The id is what the save knows each one by.</summary>
public static class Pickups
{
    private const float HoverHeight = 1.1f;

    /// <summary>Metres. Wider than the model: a near miss should count.</summary>
    private const float Reach = 1.3f;

    private const float TurnSeconds = 1.8f;

    /// <summary>Its amount pays nothing: it is what the counter beside the car scales by the income and adds up.</summary>
    public static SceneObject Coin(int id) => Build("Coin", RunModels.Coin, size: 1.5f, new Collectable
    {
        index = id,
        currencyType = CurrencyType.Coins,
        amount = (int)CollectableService.SingleCoin,
        vfxAddress = PickupEffects.Coin,
    });

    public static SceneObject Gem(int id) => Build("Gem", RunModels.Gem, size: 1.8f, new Collectable
    {
        index = id,
        currencyType = CurrencyType.Gems,
        vfxAddress = PickupEffects.Gem,
    });

    private static SceneObject Build(string name, Mesh mesh, float size, Collectable collectable)
    {
        var model = new SceneObject("Model") { LocalScale = new Vector3(size), Components = [new MeshRenderer(mesh)] };
        var hover = new Clip(
            Track.Turn(model, Vectors.Up, (0, 0), (TurnSeconds, 360)).Linear(),
            Track.Move(model, Vectors.Up, (0, 0), (TurnSeconds / 2, 0.2f), (TurnSeconds, 0)))
        { Loops = true };
        var pickup = new SceneObject("Pickup")
        {
            LocalPosition = Vectors.Up * HoverHeight,
            Components =
            [
                new SphereCollider { radius = Reach, IsTrigger = true, ExcludedLayers = Triggers.AllButCar },
                collectable,
                Animator.Playing(hover),
            ],
            Children = [model],
        };
        return new SceneObject(name) { Children = [pickup] };
    }
}
