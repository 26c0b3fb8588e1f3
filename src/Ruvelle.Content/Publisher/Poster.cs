using Ruvelle.Content.Art;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;

namespace Ruvelle.Content.Publisher;

/// <summary>A house ad: something that the drivers of the valley might buy.</summary>
/// <param name="Brand">The small line above the <paramref name="Product"/>.</param>
/// <param name="Accent">Of the slogan's ribbon, against <paramref name="Color"/>.</param>
public sealed record Poster(string Id, string Brand, string Product, string Slogan, Color Color, Color Accent)
{
    public static IReadOnlyList<Poster> All { get; } =
    [
        new("soda", "ROCKET", "FIZZ", "Shake well. Stand back.", Palette.SodaPoster, Palette.Warning),
        new("tyres", "BOING!", "TYRES", "Stick every landing. Twice.", Palette.TyrePoster, Palette.Primary),
        new("donuts", "PIT STOP", "DONUTS", "The only spare you'll need.", Palette.DonutPoster, Palette.Offer),
    ];

    public Sprite Picture => Sprites.Get($"Posters/{Id}");
}
