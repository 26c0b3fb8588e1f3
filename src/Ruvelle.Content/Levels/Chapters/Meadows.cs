/*
 * Lays out the chapter as a LevelPlan: a paddock to start from, twelve stretches to travel and a
 * run-out behind the finish. Plan calls one method per stretch, and each of these chains calls on
 * a new Stretch that shape the ground, set scenery beside the track and put obstacles, ramps and
 * coins on it. Distances (at, from, to) count from the start of the stretch itself, and x runs
 * across the track with 0 in the middle. Moving one thing therefore often means moving its
 * partners, such as a ramp, its coin arc and the water below.
 */
using Ruvelle.Content.Look;
using Ruvelle.Engine.Terrains;
using static Ruvelle.Content.Levels.Prop;

namespace Ruvelle.Content.Levels;

/// <summary>Chapter 1: 2,000 m through meadows, a farm and a pine forest, down to a lake and a fair.</summary>
internal static partial class Meadows
{
    /// <summary>
    /// The twelve stretches in the list add up to exactly 2,000 m, with the paddock's 240 and the
    /// run-out's 480 outside that sum, so a stretch that is lengthened needs another shortened to
    /// keep the total. Their Fall figures come to 62 and their Climb figures to 12, a net drop of
    /// 50. Soils is filled through the indexer, so a key written twice would not throw: the later
    /// layer would silently replace the earlier one.
    /// </summary>
    public static LevelPlan Plan() => new(
        Paddock(),
        [
            HomeMeadow(), Orchard(), Farmyard(), MillPond(), LavenderFields(), Viaduct(), PineForest(), LumberCamp(),
            EaglesLeap(), LakeShore(), CastleVillage(), Fairground(),
        ],
        new Stretch("Run-out", length: 480, Park).Plot(Soil.Rough, from: 60, to: 260, x: 0, width: 44))
    {
        Sky = Skies.Noon,
        Skyline = Rocks.Mountains,
        Soils = new Dictionary<Soil, TerrainLayer>
        {
            [Soil.Open] = new("Grass", Palette.Grass) { Mottle = Palette.GrassMottle },
            [Soil.Rough] = new("GrassDark", Palette.DarkGrass) { Mottle = Palette.DarkGrassMottle },
            [Soil.Trail] = new("Dirt", Palette.Dirt) { Mottle = Palette.DirtMottle },
            [Soil.Shore] = new("Sand", Palette.Beach),
            [Soil.Cliff] = new("Rock", Palette.Crag),
            [Soil.Bed] = new("Water", Palette.Shallows) { Gloss = 0.6f },
            [Soil.Asphalt] = new("Asphalt", Palette.Asphalt) { Mottle = Palette.Asphalt.Darker(0.05f), Gloss = 0.1f },
            [Soil.Pale] = new("GroundLight", Palette.Wheat) { Mottle = Palette.WheatMottle },
        },
    };

    /// <summary>
    /// Pits builds back from the end of the stretch, here 240, and its rear fence stands at 220.
    /// The trees at 215 to 222 are set by hand round that yard, so they do not follow if the length
    /// changes.
    /// </summary>
    private static Stretch Paddock() => new Stretch("Paddock", length: 240, Park)
        .Pits(Fences.White, Plants.Shrub, Plants.Flowerbed)
        .Place(Trees.Cherry, at: 215, x: -5).Place(Trees.Oak, at: 222, x: -25).Place(Trees.Oak, at: 220, x: 21)
        .Place(Farm.Windmill, at: 178, x: -66, yaw: 215)
        .Place(Farm.Farmhouse, at: 192, x: 22, yaw: 160)
        .Place(Fair.RedBalloon, at: 130, x: -55, lift: 20).Place(Fair.BlueBalloon, at: 215, x: -120, lift: 22);

