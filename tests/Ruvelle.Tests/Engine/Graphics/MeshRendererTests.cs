/*
 * Checks that a renderer survives being detached from its ShadowKeeper parent even when a
 * RendererRemoved handler throws in the middle of the move.
 */
using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;

namespace Ruvelle.Tests;

public sealed class MeshRendererTests
{
    [Fact]
    public void A_panel_thrown_off_its_keeper_stays_on_the_stage_when_a_follower_fails_to_let_it_go()
    {
        using var world = new TestWorld();
        var car = new SceneObject("Car") { Components = [new ShadowKeeper()] }.EnterWorld();
        var panel = car.AddChild(new SceneObject("Panel") { Components = [Box()] });
        var rock = world.Place(Box());
        world.RunFrames(1);
        Action<Renderer> failing = _ => throw new InvalidOperationException("A follower that fails.");
        Stage.Current.RendererRemoved += failing;

        // Leaving the keeper raises RendererRemoved, where the handler throws. The move must still
        // finish, with the error logged once.
        panel.SetParent(null, keepWorldPose: true);
        Stage.Current.RendererRemoved -= failing;
        var thrown = panel.Get<MeshRenderer>();
        Assert.False(thrown.KeepsShadow);
        Assert.Contains(thrown, Stage.Current.Renderers);
        Assert.Single(world.TakeExceptions());

        // Destroying the panel must leave the rock alone on the stage, so no second entry of the
        // panel may remain.
        panel.Destroy();
        world.RunFrames(1);
        Assert.Equal([rock], Stage.Current.Renderers);
    }

    private static MeshRenderer Box() => new(Shapes.Box(1, 1, 1).Paint(Color.White).Build());
}
