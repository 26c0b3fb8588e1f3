using Ruvelle.Game.Gameplay;

namespace Ruvelle.Content.Boosters;

/// <summary>Lights a tank for as long as the car that it was made for is on nitro.</summary>
internal sealed class NitroBurner : Component
{
    public required SceneObject flames;

    private TorvikVehicleController? car;

    protected override void OnCreated() => car = Owner.FindAbove<TorvikVehicleController>();

    protected override void Update() => flames.Active = car is { nitroActive: true };
}
