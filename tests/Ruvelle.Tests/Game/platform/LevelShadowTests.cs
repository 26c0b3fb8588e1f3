/*
 * Plays real levels and checks which shadows are cast as the quality, the car or the scene
 * changes. Below High, casters on show must be off unless they are meshes with KeepsShadow set,
 * and a return to High must restore each one's earlier mode. Tests usually take a snapshot of the
 * modes, disturb the scene, then call AssertOnlyKeptShadowsCast or compare with the snapshot.
 * CastersOnShow reads the current stage whenever it is enumerated, so its results follow a reload.
 */
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

/// <summary>The shadows of what a real level and its car show, at each quality and however it was set.</summary>
public sealed class LevelShadowTests
{
    [Theory]
    [InlineData(Quality.Medium)]
    [InlineData(Quality.Low)]
    public void A_saved_level_reaches_everything_on_show_after_each_reset_and_high_gives_each_its_own_back(Quality quality)
    {
        using var game = TestGame.Start(save => Saves.Played(save, runs: 3));
        var ownModes = ShadowModes();
        // Only the saved value changes here, without a call to SwitchQuality, so the restart has
        // to put it in force.
        game.Save.Settings.Quality = quality;

        game.Restart();
        AssertOnlyKeptShadowsCast();
        // A second reset shows that the first did not leave the level half restored.
        game.ResetRun();
        AssertOnlyKeptShadowsCast();

        game.Get<PerformanceService>().SwitchQuality(Quality.High, manual: true);
        Assert.Equal(ownModes, ShadowModes());
    }

    [Fact]
    public void A_level_chosen_in_the_settings_holds_through_a_car_swap_and_the_next_load()
    {
        using var game = TestGame.Start(save => Saves.Played(save, runs: 3));
        var ownModes = ShadowModes();
        // The choice goes through the real settings popup, so the path from the button to the
        // shadows is covered too.
        game.Tap("Settings");
        game.RunUntilOpen(PopupType.Settings);
        game.Tap("Medium");
        game.Close(PopupType.Settings);
        AssertOnlyKeptShadowsCast();

        // The old car is held so that NotSame can prove a swap took place; otherwise the checks
        // below could pass on the car that was there before.
        var oldCar = game.Car;
        game.Get<UpgradeService>().SetUpgradeLevel(UpgradeType.Car, 6);
        game.Run(seconds: 4);
        Assert.NotSame(oldCar, game.Car);
        AssertOnlyKeptShadowsCast();
        // Unlit meshes are left out because they are not expected to throw a shadow. What remains
        // of the new car must have KeepsShadow set, which exempts it from the check for Off.
        var newCar = CastersOnShow().OfType<MeshRenderer>()
            .Where(mesh => mesh.Owner.IsWithin(game.Car.Owner) && mesh.material.Shading != Shading.Unlit)
            .ToArray();
        Assert.NotEmpty(newCar);
        Assert.All(newCar, mesh => Assert.True(mesh.KeepsShadow, $"{mesh.Owner} throws no shadow of its own."));

        game.Await(game.Get<SceneLoader>().ReloadLevel());
        AssertOnlyKeptShadowsCast();

        // Only the new level's switch may hear of what shows: the old one's would have taken medium's for a mesh's own.
        game.Get<PerformanceService>().SwitchQuality(Quality.High, manual: true);
        Assert.Equal(ownModes, ShadowModes());
    }

    [Fact]
    public void A_wheel_torn_off_at_medium_casts_again_at_high()
    {
        using var game = TestGame.Start(save => Saves.Played(save, runs: 3));
        var torn = game.Car.FrontWheels[1];
        var wheelMeshes = torn.FindAllBelow<MeshRenderer>().ToArray();
        // The wheel has to cast to begin with, or the final check for On would not show that
        // anything was restored.
        Assert.All(wheelMeshes, mesh => Assert.Equal(ShadowMode.On, mesh.shadowMode));

        // Quality drops before the wheel breaks off, so its loose copy first appears while shadows
        // are off and High must still find the right mode for it.
        game.Get<PerformanceService>().SwitchQuality(Quality.Medium, manual: true);
        game.Find<CarBreakableController>().BreakWheelOff(torn);
        AssertOnlyKeptShadowsCast();

        game.Get<PerformanceService>().SwitchQuality(Quality.High, manual: true);
        // Loose copies are recognised by sharing a mesh with the torn wheel while lacking
        // KeepsShadow. That second condition leaves out wheels still on the car that use the same
        // mesh.
        var copies = CastersOnShow().OfType<MeshRenderer>()
            .Where(mesh => !mesh.KeepsShadow && wheelMeshes.Any(wheel => wheel.mesh == mesh.mesh))
            .ToArray();
        Assert.NotEmpty(copies);
        Assert.All(copies, mesh => Assert.Equal(ShadowMode.On, mesh.shadowMode));
    }

