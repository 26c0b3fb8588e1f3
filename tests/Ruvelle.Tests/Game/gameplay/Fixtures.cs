/*
 * Supplies the flat track without popups that most driving tests start from, and builders for
 * things to put on it: a pickup, a wall and a finish gate. The builders return plain scene
 * objects, which a test hands to its track before the start.
 */
using Ruvelle.Content.Run;
using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Physics;
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Screens;

namespace Ruvelle.Tests;

/// <summary>The least that the tests of a run need on their track.</summary>
internal static class Fixtures
{
    public static TestTrack Flat { get; } = new() { ShowsPopups = false };

    public static SceneObject Pickup(int index, float z, CurrencyType type = CurrencyType.Coins, int amount = 1) => At(
        new Vector3(0, 0.8f, z),
        new SphereCollider { radius = 0.3f, IsTrigger = true },
        new Collectable { index = index, currencyType = type, amount = amount, vfxAddress = PickupEffects.Coin });

    /// <summary>
    /// At 200 wide there is no way around it, so a test need not steer. At 0.2 thick it is also a
    /// check on fast cars passing through.
    /// </summary>
    public static SceneObject Wall(float z) => At(new Vector3(0, 0, z), new BoxCollider { size = new Vector3(200, 20, 0.2f) });

    public static SceneObject Gate(float z)
    {
        // Half of the height of 10 as the centre puts the trigger's lower edge on the ground.
        var trigger = new BoxCollider { centre = Vectors.Up * 5, size = new Vector3(40, 10, 0.1f), IsTrigger = true };
        var gate = At(new Vector3(0, 0, z), trigger, new MeshRenderer().As(out var sheet));
        var target = gate.AddChild(new SceneObject("Target"));
        var confetti = gate.AddChild(new SceneObject("Confetti") { Components = [new ParticleSystem { playOnEnable = false }] });
        // The handler comes last because it refers to the trigger, sheet, target and confetti made
        // above.
        gate.Add(new FinishLineHandler
        {
            finishTrigger = trigger,
            targetRenderer = sheet,
            finishTargetTransform = target,
            celebration = confetti.Add(new ImpactBurst { emitter = confetti }),
        });
        return gate;
    }

    /// <summary>Resets the run and waits for the next car.</summary>
    public static void ResetRun(this TestGame game)
    {
        game.Publish(new GameResetSignal());
        // The signal alone is not enough: the next car needs some frames to appear.
        game.Run(seconds: 0.5f);
    }

    private static SceneObject At(Vector3 position, params Component[] components) =>
        new("Fixture") { LocalPosition = position, Components = components };
}
