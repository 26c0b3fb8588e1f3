using Ruvelle.Content.Look;
using Ruvelle.Content.Screens;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;

namespace Ruvelle.Content.Boot;

/// <summary>What is there before anything has been loaded: the boot object, and a plain sheet for the first few frames.</summary>
public static class BootScene
{
    public static SceneObject Build() => new("Boot")
    {
        Children =
        [
            new UiRect("Placeholder", new ScreenCanvas { SortingOrder = UiOrder.LoadingScreen - 1 }, new Box(Palette.Primary))
                .As(out var placeholder),
        ],
        Components = [new GameLoader { placeholder = placeholder }],
    };
}