    /// <summary>
    /// StartingStraight dresses the first 62 m with fixed distances. The hay at 72 leaves the
    /// middle open for the coin at 70, whereas the cones at 46 and pumpkins at 94 stand on the
    /// centre line and force a swerve.
    /// </summary>
    private static Stretch HomeMeadow() => new Stretch("Home meadow", length: 150, Park, SheepPasture)
        .Fall(2.5f).Crest(at: 107, height: 0.9f, length: 26)
        .StartingStraight()
        .Place(Fair.PurpleBalloon, at: 140, x: 48, lift: 26)
        .Coin(at: 30, x: 0).Coin(at: 70, x: 0).Coin(at: 124, x: 0)
        .Coins(3, from: 84, to: 100, x: 5.5f).Coins(3, from: 108, to: 124, x: -5.5f)
        .Put(Cones, at: 46, 0).Put(Hay, at: 72, -6.5f, 6.5f).Put(Pumpkins, at: 94, 0).Put(Crates, at: 130, -5.5f, 6)
        .Put(Bush, at: 44, -8).Put(Bush, at: 56, 8.5f).Put(Bush, at: 140, -10, 10.5f)
        .Via(at: 75, x: 0);

    /// <summary>
    /// The two avenues of apple trees start at 6 and 11 with a spacing of 10, so the trees of the
    /// outer one stand opposite the gaps in the inner one. The coin arc begins 3 m past its ramp
    /// and keeps the same x, as the arcs after ordinary ramps do throughout the chapter.
    /// </summary>
    private static Stretch Orchard() => new Stretch("Orchard", length: 150, Pasture, Farmland)
        .Fall(5).Bend(right: -8).Crest(at: 120, height: 1.2f, length: 32)
        .Avenue(Trees.Apple, from: 6, to: 146, x: 28, spacing: 10).Avenue(Trees.Apple, from: 11, to: 141, x: 37, spacing: 10)
        .Place(Farm.Farmhouse, at: 135, x: -48, yaw: -40, scale: 1.3f)
        .Put(Ramp, at: 45, -3).CoinArc(2, from: 48, to: 78, x: -3, height: 2)
        .Coin(at: 28, x: -3).Coins(3, from: 48, to: 72, x: 5.5f)
        .Put(SpeedPad, at: 84, 5.5f).Coins(4, from: 104, to: 140, x: 6, toX: 0)
        .Put(Crates, at: 8, 0).Put(Pumpkins, at: 30, 7).Put(Crates, at: 98, -3, -8).Put(Fence, at: 144, -6, 7)
        .Put(Bush, at: 68, 10, -10.5f)
        .Via(at: 50, x: -3);

    /// <summary>
    /// The first coin line drifts from x 7 to -3 and so leads over to the ramp at x -3. The
    /// haystacks at x -31 stand on the pale plot, which covers x -58 to -26, and the barn and
    /// tractor on the trail plot opposite.
    /// </summary>
    private static Stretch Farmyard() => new Stretch("Farmyard", length: 170, Farmland)
        .Climb(3).Bend(right: 14)
        .Field(Soil.Trail, Plants.Sunflower, from: 5, to: 75, x: -34, width: 15, spacing: 2.5f)
        .Plot(Soil.Trail, from: 55, to: 115, x: 32, width: 30).Plot(Soil.Pale, from: 95, to: 165, x: -42, width: 32)
        .Place(Farm.Barn, at: 90, x: 36, yaw: 35, scale: 1.25f).Place(Farm.Silo, at: 112, x: 31, scale: 1.25f)
        .Place(Farm.Silo, at: 116, x: 40)
        .Place(Farm.Tractor, at: 62, x: 27, yaw: 60, scale: 1.4f).Row(Farm.Haystack, from: 102, to: 160, x: -31, spacing: 14)
        .Coins(6, from: 15, to: 75, x: 7, toX: -3).Put(Ramp, at: 100, -3).CoinArc(5, from: 103, to: 145, x: -3, height: 2.6f)
        .Put(Hay, at: 25, -3, -8).Put(Pumpkins, at: 58, 5, 10).Put(Fence, at: 84, 6).Put(Barrels, at: 112, 4, 9)
        .Put(Hay, at: 160, 0, 6)
        .Put(Boulder, at: 56, -10.5f)
        .Via(at: 90, x: -3);

