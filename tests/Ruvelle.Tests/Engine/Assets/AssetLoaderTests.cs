/*
 * Loads assets and scenes from the test world's catalog and checks how long they live and how a
 * failure is reported. Load runs one frame after asking, so the tests receive a handle that is
 * done; the scene test runs its frames itself, between loading, activating and unloading.
 */
namespace Ruvelle.Tests;

public sealed class AssetLoaderTests : IDisposable
{
    private readonly TestWorld world = new();

    private AssetLoader Assets => world.World.Assets;

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_asset_is_shared_until_its_last_handle_is_released()
    {
        world.Catalog.Add("thing", () => new object());
        var (first, second) = (Load<object>("thing"), Load<object>("thing"));
        first.Release();
        // Releasing a handle again must not use up the second one's share. If it did, the asset
        // would be gone by now and the third load would make a new object.
        first.Release();
        var third = Load<object>("thing");
        Assert.Same(first.Result, third.Result);

        second.Release();
        third.Release();

        Assert.Equal(0, Assets.LoadedCount);
        Assert.NotSame(first.Result, Load<object>("thing").Result);
    }

    [Theory]
    [InlineData("nowhere", "No asset at 'nowhere'.")]
    [InlineData("text", "The asset at 'text' is no Template.")]
    public void A_failed_load_says_why(string address, string message)
    {
        world.Catalog.Add("text", () => "words");

        var load = Load<Template>(address);

        Assert.True(load is { IsDone: true, Succeeded: false });
        // GetResult throws the reason for the failure. The load is already done, so it does not
        // wait.
        Assert.Equal(message, Record.Exception(() => load.GetAwaiter().GetResult())?.Message);
    }

    [Fact]
    public void A_scene_sleeps_until_it_is_activated_and_is_gone_once_unloaded()
    {
        var root = new SceneObject("Root");
        world.Catalog.AddScene("scene", () => [root]);
        var scene = Assets.LoadScene("scene");
        world.RunFrames(3);
        Assert.False(root.IsActiveInWorld);

        Assets.ActivateScene(scene).Forget();
        world.RunFrames(1);
        Assert.True(root.IsActiveInWorld);

        Assets.UnloadScene(scene).Forget();
        world.RunFrames(1);
        Assert.True(root.IsDestroyed);
        Assert.DoesNotContain(scene.Result, world.World.Scenes.All);
    }

    private AssetHandle<T> Load<T>(string address)
        where T : class
    {
        var handle = Assets.Load<T>(address);
        world.RunFrames(1);
        return handle;
    }
}
