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
    public void A_saved_level_reaches_the_levels_things_and_each_new_car_and_high_gives_every_mesh_its_own_back(Quality quality)
    {
        using var game = TestGame.Start(save => Saves.Played(save, runs: 3));
        var ownModes = ShadowModes();
        game.Save.Settings.Quality = quality;

        game.Restart();
        AssertNoMeshCasts();
        game.ResetRun();
        AssertNoMeshCasts();

        game.Get<PerformanceService>().SwitchQuality(Quality.High, manual: true);
        Assert.Equal(ownModes, ShadowModes());
    }

    [Fact]
    public void A_level_chosen_in_the_settings_reaches_a_swapped_car_and_the_next_load()
    {
        using var game = TestGame.Start(save => Saves.Played(save, runs: 3));
        game.Tap("Settings");
        game.RunUntilOpen(PopupType.Settings);
        game.Tap("Medium");
        game.Close(PopupType.Settings);
        AssertNoMeshCasts();

        var oldCar = game.Car;
        game.Get<UpgradeService>().SetUpgradeLevel(UpgradeType.Car, 6);
        game.Run(seconds: 4);
        Assert.NotSame(oldCar, game.Car);
        AssertNoMeshCasts();

        game.Await(game.Get<SceneLoader>().ReloadLevel());
        AssertNoMeshCasts();
    }

    [Fact]
    public void A_wheel_torn_off_at_medium_casts_again_at_high()
    {
        using var game = TestGame.Start(save => Saves.Played(save, runs: 3));
        var torn = game.Car.FrontWheels[1];
        var wheelMeshes = torn.FindAllBelow<MeshRenderer>().ToArray();
        Assert.Contains(wheelMeshes, mesh => mesh.shadowMode == ShadowMode.On);

        game.Get<PerformanceService>().SwitchQuality(Quality.Medium, manual: true);
        game.Find<CarBreakableController>().BreakWheelOff(torn);
        AssertNoMeshCasts();

        game.Get<PerformanceService>().SwitchQuality(Quality.High, manual: true);
        var copies = MeshesOnShow().Where(mesh => !mesh.KeepsShadow && wheelMeshes.Any(wheel => wheel.mesh == mesh.mesh));
        Assert.Equal(wheelMeshes.Select(mesh => mesh.shadowMode), copies.Select(mesh => mesh.shadowMode));
    }

    private static IEnumerable<MeshRenderer> MeshesOnShow() => Stage.Current.Renderers.OfType<MeshRenderer>();

    /// <summary>Only what the car and the chest keep for themselves casts.</summary>
    private static void AssertNoMeshCasts() => Assert.All(
        MeshesOnShow().Where(mesh => !mesh.KeepsShadow),
        mesh => Assert.Equal(ShadowMode.Off, mesh.shadowMode));

    private static string[] ShadowModes() => [.. MeshesOnShow().Select(mesh => $"{mesh.Owner} {mesh.shadowMode}").Order()];
}
