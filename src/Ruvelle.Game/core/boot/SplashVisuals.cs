/*
 * Starts loading on creation without holding up the caller, then fills whichever images are set
 * and enables the canvas last.
 */
using Ruvelle.Engine.UI;

namespace Ruvelle.Game.Core;

/// <summary>Loads the splash's two pictures, and shows its canvas once both are in.</summary>
public class SplashVisuals : Component
{
    public required AssetReference<Sprite> fullBg;
    public required AssetReference<Sprite> logoBg;
    public Image? fullImg;
    public Image? logoImg;
    public Canvas? canvas;

    protected override void OnCreated() => Show().Forget();

    private async Job Show()
    {
        // Both loads start before either is awaited, so the wait is that of the slower one.
        var (loadingFull, loadingLogo) = (fullBg.Load(), logoBg.Load());
        var (full, logo) = (await loadingFull, await loadingLogo);
        fullImg.TrySetSprite(full);
        logoImg.TrySetSprite(logo);
        canvas.TrySetEnabled(true);
    }
}
