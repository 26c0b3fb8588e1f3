using Ruvelle.Engine.UI;

namespace Ruvelle.Game.UI;

/// <summary>Stretches a rectangle inside the safe area back over the whole screen.</summary>
public sealed class IgnoreSafeArea : Component
{
    [Inject] private readonly SafeAreaAdjuster safeAreaAdjuster = null!;

    protected override void FirstUpdate()
    {
        if (Owner is UiRect area)
            (area.AnchorMin, area.AnchorMax) = safeAreaAdjuster.GetIgnoreAnchors();
    }
}
