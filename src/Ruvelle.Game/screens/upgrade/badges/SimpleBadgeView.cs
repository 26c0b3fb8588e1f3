using Ruvelle.Game.Core;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>A badge with a plain look and one that has news. Its owner wires its button.</summary>
public sealed class SimpleBadgeView : Component
{
    public required CustomButton Button;
    public required SceneObject notificationObject;
    public required SceneObject defaultObject;

    public void Setup(bool notification)
    {
        notificationObject.TrySetActive(notification);
        defaultObject.TrySetActive(!notification);
    }
}
