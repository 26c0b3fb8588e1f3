using Ruvelle.Content.Cars;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Tools.Shots;

/// <summary>Every car: a sheet for each type from the front, and from where the player sees it.</summary>
internal sealed class CarShots : IShotGroup
{
    private static readonly Viewpoint Showroom = Viewpoint.Orbit(yaw: 235, zoom: 1.2f);
    private static readonly Viewpoint Chase = Viewpoint.Orbit(yaw: 14, pitch: 24, zoom: 1.15f);

    public void Take(Shoot shoot)
    {
        using var studio = shoot.OpenStudio();
        for (var type = 0; type <= CarSpawner.LastCarType; type++)
        {
            var cars = Enumerable.Range(1, CarHandling.Tiers).Select(tier => studio.Load(CarSpawner.AddressOf(type, tier)))
                .ToList();
            studio.Save($"car-type-{type}-front", cars, Showroom);
            studio.Save($"car-type-{type}-rear", cars, Chase);
        }
    }
}
