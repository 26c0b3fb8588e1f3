/*
 * Sets out the kinds of land that the chapter's stretches are laid through, each a Relief for the
 * ground with a list of Flora to grow on it. Turf, Flowers and FarWoods are shared lists that the
 * countrysides spread into their own. Static fields are initialised in the order they are written,
 * so these lists have to stand above the countrysides, and Pasture above the two made from it. A
 * list that was still null when spread would throw as the class is first used.
 */
namespace Ruvelle.Content.Levels;

// The kinds of land that chapter 1 passes through.
internal static partial class Meadows
{
    private static readonly Flora[] Turf =
    [
        new(Plants.Tuft, 280, Near: 5.5f, Far: 34, Clumping: 0.35f),
        new(Rocks.Pebbles, 14, Near: 5, Far: 22),
        new(Plants.Shrub, 10, Near: 26, Far: 60),
    ];

    private static readonly Flora[] Flowers =
    [
        new(Plants.Daisies, 130, Near: 6.5f, Far: 30, Clumping: 0.8f),
        new(Plants.Poppies, 130, Near: 7, Far: 34, Clumping: 0.9f, Scale: 1.2f),
        new(Plants.Buttercups, 110, Near: 6.5f, Far: 30, Clumping: 0.9f),
    ];

    private static readonly Flora[] FarWoods =
    [
        new(Trees.Pine, 60, Near: 120, Far: 222, Clumping: 0.6f, Scale: 1.4f),
        new(Trees.Oak, 12, Near: 70, Far: 170, Clumping: 0.7f, Scale: 1.2f),
    ];

    private static readonly Countryside Pasture = new(new Relief(Bank: 2.6f, Foot: 36, Run: 120, Height: 20),
    [
        .. Turf, .. Flowers, .. FarWoods,
        new(Trees.Oak, 11, Near: 28, Far: 80),
        new(Trees.Birch, 6, Near: 27, Far: 60, Clumping: 0.6f),
        new(Rocks.Boulders, 3, Near: 27, Far: 70),
    ])
    {
        Fence = Fences.White,
    };

    /// <summary>
    /// Leaves FarWoods out and brings in its own pines from 185, beyond the 166 that Foot and Run
    /// add up to, so the middle distance keeps to oaks, poplars and haystacks.
    /// </summary>
    private static readonly Countryside Farmland = new(new Relief(Bank: 2.2f, Foot: 36, Run: 130, Height: 30, Roughness: 0.2f),
    [
        .. Turf, .. Flowers,
        new(Trees.Oak, 12, Near: 45, Far: 190),
        new(Trees.Poplar, 10, Near: 50, Far: 200, Clumping: 0.7f),
        new(Farm.Haystack, 6, Near: 60, Far: 130),
        new(Trees.Pine, 22, Near: 185, Far: 222, Scale: 1.4f),
    ])
    {
        IsFarmed = true,
        Fence = Fences.Wooden,
    };

    /// <summary>
    /// Oak comes in twice, through FarWoods (70 to 170) and directly (28 to 100), so both entries
    /// cover the ground from 70 to 100. Thinning one leaves the other as it is.
    /// </summary>
    private static readonly Countryside Woods = new(new Relief(Bank: 4.5f, Foot: 30, Run: 90, Height: 26, Roughness: 0.55f),
    [
        .. Turf, .. FarWoods,
        new(Trees.Maple, 26, Near: 27, Far: 110, Clumping: 0.5f),
        new(Trees.Oak, 14, Near: 28, Far: 100, Clumping: 0.5f),
        new(Trees.Birch, 14, Near: 26, Far: 60),
        new(Plants.Toadstool, 14, Near: 13, Far: 28, Clumping: 0.7f),
    ])
    {
        Fence = Fences.Hedge,
    };

    private static readonly Countryside Forest = new(new Relief(Bank: 5.5f, Foot: 28, Run: 100, Height: 32, Roughness: 0.85f),
    [
        .. Turf,
        new(Trees.TallPine, 34, Near: 26, Far: 70, Clumping: 0),
        new(Trees.Pine, 85, Near: 26, Far: 215, Clumping: 0.1f, Scale: 1.25f),
        new(Plants.Fern, 55, Near: 9, Far: 32, Clumping: 0.5f),
        new(Plants.Toadstool, 24, Near: 10, Far: 26, Clumping: 0.7f),
        new(Rocks.Boulders, 7, Near: 25, Far: 40),
    ])
    {
        Fence = Fences.Wooden,
    };

    private static readonly Countryside Gorge = new(
        new Relief(Bank: 6, Foot: 34, Run: 50, Height: 30, Terraces: 0.7f, Roughness: 0.5f),
    [
        .. Turf,
        new(Rocks.Crag, 9, Near: 38, Far: 80, Clumping: 0),
        new(Rocks.Boulders, 14, Near: 25, Far: 40),
        new(Trees.Pine, 65, Near: 28, Far: 215, Scale: 1.15f),
    ]);

    /// <summary>
    /// The Foot of 160 leaves room for the lake: LakeShore lays water 132 wide about x 92, which
    /// ends at 158, and the pines begin at 165.
    /// </summary>
    private static readonly Countryside Shore = new(new Relief(Bank: 0.8f, Foot: 160, Run: 50, Height: 14, Roughness: 0.15f),
    [
        .. Turf, .. Flowers,
        new(Plants.Reeds, 30, Near: 20, Far: 34, Clumping: 0.7f),
        new(Trees.Pine, 50, Near: 165, Far: 222, Scale: 1.4f),
    ]);

    /// <summary>
    /// SheepPasture and Park start from Pasture and name just the Flora they add, so a change to
    /// Pasture reaches them too.
    /// </summary>
    private static readonly Countryside SheepPasture = Pasture.With(new Flora(Farm.Sheep, 8, Near: 27, Far: 55));
    private static readonly Countryside Park = Pasture.With(new Flora(Trees.Cherry, 12, Near: 28, Far: 70, Clumping: 0.4f));
}
