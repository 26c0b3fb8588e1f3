using Ruvelle.Game.Core;

namespace Ruvelle.Game.Screens;

/// <summary>Owns the flying icons, with a pool for each currency's sprite.</summary>
public sealed class CurrencyAnimator : Component
{
    public const string IconTemplateAddress = "FlyingAnimationCurrency";

    public required SceneObject animationParent;

    /// <summary>Game seconds that a balance stays highlighted after its last icon has landed.</summary>
    public float FinishedDelay = 1;

    /// <summary>Game seconds between the coins of a reward, its gems and the rest.</summary>
    public float DelayBetweenCurrency = 0.5f;

    private readonly TemplateFactory templates = new();
    private readonly AssetPoolCollection<AssetReferenceAddress> pools;

    public CurrencyAnimator() => pools = new(Factory);

    /// <summary>Ends when the icon has arrived, or at once when there is none to be had.</summary>
    public async Job AnimateToHudMaterial(FloatingAnimationCurrency.ViewData data)
    {
        Owner.MoveToFront();
        if (await pools.Get(data.IconAddress) is FloatingAnimationCurrency icon)
            await icon.TryAnimateMaterial(data);
    }

    protected override void OnDestroyed() => templates.Dispose();

    private async Job<IPoolObject?> Factory(AssetReferenceAddress address)
    {
        var sprite = await AddressableSpriteHandler.LoadSprite(address);
        var icon = await templates.TryMake(IconTemplateAddress, animationParent, resolver: null, "Failed to load the icon");
        (icon as FloatingAnimationCurrency)?.SetSprite(sprite);
        return icon;
    }
}
