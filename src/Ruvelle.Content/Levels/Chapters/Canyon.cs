/*
 * Sets out the whole level as data: Plan joins a camp, the stretches of the run and a run-out, and
 * adds the sky, skyline and soils. Each stretch method names a length and one or two countrysides,
 * then chains slopes, scenery, props and coins. Positions are local: at counts from the start of
 * the stretch, and x from the middle of the winding track. Valley sums the falls and bends and
 * blends the relief of neighbours, so the order of the stretches shapes the ground.
 */
using Ruvelle.Content.Look;
using Ruvelle.Engine.Terrains;
using static Ruvelle.Content.Levels.Prop;

namespace Ruvelle.Content.Levels;

/// <summary>Chapter 2: 3,000 m of red canyon in the late afternoon, from a trading post to a lost temple.</summary>
internal static partial class Canyon
{
    /// <summary>
    /// The listed stretches add up to 3,000 m without the camp and the run-out. Their bends nearly
    /// cancel, which keeps the middle of the track within about 23 m of x = 0; the terrain ends 224
    /// m from there. The run-out's rough plot slows a car only beside the trail, since SoilPainter
    /// lays the trail over plots.
    /// </summary>
    public static LevelPlan Plan() => new(
        Camp(),
        [
            TradingPost(), CactusGarden(), DuneSea(), Hoodoos(), StoneArches(), PalmSprings(), GhostTown(), OldRoad(), OilField(),
            Narrows(), Boneyard(), DevilsDrop(), SaltFlats(), MirageLake(), LostTemple(), Pyramids(), Festival(),
        ],
        new Stretch("Run-out", length: 480, Flats).Plot(Soil.Rough, from: 60, to: 260, x: 0, width: 44))
    {
        Sky = Skies.LateAfternoon,
        Skyline = Rocks.Mesas,
        Soils = new Dictionary<Soil, TerrainLayer>
        {
            [Soil.Open] = new("Sand", Palette.Dune) { Mottle = Palette.DuneMottle },
            [Soil.Rough] = new("Rock slabs", Palette.RedEarth) { Mottle = Palette.RedEarthMottle },
            [Soil.Trail] = new("GroundLight", Palette.PaleEarth) { Mottle = Palette.PaleEarth.Darker(0.05f) },
            [Soil.Shore] = new("Grass", Palette.Grass) { Mottle = Palette.GrassMottle },
            [Soil.Cliff] = new("Rock", Palette.RedRock),
            [Soil.Bed] = new("Water", Palette.Shallows) { Gloss = 0.6f },
            [Soil.Asphalt] = new("Asphalt", Palette.Asphalt) { Mottle = Palette.Asphalt.Darker(0.05f), Gloss = 0.1f },
            [Soil.Pale] = new("GroundLight salt", Palette.SaltCrust) { Mottle = Palette.SaltFlat },
        },
    };

    /// <summary>
    /// Valley starts its totals after the first stretch, so a fall or bend here would not move the
    /// floor or the track.
    /// </summary>
    private static Stretch Camp() => new Stretch("Camp", length: 240, Ranch)
        .Pits(Fences.Wooden, Plants.Sagebrush, Plants.Succulents)
        .Place(Plants.Saguaro, at: 216, x: -5).Place(Trees.Palm, at: 222, x: -23).Place(Trees.Palm, at: 220, x: 21, yaw: 150)
        .Place(Frontier.WindPump, at: 205, x: -16, yaw: 215).Place(Frontier.Wagon, at: 236, x: -20, yaw: 20)
        .Place(Rocks.Butte, at: 150, x: -80).Place(Rocks.Hoodoo, at: 205, x: -52).Place(Frontier.Adobe, at: 200, x: 16, yaw: 170)
        .Place(Fair.BlueBalloon, at: 130, x: -35, lift: 20);

    /// <summary>
    /// The floor is 2.5 m down by the end of this stretch, and without a bend the middle of the
    /// track is still at x = 0 there.
    /// </summary>
    private static Stretch TradingPost() => new Stretch("Trading post", length: 150, Ranch)
        .Fall(2.5f).Crest(at: 107, height: 0.9f, length: 26)
        .StartingStraight()
        .Place(Frontier.Adobe, at: 85, x: -33, yaw: -50, scale: 1.2f).Place(Frontier.Adobe, at: 125, x: 34, yaw: 40, scale: 1.3f)
        .Place(Frontier.WindPump, at: 110, x: -30, yaw: -20, scale: 1.3f)
        .Place(Frontier.Wagon, at: 90, x: 27, yaw: 50, scale: 1.3f)
        .Coin(at: 30, x: 0).Coin(at: 70, x: 0).Coin(at: 124, x: 0)
        .Coins(3, from: 84, to: 100, x: -5.5f).Coins(3, from: 108, to: 124, x: 5.5f)
        .Put(Pots, at: 46, 0).Put(Drums, at: 72, -6.5f, 6.5f).Put(Signpost, at: 94, 0).Put(Crates, at: 130, -5.5f, 6)
        .Put(DryBush, at: 45, -8).Put(DryBush, at: 140, -10, 10.5f)
        .Via(at: 75, x: 0);

