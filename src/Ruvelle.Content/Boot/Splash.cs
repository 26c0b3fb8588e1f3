/*
 * Registers the template that GameLoader's splash address names, and builds it as one object with
 * the core scope and the loading screen. The builders hand their components back through out
 * parameters, so that scope and scene loader get direct references to what they drive. The
 * children must therefore be built before the components that refer to them.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Content.Screens;
using Ruvelle.Content.Sounds;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;

namespace Ruvelle.Content.Boot;

/// <summary>The objects that last as long as the app: the core scope with its components, and the loading screen.</summary>
public static class Splash
{
    public static void Register(AssetCatalog catalog) => catalog.AddTemplate(GameLoader.SplashAddress, Build);

    /// <summary>
    /// The scope's fields are filled with the very components that sit on this object and its
    /// children; a second instance made for a field would belong to no object.
    /// </summary>
    private static SceneObject Build() => new("Splash")
    {
        Children = [LoadingScreen(out var loader), AudioRig.Build(out var audio)],
        Components =
        [
            new ApplicationFlow().As(out var flow),
            new GameConfigService().As(out var config),
            new CoreLifetimeScope
            {
                sceneLoader = loader, gameConfigService = config, applicationFlow = flow, audioService = audio,
            },
        ],
    };

    private static UiRect LoadingScreen(out SceneLoader loader)
    {
        // BootScene's placeholder is sorted one below this order and has the same colour, so this
        // screen covers it without a visible change.
        var canvas = UiOrder.Root(UiOrder.LoadingScreen);
        var bar = Widgets.Bar("Bar", Place.Bottom(900, 68).Move(0, 70), Palette.Coins, out var fill);
        bar.AddChild(new UiRect("Percentage", Texts.Loud("0%").As(out var percentage)));

        // The plain box is what shows behind the bar while the art's canvas is still off.
        return new UiRect("LoadingScreen", canvas, new CanvasGroup().As(out var group), new Box(Palette.Primary))
        {
            Children = [Pictures(out var visuals), bar],
            Components =
            [
                loader = new SceneLoader
                {
                    splashVisuals = visuals, loadingText = percentage, progressBar = fill, loadingUICanvasGroup = group,
                },
            ],
        };
    }

    /// <summary>
    /// The canvas starts disabled because its images have no picture yet. MainSplashVisuals gets
    /// the addresses under which Sprites registers the two pictures, together with the images and
    /// the canvas.
    /// </summary>
    private static UiRect Pictures(out SplashVisuals visuals) => new("Art", new Canvas { Enabled = false }.As(out var canvas))
    {
        Children =
        [
            new UiRect("Landscape", new Image { Mode = ImageMode.Cover }.As(out var landscape)),
            new UiRect("Logo", Place.Top(1220, 380).Move(0, -70), new Image().As(out var logo)),
        ],
        Components =
        [
            visuals = new MainSplashVisuals
            {
                fullBg = Sprites.SplashAddress, logoBg = Sprites.LogoAddress,
                fullImg = landscape, logoImg = logo, canvas = canvas,
            },
        ],
    };
}
