using Ruvelle.Engine.UI;

namespace Ruvelle.Game.Core;

/// <summary>Gives an image its sprite by address, once, when it is created.</summary>
public sealed class AddressableSpriteImage : Component
{
    public AssetReference<Sprite>? addressableSprite;
    public Image? image;

    protected override void OnCreated() => Load().Forget();

    private async Job Load()
    {
        if (addressableSprite is not null && image.Exists())
            image.TrySetSprite(await addressableSprite.LoadAsync());
    }
}