    /// <summary>
    /// There are two lines to drive: coins at x = 3 lead over the ramp, and those at -5.5 pass
    /// beside it to the speed pad. Falls add up, so the floor ends 2.5 + 6 = 8.5 m down.
    /// </summary>
    private static Stretch CactusGarden() => new Stretch("Cactus garden", length: 170, CactusLand)
        .Fall(6).Bend(right: 11).Crest(at: 135, height: 1.2f, length: 32)
        .Put(Ramp, at: 50, 3).CoinArc(2, from: 53, to: 83, x: 3, height: 2)
        .Coin(at: 32, x: 3).Coins(3, from: 54, to: 80, x: -5.5f)
        .Put(SpeedPad, at: 92, -5.5f).Coins(4, from: 116, to: 152, x: -6, toX: 0)
        .Put(Cactus, at: 8, 0).Put(Cactus, at: 30, -8, 9).Put(Cactus, at: 75, -10).Put(Cactus, at: 108, 3, 8)
        .Put(DryBush, at: 160, -8, 9)
        .Via(at: 55, x: 3);

    /// <summary>
    /// Valley takes the swell of a crest from its own stretch and does not blend it with the next,
    /// so the last crest must sink to nothing by 200 m, or a step would cross the track.
    /// </summary>
    private static Stretch DuneSea() => new Stretch("Dune sea", length: 200, Dunes)
        .Fall(8).Bend(right: -17).Crest(at: 40, height: 1.5f, length: 40).Crest(at: 105, height: 2, length: 48)
        .Crest(at: 168, height: 1.7f, length: 44)
        .Place(Frontier.Wagon, at: 70, x: -27, yaw: -30, scale: 1.4f).Place(Fair.RedBalloon, at: 150, x: 45, lift: 24)
        .CoinArc(5, from: 30, to: 75, x: 0, height: 0.8f).CoinArc(5, from: 98, to: 143, x: 0, height: 1).Gem(at: 138, x: 9)
        .Put(Pots, at: 74, 6, -7).Put(Signpost, at: 136, -6).Put(DryBush, at: 15, 8)
        .Via(at: 100, x: 0);

    /// <summary>
    /// The coins drift from x = 2 to -3 and so line the car up with the ramp, whose arc begins 3 m
    /// past it.
    /// </summary>
    private static Stretch Hoodoos() => new Stretch("Hoodoos", length: 160, Badlands)
        .Climb(4).Bend(right: -9)
        .Coins(7, from: 20, to: 85, x: 2, toX: -3).Put(Ramp, at: 102, -3).CoinArc(5, from: 105, to: 152, x: -3, height: 3)
        .Put(Cactus, at: 35, -8).Put(Dynamite, at: 75, 5).Put(Cactus, at: 130, 4, 9).Put(RedBoulder, at: 52, 10)
        .Put(Spikes, at: 100, 6)
        .Via(at: 90, x: -3);

    /// <summary>
    /// Both arches stand at x = 0, and the coins after the first drift back to that line.
    /// </summary>
    private static Stretch StoneArches() => new Stretch("Stone arches", length: 160, Walls)
        .Fall(10).Bend(right: 14).Crest(at: 130, height: 1.8f, length: 46)
        .Place(Rocks.Arch, at: 60, x: 0, yaw: 8).Place(Rocks.Arch, at: 135, x: 0, yaw: 170, scale: 1.15f)
        .Put(SpeedPad, at: 60, 6).Coins(5, from: 70, to: 105, x: 6).Coins(5, from: 45, to: 95, x: -2, toX: 0)
        .Put(Drums, at: 40, -8).Put(Pots, at: 104, -5).Put(DryBush, at: 20, 9).Put(RedBoulder, at: 84, -10)
        .Via(at: 90, x: 0);

