namespace Ruvelle.Game.Core;

/// <summary>The boot object: it brings in the splash and builds the core scope, which starts everything else.</summary>
public sealed class GameLoader : Component
{
    public const string SplashAddress = "Splash";

    private const int FrameRate = 60;

    /// <summary>Shown until the loading screen is up.</summary>
    public SceneObject? placeholder;

    protected override void OnCreated()
    {
        World.Current.Display.KeepScreenAwake = true;
        World.Current.Display.FrameRate = FrameRate;
        World.Current.Logger.Filter = LogLevel.Exception;
    }

    protected override void FirstUpdate() => Boot().Forget();

    private async Job Boot()
    {
        var template = await World.Current.Assets.Load<Template>(SplashAddress);
        var splash = template.Instantiate();
        await Wait.NextFrame();

        var scope = splash.FindBelow<CoreLifetimeScope>()
            ?? throw new InvalidOperationException($"{splash} has no active {nameof(CoreLifetimeScope)}.");
        scope.Build();
        await Wait.NextFrame();

        placeholder.TrySetActive(false);
    }
}
