using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>One banner of a <see cref="BannerOfferScroller"/>. Its background and icon come with its template.</summary>
public sealed class BannerOfferView : PoolObject
{
    public required Label title;
    public required CostView costView;
    public required ValueBadgeView badgeView;
    public required CustomButton purchaseButton;

    private CommerceTarget target;

    /// <summary>The player wants to buy what the banner shows.</summary>
    public event Action<CommerceTarget>? TargetAction;

    public Job Setup(Data data)
    {
        target = data.Target;
        title.TrySetText(data.Title);
        badgeView.Setup(data.ValueText);
        return costView.Setup(data.Purchase);
    }

    protected override void OnCreated() => purchaseButton.onClick += () => TargetAction?.Invoke(target);

    /// <param name="Key">The address of the banner's template.</param>
    public readonly record struct Data(
        string Key,
        CommerceTarget Target,
        CostView.ViewData Purchase,
        string Title,
        string ValueText);
}
