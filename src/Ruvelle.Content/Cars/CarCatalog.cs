using Ruvelle.Content.Look;
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Gameplay;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Cars;

/// <summary>Every type of car at every tier.</summary>
public static class CarCatalog
{
    public static void Register(AssetCatalog catalog)
    {
        foreach (var type in Enumerable.Range(0, CarSpawner.LastCarType + 1))
        {
            foreach (var tier in Enumerable.Range(1, CarHandling.Tiers))
                catalog.AddTemplate(CarSpawner.AddressOf(type, tier), () => Build(tier));
        }
    }

    private static SceneObject Build(int tier)
    {
        var chassis = new CarChassis(tier, new CarMeasures(Length: 2.8f, Width: 1.5f, Track: 1.6f, Wheelbase: 1.8f, WheelRadius: 0.38f));
        var tub = TaperedBox(1.3f, 0.6f, 2.7f, 1.2f, 2.2f, bevel: 0.1f).Paint(Palette.Warning, gloss: 0.5f).At(0, 0.1f, 0);
        var tyre = Cylinder(chassis.Measures.WheelRadius, 0.3f, bevel: 0.07f).Turn(roll: 90).Paint(Palette.Ink).Build();

        chassis.Body.Add(new MeshRenderer(tub.Build()));
        foreach (var wheel in chassis.Wheels)
            wheel.Children[0].Add(new MeshRenderer(tyre));
        return chassis.Root;
    }
}