    /// <summary>
    /// The pond covers x -21 to -1 between 55 and 95, with reeds along its outer edge. The ramp at
    /// 40 and the arc up to 95 carry over it on x -9, with the gem as a reward 11 m beyond, while
    /// the Via at x 3 passes on dry ground.
    /// </summary>
    private static Stretch MillPond() => new Stretch("Mill pond", length: 160, Farmland, Park)
        .Fall(1).Bend(right: 8).Crest(at: 135, height: 1.5f, length: 40)
        .Water(from: 55, to: 95, x: -11, width: 20).Row(Plants.Reeds, from: 56, to: 96, x: -21, spacing: 4)
        .Place(Farm.Windmill, at: 105, x: -37, yaw: -25, scale: 1.35f).Place(Farm.Windmill, at: 155, x: 75, yaw: 20, scale: 1.2f)
        .Put(Ramp, at: 40, -9).CoinArc(5, from: 43, to: 95, x: -9, height: 3).Gem(at: 106, x: -9)
        .Coins(6, from: 40, to: 95, x: 3).Coins(5, from: 120, to: 156, x: -2, toX: -6)
        .Put(Barrels, at: 18, 2, 7).Put(Fence, at: 108, 2, 7).Put(Bush, at: 34, 11).Put(Spikes, at: 70, 9)
        .Via(at: 70, x: 3);

    /// <summary>
    /// The with expression copies Farmland and changes the fence on the copy alone, so the other
    /// farm stretches keep their wooden one. The left field reaches out to x -59, which puts the
    /// poplars at -64 just behind it.
    /// </summary>
    private static Stretch LavenderFields() => new Stretch("Lavender fields", length: 150, Farmland with { Fence = Fences.Hedge })
        .Fall(9).Bend(right: -16).Crest(at: 110, height: 1.9f, length: 50)
        .Field(Soil.Trail, Plants.Lavender, from: 5, to: 145, x: -43, width: 32, spacing: 4)
        .Field(Soil.Trail, Plants.Lavender, from: 20, to: 130, x: 41, width: 28, spacing: 4)
        .Row(Trees.Poplar, from: 5, to: 145, x: -64, spacing: 14).Place(Farm.YellowCottage, at: 142, x: 40, yaw: 30, scale: 1.2f)
        .Place(Fair.RedBalloon, at: 90, x: 30, lift: 24).Place(Fair.BlueBalloon, at: 140, x: -50, lift: 36)
        .Put(SpeedPad, at: 35, -6).Coins(5, from: 45, to: 85, x: -6).Coins(6, from: 20, to: 80, x: 3, toX: 0)
        .Put(Hay, at: 52, 6, 11).Put(Pumpkins, at: 74, 6, 11).Put(Crates, at: 145, -5).Put(Bush, at: 130, -10, 10)
        .Put(LogPile, at: 24, 11.5f)
        .Via(at: 75, x: 0);

    /// <summary>
    /// The coins ease over to x 2 ahead of the speed pad at 100 and back to 0 after it. The Via
    /// shares the pad's exact spot, so the two should be moved together.
    /// </summary>
    private static Stretch Viaduct() => new Stretch("Viaduct", length: 150, Woods)
        .Climb(4).Bend(right: -10)
        .Place(Lakeside.Viaduct, at: 95, x: 0)
        .Coins(7, from: 25, to: 85, x: 0, toX: 2).Put(SpeedPad, at: 100, 2).Coins(5, from: 110, to: 146, x: 2, toX: 0)
        .Put(Barrels, at: 40, -4, -9).Put(Cones, at: 62, -4, 8).Put(Crates, at: 122, 6.5f, 11).Put(Boulder, at: 85, -8)
        .Put(Spikes, at: 120, -5)
        .Via(at: 100, x: 2);

