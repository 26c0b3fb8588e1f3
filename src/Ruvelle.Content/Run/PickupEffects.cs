/*
 * Registers the templates for what flies when something is earned: a coin burst, a gem burst and a
 * single reward coin. A burst pairs a few model pieces, moved by CollectablePickupVfx, with a puff
 * of glints in the currency's colour. The reward coin is a physical body instead, with a collider
 * and a bouncy material, registered under the address that CoinSpawner names.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Physics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Content.Run;

/// <summary>The little coins and gems that fly when something is earned.</summary>
public static class PickupEffects
{
    /// <summary>The address of a coin pickup's effect.</summary>
    public const string Coin = "pickup_coin_vfx";

    /// <summary>The address of a gem pickup's effect.</summary>
    public const string Gem = "pickup_gem_vfx";

    // Few and small: they gather over the bonnet, just where the driver looks for what comes next.
    private const int PiecesPerPickup = 3;
    private const float PieceSize = 0.38f;

    private const float RewardCoinSize = 0.3f;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(Coin, () => Burst(RunModels.Coin, Palette.Coins));
        catalog.AddTemplate(Gem, () => Burst(RunModels.Gem, Palette.Gems));
        catalog.AddTemplate(CoinSpawner.CoinAddress, RewardCoin);
    }

    /// <summary>
    /// Shared by coins and gems, which differ just in mesh and colour.
    /// </summary>
    private static SceneObject Burst(Mesh model, Color color)
    {
        // The yaws are -30, 0 and 30, a fan centred for three pieces; another count would need
        // another offset. ToList matters because the pieces are used twice below: a lazy query
        // would build new ones each time, and the effect would hold pieces that aren't in the
        // scene.
        var pieces = Enumerable.Range(0, PiecesPerPickup).Select(i => Piece(model, yaw: i * 30 - 30)).ToList();
        var glints = new ParticleSystem
        {
            looping = false,
            followsOwner = true,
            bursts = [(0, 14)],
            shape = EmitterShape.Ball(0.6f),
            lifetime = (0.25f, 0.45f),
            startSpeed = (4, 7),
            startSize = (0.06f, 0.12f),
            stretch = 0.06f,
            drag = 4,
            colors = [color, Color.White],
        };
        var effect = new CollectablePickupVfx { coins = pieces };
        return new SceneObject("Pickup effect") { Components = [effect, glints], Children = pieces };
    }

    /// <summary>
    /// Inactive at first, and handed to the effect that way. Size and yaw sit on the inner model,
    /// which leaves the outer object's own transform free for the flight.
    /// </summary>
    private static SceneObject Piece(Mesh model, float yaw) => new("Piece")
    {
        Active = false,
        Children =
        [
            new SceneObject("Model")
            {
                LocalScale = new Vector3(PieceSize),
                LocalAngles = new Vector3(0, yaw, 0),
                Components = [new MeshRenderer(model) { shadowMode = ShadowMode.Off }],
            },
        ],
    };

    /// <summary>
    /// The hull's points lie 0.42 out and its rounding adds 0.08, which comes to 0.5, close to the
    /// coin mesh's radius of 0.52.
    /// </summary>
    private static SceneObject RewardCoin()
    {
        // A little askew, so that it topples instead of landing on its edge.
        var rim = Outlines.Circle(0.42f, sides: 6).Select(point => new Vector3(point, point.Y * 0.12f));
        // With Maximum the livelier of two touching materials decides, so a dull ground can't take
        // the bounce below 0.35.
        var metal = new PhysicsMaterial("Coin") { Bounciness = 0.35f, BounceRule = CombineRule.Maximum };
        // Kept in a local because the jitter stopper must watch the same body that is added to the
        // coin.
        var body = new RigidBody { Mass = 0.38f, AngularDamping = 1, LinearDamping = 0.3f };
        return new SceneObject("Reward coin")
        {
            Layer = Layers.Debris,
            LocalScale = new Vector3(RewardCoinSize),
            Components =
            [
                new PoolObject(),
                body,
                new PhysicsJitterStopper { thisRigidboy = body },
                new HullCollider { points = [.. rim], rounding = 0.08f, Material = metal },
                new MeshRenderer(RunModels.Coin),
            ],
        };
    }
}