    /// <summary>
    /// A pond less than 12 m from the middle is a ford. The water at -62 is thus a lake, 2.5 m
    /// deep, and the one at 11 a ford, 0.3 m deep, from about x = 1 to 21: the ramp's arc crosses
    /// it and the coins at -3 avoid it. A lake takes its level from the floor at its far end, so a
    /// steeper fall would leave the near shore high above the water.
    /// </summary>
    private static Stretch PalmSprings() => new Stretch("Palm springs", length: 200, Oasis)
        .Fall(1).Bend(right: 12)
        .Water(from: 40, to: 170, x: -62, width: 72).Water(from: 80, to: 122, x: 11, width: 20)
        .Plot(Soil.Shore, from: 30, to: 180, x: 30, width: 34).Plot(Soil.Shore, from: 25, to: 185, x: -26, width: 24)
        .Place(Fair.RedTent, at: 140, x: 33, yaw: 50, scale: 1.4f).Place(Frontier.Adobe, at: 175, x: 36, yaw: 30, scale: 1.3f)
        .Row(Plants.Reeds, from: 82, to: 122, x: 22, spacing: 4)
        .Row(Trees.Palm, from: 30, to: 180, x: -24.5f, spacing: 25, scale: 1.3f)
        .Put(Ramp, at: 64, 9).CoinArc(5, from: 67, to: 124, x: 9, height: 3.4f).Gem(at: 136, x: 9)
        .Coins(7, from: 60, to: 135, x: -3)
        .Put(Pots, at: 40, -7, -2, 4).Put(Pots, at: 160, -8, 5).Put(Bush, at: 100, -10).Put(Bush, at: 150, 11)
        .Via(at: 100, x: -3);

    /// <summary>
    /// The saloons, stores and hotels stand 33 or 34 m out, past the 24 m where a run ends, with
    /// yaws of opposite sign on the two sides. The coins end at x = 2, in line with the speed pad.
    /// </summary>
    private static Stretch GhostTown() => new Stretch("Ghost town", length: 170, Street)
        .Climb(3).Bend(right: -6)
        .Place(Frontier.Saloon, at: 45, x: -33, yaw: -65, scale: 1.4f)
        .Place(Frontier.Store, at: 70, x: -33, yaw: -70, scale: 1.2f)
        .Place(Frontier.Hotel, at: 97, x: -34, yaw: -65, scale: 1.5f)
        .Place(Frontier.Store, at: 125, x: -33, yaw: -70, scale: 1.3f)
        .Place(Frontier.Hotel, at: 55, x: 33, yaw: 65, scale: 1.3f).Place(Frontier.Saloon, at: 85, x: 33, yaw: 70, scale: 1.3f)
        .Place(Frontier.Store, at: 112, x: 33, yaw: 65, scale: 1.4f).Place(Frontier.WaterTower, at: 145, x: 30, scale: 1.4f)
        .Place(Frontier.Wagon, at: 25, x: 25, yaw: 30, scale: 1.3f).Place(Fair.Streamer, at: 85, x: 0)
        .Coins(7, from: 30, to: 110, x: -1, toX: 2).Put(SpeedPad, at: 140, 2)
        .Put(Signpost, at: 12, 6).Put(Barrels, at: 40, -5.5f, -10.5f).Put(Crates, at: 65, 6, 11).Put(Dynamite, at: 96, -6)
        .Put(Barrels, at: 124, 8).Put(Saw, at: 120, -6)
        .Via(at: 130, x: 2);

    /// <summary>
    /// On a paved stretch SoilPainter bares the ground to about 8 m from the middle. The asphalt
    /// plot covers x = 9 to 39, so it starts just past that shoulder and reaches the diner at 38.
    /// </summary>
    private static Stretch OldRoad() => new Stretch("Old road", length: 200, CactusLand, Flats)
        .Paved().Fall(10).Bend(right: -20).Crest(at: 70, height: 2.3f, length: 60)
        .Row(Frontier.TelegraphPole, from: 5, to: 195, x: -20, spacing: 32)
        .Plot(Soil.Asphalt, from: 125, to: 175, x: 24, width: 30)
        .Place(Frontier.Diner, at: 155, x: 38, yaw: 55, scale: 1.35f)
        .Put(Ramp, at: 120, 7).CoinArc(5, from: 123, to: 195, x: 7, height: 4.5f).Coins(6, from: 115, to: 185, x: 0)
        .Put(Trestle, at: 28, -5, 0).Put(Cones, at: 140, -4.5f).Put(Drums, at: 165, 12).Put(RoadBlock, at: 165, -9)
        .Via(at: 140, x: 0);