    [Theory]
    [InlineData(Quality.High)]
    [InlineData(Quality.Medium)]
    public void Panels_and_the_tank_thrown_off_the_car_follow_the_quality_until_they_are_put_back(Quality quality)
    {
        using var game = TestGame.Start(save =>
        {
            Saves.Played(save, runs: 4, level: 30);
            save.Upgrades.Data[UpgradeType.Booster] = 20;
        });
        game.Get<PerformanceService>().SwitchQuality(quality, manual: true);
        var tank = game.Car.Owner.FindBelow<BoostTankVisualizer>(includeInactive: true)!.CurrentTank!;
        // The panels are collected while they still hang on the car, because a search below the
        // car would miss them once thrown.
        var panels = game.Car.Owner.FindAllBelow<BreakablePart>().Select(panel => panel.Owner).ToArray();
        // The modes are read after the switch of quality but before anything comes loose. At
        // Medium they must still equal the modes at High in the end, so parts on the car are not
        // touched by the lower quality.
        var ownModes = ShadowModesOf([tank, .. panels]);
        var thrownCast = quality == Quality.High;

        game.Launch();
        // Immunity keeps a chance crash from throwing the panels before the tank has been checked.
        game.Car.GrantCrashImmunity(seconds: 10);
        game.Run(seconds: 1);
        game.Tap("Nitro");
        // Using the nitro throws the tank off; waiting for it to leave the car's hierarchy avoids
        // relying on a fixed time.
        game.RunUntil(() => !tank.IsWithin(game.Car.Owner));
        AssertCast(thrownCast, tank);

        game.Car.Crash();
        game.Run(seconds: 0.5f);
        Assert.All(panels, panel => Assert.False(panel.IsWithin(game.Car.Owner)));
        AssertCast(thrownCast, panels);
        // By now the tank is back on the car, so it must keep its shadow even at Medium, where the
        // loose panels cast none.
        Assert.True(tank.IsWithin(game.Car.Owner));
        Assert.All(ShownMeshes(tank), mesh => Assert.True(mesh.KeepsShadow, $"{mesh.Owner} throws no shadow of its own."));

        game.Get<PerformanceService>().SwitchQuality(Quality.High, manual: true);
        AssertCast(true, panels);
        Assert.Equal(ownModes, ShadowModesOf([tank, .. panels]));

        // The non-empty check matters because Assert.All passes on an empty list, so hidden parts
        // would otherwise count as correct.
        static void AssertCast(bool expected, params SceneObject[] parts)
        {
            var meshes = parts.SelectMany(ShownMeshes).ToArray();
            Assert.NotEmpty(meshes);
            Assert.All(meshes, mesh => Assert.Equal(expected, mesh.CastsShadow));
        }
    }

    private static IEnumerable<ShadowCaster> CastersOnShow() => Stage.Current.Renderers.OfType<ShadowCaster>();

    /// <summary>All but the car's and the chest's meshes, which keep their shadows at every quality.</summary>
    private static ShadowCaster[] QualitysCasters() =>
        [.. CastersOnShow().Where(caster => caster is not MeshRenderer { KeepsShadow: true })];

    /// <summary>
    /// Requiring at least one Scenery keeps the check from passing on an empty stage and shows that
    /// more than meshes are covered.
    /// </summary>
    private static void AssertOnlyKeptShadowsCast()
    {
        var casters = QualitysCasters();
        Assert.Contains(casters, caster => caster is Scenery);
        Assert.All(casters, caster => Assert.Equal(ShadowMode.Off, caster.shadowMode));
    }

    /// <summary>The solid meshes on show of a part, which throw a shadow if anything does.</summary>
    private static IEnumerable<MeshRenderer> ShownMeshes(SceneObject part) =>
        part.FindAllBelow<MeshRenderer>().Where(mesh => mesh.IsRunning && mesh.material.Shading != Shading.Unlit);

    /// <summary>
    /// The order follows the given parts, not their place in the scene, so two results can be
    /// compared even after a part has changed parent.
    /// </summary>
    private static ShadowMode[] ShadowModesOf(SceneObject[] parts) =>
        [.. parts.SelectMany(ShownMeshes).Select(mesh => mesh.shadowMode)];

    /// <summary>
    /// Sorted text makes snapshots comparable across a reload, where the objects are new and may be
    /// listed in another order. Duplicates stay, so a missing caster also shows.
    /// </summary>
    private static string[] ShadowModes() =>
        [.. QualitysCasters().Select(caster => $"{caster.Owner} {caster.GetType().Name} {caster.shadowMode}").Order()];
}
