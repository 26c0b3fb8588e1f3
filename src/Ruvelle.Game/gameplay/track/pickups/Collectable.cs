using Ruvelle.Engine.Physics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Platform;

namespace Ruvelle.Game.Gameplay;

/// <summary>A pickup on the track. Once taken it stays away for the rest of the chapter.</summary>
public sealed class Collectable : Component, IInjectable, IPostInject, ITriggerListener
{
    /// <summary>Seconds.</summary>
    private const float EffectTime = 2;

    public CurrencyType currencyType;

    /// <summary>By which the save knows it: each pickup of a level needs its own.</summary>
    public int index = -1;

    /// <summary>Of any currency but coins, whose worth follows the income upgrade.</summary>
    public int amount = 1;

    public string? vfxAddress;

    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly AudioService audioService = null!;
    [Inject] private readonly SceneObjectPool sceneObjectPool = null!;
    [Inject] private readonly TorvikVehicleStore vehicleStore = null!;
    [Inject] private readonly IPublisher<OnCurrencyCollectedSignal> collectedPublisher = null!;
    [Inject] private readonly TemplateWarmUp warmUp = null!;

    public void OnInjected()
    {
        Owner.TrySetActive(!playerDataStore.PlayerData.CoinData.IsCollectablePickedUp(index));
        warmUp.Prepare(vfxAddress, TemplateWarmUp.BurstsAtOnce);
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Find<TorvikVehicleController>() is null)
            return;

        Owner.Active = false;
        audioService.PlayMoneyUp();
        collectedPublisher.Publish(new(currencyType, amount));
        playerDataStore.PlayerData.CoinData.MarkCollectablePickedUp(index);
        PlayEffect().Forget();
    }

    private async Job PlayEffect()
    {
        if (string.IsNullOrEmpty(vfxAddress) || await sceneObjectPool.Get<CollectablePickupVfx>(vfxAddress) is not { } effect)
            return;

        effect.Owner.SetPose(Owner.Position, Owner.Rotation);
        effect.Owner.LocalScale = Owner.Scale;
        effect.Owner.Active = true;
        if (vehicleStore.Vehicle is { } car)
            effect.AnimatePickup(car.Owner);

        await Wait.Seconds(EffectTime, DestroyToken);
        effect.ReturnToPool();
    }
}