    /// <summary>
    /// The ramp at 86 sits between the crests at 45 and 140. A fence waits on the same x 6 at 166,
    /// 16 m past the end of the arc.
    /// </summary>
    private static Stretch PineForest() => new Stretch("Pine forest", length: 170, Forest)
        .Fall(9).Bend(right: 18).Crest(at: 45, height: 1.6f, length: 42).Crest(at: 140, height: 2, length: 54)
        .Put(Ramp, at: 86, 6).CoinArc(5, from: 89, to: 150, x: 6, height: 4).Coins(6, from: 70, to: 120, x: -1, toX: -3)
        .Put(Fence, at: 14, -6, 0).Put(Fence, at: 166, 6).Put(Bush, at: 68, -7, 10).Put(Bush, at: 150, -9)
        .Coins(5, from: 24, to: 64, x: 0, toX: 5).Put(LogPile, at: 22, 10.5f).Put(LogPile, at: 112, -11)
        .Via(at: 100, x: -2);

    /// <summary>
    /// The ramp at 30 and its arc to 88 cross water that covers x 2 to 20 from 45 to 85. The way
    /// round is the coin line near x -2, where the Via lies too.
    /// </summary>
    private static Stretch LumberCamp() => new Stretch("Lumber camp", length: 150, Forest)
        .Fall(1).Bend(right: 5)
        .Water(from: 45, to: 85, x: 11, width: 18).Plot(Soil.Trail, from: 30, to: 105, x: -33, width: 24)
        .Place(Farm.Cabin, at: 90, x: -32, yaw: -45, scale: 1.3f).Place(Frontier.WaterTower, at: 120, x: 31)
        .Row(Farm.Logs, from: 38, to: 70, x: -27, spacing: 15, yaw: 20, scale: 1.4f)
        .Place(Farm.Logs, at: 100, x: 27, yaw: -20, scale: 1.4f)
        .Put(Ramp, at: 30, 9).CoinArc(5, from: 33, to: 88, x: 9, height: 3)
        .Gem(at: 98, x: 9).Coins(7, from: 45, to: 115, x: -2, toX: 0).Put(SpeedPad, at: 122, 6)
        .Put(Crates, at: 32, -6, -11).Put(Barrels, at: 80, -8).Put(Fence, at: 108, -7).Put(Saw, at: 56, -8.5f)
        .Via(at: 65, x: -2);

    /// <summary>
    /// The big drop of the chapter, with a Fall of 28 over 190 m. The ramp stands at 2, so the Via
    /// at 0 and the cones at x -8 and 8 line up the approach right at the start. The arc begins 8 m
    /// past the ramp, not the usual 3, and is 19 high.
    /// </summary>
    private static Stretch EaglesLeap() => new Stretch("Eagle's leap", length: 190, Gorge)
        .Fall(28)
        .Place(Fair.Streamer, at: 0, x: 0).Place(Fair.PurpleBalloon, at: 150, x: 26, lift: 34)
        .Put(BigRamp, at: 2, 0).CoinArc(7, from: 10, to: 170, x: 0, height: 19)
        .Coins(6, from: 50, to: 130, x: -7).Put(SpeedPad, at: 150, -7)
        .Put(Cones, at: 1, -8, 8).Put(Bush, at: 110, -12, 6).Put(Boulder, at: 120, 11)
        .Via(at: 0, x: 0).Via(at: 120, x: 0);