    /// <summary>
    /// The poles start at 29 m to keep the 32 m beat of the old road: 5 + 7 × 32 = 229, which is 29
    /// m past its length of 200. Changing that length shifts the beat.
    /// </summary>
    private static Stretch OilField() => new Stretch("Oil field", length: 170, Ranch)
        .Paved().Climb(4).Bend(right: -8)
        .Row(Frontier.TelegraphPole, from: 29, to: 165, x: -20, spacing: 32)
        .Row(Frontier.OilPump, from: 40, to: 140, x: 35, spacing: 50, scale: 1.4f)
        .Row(Frontier.OilPump, from: 65, to: 125, x: -38, spacing: 55, yaw: 180, scale: 1.4f)
        .Place(Farm.Silo, at: 158, x: -34).Place(Farm.Silo, at: 160, x: -43, scale: 0.8f)
        .Put(SpeedPad, at: 85, -8).Coins(7, from: 40, to: 130, x: 0, toX: -2)
        .Put(Drums, at: 35, -7, 7).Put(Trestle, at: 70, 4.5f).Put(Drums, at: 106, 4, 9).Put(Spikes, at: 128, 5)
        .Via(at: 110, x: -2);

    /// <summary>
    /// The bend brings the middle of the track back from about x = -23, its furthest from zero, to
    /// -4.
    /// </summary>
    private static Stretch Narrows() => new Stretch("The narrows", length: 190, Walls)
        .Fall(10).Bend(right: 19).Crest(at: 150, height: 2.4f, length: 62)
        .Place(Frontier.RopeBridge, at: 90, x: 0)
        .Coins(7, from: 25, to: 95, x: -2, toX: 0).Put(SpeedPad, at: 105, 0)
        .Put(Trestle, at: 30, -8).Put(Dynamite, at: 84, 6).Put(DryBush, at: 100, 9).Put(RedBoulder, at: 62, 10.5f)
        .Put(RedBoulder, at: 104, -11)
        .Via(at: 100, x: 0);

    /// <summary>
    /// The ribs stand on the middle line from 70 to 130 m, and the coins at x = 0 run through them,
    /// starting before the first and ending after the last.
    /// </summary>
    private static Stretch Boneyard() => new Stretch("Boneyard", length: 170, Dunes, Badlands)
        .Climb(3).Bend(right: 6)
        .Place(Ruins.Skull, at: 42, x: -36, yaw: -35, scale: 1.2f).Row(Ruins.Rib, from: 70, to: 130, x: 0, spacing: 12)
        .Coins(8, from: 65, to: 140, x: 0).Gem(at: 104, x: -10).Put(SpeedPad, at: 140, 6)
        .Put(Cactus, at: 55, 7).Put(Pots, at: 120, 7, -7).Put(Spikes, at: 85, -7)
        .Via(at: 100, x: 0);

    // Any steeper, and a car that barely makes the lip coasts down it for half a minute.
    private static Stretch DevilsDrop() => new Stretch("Devil's drop", length: 240, Walls)
        .Fall(29)
        .Place(Fair.Streamer, at: 0, x: 0).Place(Fair.PurpleBalloon, at: 190, x: -24, lift: 42)
        .Put(BigRamp, at: 2, 0).CoinArc(8, from: 10, to: 220, x: 0, height: 24)
        .Coins(6, from: 60, to: 150, x: 7).Put(SpeedPad, at: 180, 7)
        .Put(Trestle, at: 1, -8.5f, 8.5f).Put(Cactus, at: 190, -7).Put(RedBoulder, at: 150, -11)
        .Via(at: 0, x: 0).Via(at: 140, x: 0);

    /// <summary>
    /// The plot reaches about 115 m to either side in Soil.Pale, which Plan maps to salt. The hills
    /// of SaltPan start further out, at about 150 m, and the trail is still laid over the salt.
    /// </summary>
    private static Stretch SaltFlats() => new Stretch("Salt flats", length: 180, SaltPan)
        .Fall(0.5f).Bend(right: -6)
        .Plot(Soil.Pale, from: 8, to: 172, x: 0, width: 230)
        .Avenue(Fair.BlueBanner, from: 15, to: 170, x: 26, spacing: 22)
        .Place(Fair.RedBalloon, at: 90, x: -45).Place(Fair.BlueBalloon, at: 130, x: 48, lift: 6)
        .Place(Fair.RedBalloon, at: 170, x: 28, lift: 32)
        .Place(Fair.PurpleBalloon, at: 160, x: -75, lift: 18).Place(Fair.BlueTent, at: 105, x: 32, yaw: 40, scale: 1.3f)
        .Put(Ramp, at: 98, -9).CoinArc(5, from: 101, to: 165, x: -9, height: 3.5f)
        .Coins(7, from: 70, to: 140, x: 0).Put(SpeedPad, at: 156, 7).Put(Cones, at: 80, -5, 5)
        .Put(Cones, at: 124, -5, 5)
        .Via(at: 110, x: 0);

