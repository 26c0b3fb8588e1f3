using Ruvelle.Game.Core;

namespace Ruvelle.Game.UI;

/// <summary>An object that shows only while one of its clips plays.</summary>
public sealed class PlayAnimationObject : Component
{
    public required Animator animation;

    public async Job PlayAnimation(string clipName)
    {
        if (animation.LengthOf(clipName) is not { } length)
            return;

        Owner.TrySetActive(true);
        animation.Play(clipName);
        await CommonTasks.Delay(length, DestroyToken);
        Owner.TrySetActive(false);
    }

    protected override void OnCreated() => Owner.TrySetActive(false);
}
