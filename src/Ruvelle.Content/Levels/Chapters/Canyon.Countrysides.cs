/*
 * Holds the lands that this chapter's stretches are laid in, each pairing a Relief, which Valley
 * turns into banks, hills and dunes, with a list of Flora. Scrub is spread into several of the
 * lists, and Street, Ranch and CactusLand are made from Flats. Static fields are set in the order
 * they are written, so a field must stay below those it uses, or it would read null.
 */
namespace Ruvelle.Content.Levels;

// The kinds of land that chapter 2 passes through.
internal static partial class Canyon
{
    private static readonly Flora[] Scrub =
    [
        new(Plants.DryTuft, 150, Near: 5.5f, Far: 34, Clumping: 0.55f),
        new(Rocks.RedPebbles, 42, Near: 5, Far: 28),
        new(Plants.Agave, 12, Near: 11, Far: 36, Clumping: 0.5f),
        new(Plants.BarrelCactus, 10, Near: 13, Far: 32, Clumping: 0.5f),
        new(Plants.Sagebrush, 12, Near: 25, Far: 70),
        new(Rocks.RedBoulders, 9, Near: 25, Far: 70),
    ];

    /// <summary>
    /// The hills start about 90 m from the track and reach their full height at 160 m. Terraces of
    /// 1 cuts them wholly into steps of 13 m, so 26 m makes two, before noise.
    /// </summary>
    private static readonly Countryside Flats = new(new Relief(Bank: 2.6f, Foot: 90, Run: 70, Height: 26, Terraces: 1, Dunes: 2),
    [
        .. Scrub,
        new(Plants.Saguaro, 9, Near: 25, Far: 100),
        new(Plants.PricklyPear, 10, Near: 16, Far: 40),
        new(Rocks.Butte, 1.6f, Near: 95, Far: 190, Clumping: 0),
        new(Rocks.Cliff, 1.5f, Near: 85, Far: 150),
    ]);

    /// <summary>
    /// At 33 m from the track this bank is about 1.4 m high before noise, instead of 2.5 m.
    /// </summary>
    private static readonly Countryside Street = Flats with { Relief = Flats.Relief with { Bank = 1.5f } };
    private static readonly Countryside Ranch = Flats with { Fence = Fences.Wooden };

    private static readonly Countryside CactusLand = Flats.With(
        new Flora(Plants.Saguaro, 15, Near: 24.5f, Far: 70, Clumping: 0.1f, Scale: 1.4f),
        new Flora(Plants.PricklyPear, 22, Near: 14, Far: 40, Scale: 1.3f));

    /// <summary>
    /// Valley cubes a ridge of at most 0.94, so 13 gives crests of up to about 10.8 m.
    /// </summary>
    private static readonly Countryside Dunes = new(new Relief(Bank: 4, Foot: 60, Run: 150, Height: 12, Dunes: 13, Roughness: 0),
    [
        new(Plants.DryTuft, 70, Near: 6, Far: 34, Clumping: 0.8f),
        new(Rocks.RedPebbles, 12, Near: 5, Far: 24),
        new(Trees.Snag, 2.5f, Near: 25, Far: 60),
        new(Rocks.RedBoulders, 3, Near: 25, Far: 40),
    ]);

    private static readonly Countryside Badlands = new(
        new Relief(Bank: 4.5f, Foot: 50, Run: 70, Height: 30, Terraces: 1, Roughness: 0.65f),
    [
        .. Scrub,
        new(Rocks.Hoodoo, 12, Near: 28, Far: 85, Clumping: 0.2f, Scale: 1.25f),
        new(Rocks.Butte, 1.5f, Near: 90, Far: 180, Clumping: 0),
        new(Trees.Snag, 3, Near: 25, Far: 50),
    ]);

    /// <summary>
    /// The steepest hills of the chapter: 30 m of height over a run of 36 m.
    /// </summary>
    private static readonly Countryside Walls = new(
        new Relief(Bank: 5, Foot: 40, Run: 36, Height: 30, Terraces: 1, Roughness: 0.6f),
    [
        .. Scrub,
        new(Rocks.Cliff, 10, Near: 43, Far: 56, Clumping: 0, Scale: 1.2f) { Clings = true },
        new(Rocks.Butte, 2, Near: 80, Far: 170, Clumping: 0),
        new(Plants.Saguaro, 7, Near: 24.5f, Far: 34),
    ]);

    /// <summary>
    /// The foot at 130 m leaves wide low ground for lakes.
    /// </summary>
    private static readonly Countryside Oasis = new(
        new Relief(Bank: 1.2f, Foot: 130, Run: 70, Height: 16, Dunes: 5, Roughness: 0.05f),
    [
        new(Plants.Tuft, 160, Near: 12, Far: 36, Clumping: 0.5f),
        new(Plants.Fern, 26, Near: 16, Far: 40),
        new(Plants.Shrub, 14, Near: 25, Far: 60),
        new(Trees.Palm, 30, Near: 24.5f, Far: 140, Scale: 1.25f),
    ]);

    private static readonly Countryside SaltPan = new(
        new Relief(Bank: 1.5f, Foot: 150, Run: 50, Height: 20, Terraces: 1, Roughness: 0.1f),
    [
        new(Rocks.RedPebbles, 14, Near: 6, Far: 28),
        new(Rocks.Butte, 2, Near: 130, Far: 200, Clumping: 0, Scale: 1.2f),
    ]);
}