    /// <summary>
    /// The waters at -11 and 11.5 are fords, being under 12 m from the middle; at 12 the last would
    /// become a lake. The first ford spans about x = -20 to -2, so the ramp's arc crosses it, while
    /// the coins run between the two fords.
    /// </summary>
    private static Stretch MirageLake() => new Stretch("Mirage lake", length: 170, Badlands, Oasis)
        .Fall(0.5f).Bend(right: -7)
        .Water(from: 10, to: 165, x: 74, width: 96).Water(from: 45, to: 85, x: -11, width: 18)
        .Water(from: 115, to: 150, x: 11.5f, width: 14)
        .Place(Lakeside.YellowBoat, at: 95, x: 46, yaw: 70, scale: 1.3f).Place(Ruins.Column, at: 130, x: 55, scale: 1.3f)
        .Place(Ruins.BrokenColumn, at: 120, x: 44, scale: 1.3f)
        .Row(Trees.Palm, from: 20, to: 160, x: 24.5f, spacing: 28, yaw: 180, scale: 1.3f)
        .Put(Ramp, at: 30, -9).CoinArc(5, from: 33, to: 90, x: -9, height: 3)
        .Gem(at: 100, x: -9).Coins(7, from: 45, to: 140, x: 2, toX: -1).Put(Pots, at: 60, 8)
        .Put(Pots, at: 135, -7)
        .Via(at: 65, x: 2).Via(at: 140, x: -1);

    /// <summary>
    /// On the right, whole and broken columns take turns: their rows start at 90 and 105 m, each
    /// with 30 m spacing, which together matches the 15 m spacing on the left.
    /// </summary>
    private static Stretch LostTemple() => new Stretch("Lost temple", length: 190, Dunes)
        .Climb(5).Bend(right: 9).Crest(at: 150, height: 2.4f, length: 62)
        .Place(Ruins.Gateway, at: 70, x: 0)
        .Row(Ruins.Column, from: 90, to: 185, x: -25, spacing: 15, scale: 1.5f)
        .Row(Ruins.Column, from: 90, to: 185, x: 25, spacing: 30, scale: 1.5f)
        .Row(Ruins.BrokenColumn, from: 105, to: 185, x: 25, spacing: 30, scale: 1.5f)
        .Avenue(Ruins.BrokenColumn, from: 15, to: 50, x: 24, spacing: 16)
        .Coins(7, from: 35, to: 110, x: 0).Put(SpeedPad, at: 70, 6.5f)
        .Put(Pots, at: 45, -5, 5).Put(Pots, at: 95, -7, 6).Put(Saw, at: 72, -7).Put(RedBoulder, at: 112, 11)
        .Via(at: 90, x: 0);

    /// <summary>
    /// The with expression makes a copy, so Oasis keeps its own flora. Its hills start about 130 m
    /// out, which leaves the pyramids at -62 and 78 in front of them.
    /// </summary>
    private static Stretch Pyramids() => new Stretch("Pyramids", length: 140, Oasis with { Flora = Dunes.Flora })
        .Fall(7).Bend(right: 5)
        .Place(Ruins.Pyramid, at: 85, x: -62, yaw: -15, scale: 1.2f).Place(Ruins.Pyramid, at: 110, x: 78, yaw: 20, scale: 1.55f)
        .Avenue(Trees.Palm, from: 10, to: 135, x: 25, spacing: 25)
        .Put(Ramp, at: 45, 8).Coins(6, from: 60, to: 130, x: 0, toX: 2).Put(Pots, at: 76, -6).Put(Dynamite, at: 110, -6)
        .Via(at: 90, x: 0);

    /// <summary>
    /// By the end of this stretch the falls and climbs of the run leave the floor 67 m below the
    /// start.
    /// </summary>
    private static Stretch Festival() => new Stretch("Festival", length: 140, Ranch)
        .Paved().Fall(1.5f)
        .FinishingStraight()
        .Coins(7, from: 60, to: 126, x: 0).Put(Drums, at: 26, -7.5f, 7.5f).Put(Cones, at: 48, -4.5f, 0, 4.5f)
        .Via(at: 70, x: 0);
}