    /// <summary>
    /// The lake runs on to 235, which is 35 m into the next stretch, so its end does not show at
    /// the seam. It covers x 26 to 158, with the parasols at 23 on the near side. The small pool
    /// from 130 to 165 lies under the arc of the ramp at 114.
    /// </summary>
    private static Stretch LakeShore() => new Stretch("Lake shore", length: 200, Woods, Shore)
        .Paved().Fall(0.5f).Bend(right: -8)
        .Water(from: 5, to: 235, x: 92, width: 132).Water(from: 130, to: 165, x: -11.5f, width: 11)
        .Place(Lakeside.Lighthouse, at: 175, x: 58, scale: 1.3f).Place(Lakeside.Jetty, at: 110, x: 35, lift: 0.1f)
        .Place(Lakeside.RedBoat, at: 85, x: 45, yaw: 60, scale: 1.3f)
        .Place(Lakeside.YellowBoat, at: 135, x: 48, yaw: -70, scale: 1.3f)
        .Place(Lakeside.RedBoat, at: 150, x: 100, yaw: -110, scale: 1.5f)
        .Row(Lakeside.Parasol, from: 70, to: 160, x: 23, spacing: 22)
        .Coins(5, from: 60, to: 104, x: -7.5f, toX: -10).Put(Ramp, at: 114, -10).CoinArc(5, from: 117, to: 172, x: -10, height: 3)
        .Coins(8, from: 70, to: 170, x: -2, toX: 0).Put(SpeedPad, at: 186, 7)
        .Put(Cones, at: 60, -4, 4).Put(Barrels, at: 96, 8, 12).Put(Cones, at: 150, 4).Put(Saw, at: 128, 7)
        .Via(at: 100, x: -1);

    /// <summary>
    /// The coins slide from x 2 to 8 and end 8 m before the ramp at x 8. No coin arc follows it;
    /// the next line runs down the middle, while spikes and a road block stand near the ramp's
    /// line.
    /// </summary>
    private static Stretch CastleVillage() => new Stretch("Castle village", length: 180, Park, Park with { Fence = Fences.Hedge })
        .Paved().Climb(5).Bend(right: -9).Crest(at: 55, height: 2.4f, length: 60)
        .Place(Ruins.Castle, at: 150, x: -78, yaw: -30, scale: 1.5f)
        .Place(Farm.BlueCottage, at: 30, x: -33, yaw: -60, scale: 1.2f)
        .Place(Farm.YellowCottage, at: 58, x: -33, yaw: -50, scale: 1.2f)
        .Place(Farm.Farmhouse, at: 90, x: -34, yaw: -60, scale: 1.3f).Place(Farm.Farmhouse, at: 85, x: 33, yaw: 55, scale: 1.2f)
        .Place(Farm.BlueCottage, at: 115, x: 33, yaw: 60, scale: 1.3f)
        .Place(Farm.YellowCottage, at: 145, x: 34, yaw: 45, scale: 1.2f)
        .Coins(6, from: 32, to: 88, x: 2, toX: 8).Put(Ramp, at: 96, 8)
        .Coins(7, from: 100, to: 170, x: 1, toX: -1).Gem(at: 125, x: -11).Put(SpeedPad, at: 170, -7)
        .Put(Pumpkins, at: 20, -8, 8).Put(Crates, at: 106, -7).Put(Barrels, at: 144, -7).Put(Spikes, at: 128, 7)
        .Put(RoadBlock, at: 156, 9)
        .Via(at: 130, x: 0);

    /// <summary>
    /// FinishingStraight measures from the length of this stretch, so the stands and tents move
    /// with it, while the big wheel at 170 and the obstacles stay where they are written.
    /// </summary>
    private static Stretch Fairground() => new Stretch("Fairground", length: 180, Park)
        .Paved().Fall(6)
        .FinishingStraight()
        .Place(Fair.BigWheel, at: 170, x: 58, yaw: 25, scale: 1.25f)
        .Coins(4, from: 8, to: 41, x: 0, toX: 4).Put(SpeedPad, at: 50, 7).Coins(8, from: 80, to: 164, x: 0)
        .Put(Hay, at: 22, -7.5f, 7.5f).Put(Cones, at: 66, -4.5f, 0, 4.5f).Put(Hay, at: 110, -7.5f, 7.5f)
        .Via(at: 90, x: 0);
}
