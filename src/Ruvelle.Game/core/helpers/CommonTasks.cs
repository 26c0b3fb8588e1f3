using Ruvelle.Engine.UI;

namespace Ruvelle.Game.Core;

/// <summary>The waits and loads that views and flows have in common.</summary>
public static class CommonTasks
{
    private const float MillisecondsPerSecond = 1000;

    /// <inheritdoc cref="Delay(float, CancellationToken, bool)"/>
    public static Job Delay(float time, bool ignoreTime = false) => Delay(time, CancellationToken.None, ignoreTime);

    /// <summary>Waits the whole milliseconds of <paramref name="time"/>: in game time, unless told to ignore its scale.</summary>
    public static Job Delay(float time, CancellationToken token, bool ignoreTime = false)
    {
        var seconds = (int)(time * MillisecondsPerSecond) / MillisecondsPerSecond;
        return ignoreTime ? Wait.UnscaledSeconds(seconds, token) : Wait.Seconds(seconds, token);
    }

    public static async Job DelayAction(
        float time, Action? delayAction, CancellationToken token = default, bool ignoreTime = false)
    {
        await Delay(time, token, ignoreTime);
        delayAction?.Invoke();
    }

    /// <summary>An address that gives no sprite leaves the image as it is.</summary>
    public static Job LoadImage(this Image? image, AssetReferenceAddress address)
    {
        if (!image.Exists())
            return Job.Completed;

        // Screens set their icons again on every change of the balance, and the atlas is nearly always loaded by then.
        if (!AddressableSpriteHandler.TryGetLoaded(address, out var sprite))
            return LoadImageWhenReady(image, address);
        image.TrySetSprite(sprite);
        return Job.Completed;
    }

    private static async Job LoadImageWhenReady(Image image, AssetReferenceAddress address)
    {
        if (image.Exists())
            image.TrySetSprite(await AddressableSpriteHandler.LoadSprite(address));
    }
}
