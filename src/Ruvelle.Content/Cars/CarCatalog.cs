using Ruvelle.Game.Gameplay;

namespace Ruvelle.Content.Cars;

/// <summary>Every type of car at every tier.</summary>
public static class CarCatalog
{
    /// <summary>By car type: a chapter drives the one of its own number.</summary>
    private static readonly BodyStyle[] Styles = [new Bubble(), new Roadster(), new DuneBuggy(), new Wedge()];

    private static readonly CarDesign[][] Designs =
        [.. Styles.Select(style => Enum.GetValues<CarTier>().Select(tier => new CarDesign(style, tier)).ToArray())];

    public static void Register(AssetCatalog catalog)
    {
        for (var type = 0; type < Designs.Length; type++)
        {
            foreach (var design in Designs[type])
                catalog.AddTemplate(CarSpawner.AddressOf(type, (int)design.Tier), () => CarBuilder.Build(design));
        }
    }
}
