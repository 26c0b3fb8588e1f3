using Ruvelle.Content.Props;
using Ruvelle.Engine.Physics;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Content.Levels;

/// <summary>Puts everything that acts on the car onto the land. Runs change these things, so every scene gets its own.</summary>
internal sealed class Course(Land land)
{
    /// <summary>Metres of track beside each out-of-bounds zone. Longer ones would cut the bends.</summary>
    private const int ZoneLength = 50;

    /// <summary>In metres. A top car that takes a cliff for a ramp climbs for hundreds.</summary>
    private const float WallHeight = 1500;

    private const float WallThickness = 20;

    /// <summary>The share of a ford's width and length that a box may have and stay inside its oval outline.</summary>
    private const float FordCore = 0.7f;

    public IEnumerable<SceneObject> NewThings() =>
    [
        .. land.Plan.Stretches.Select(NewProps),
        new SceneObject("Fords") { Children = [.. land.Ponds.Where(pond => pond.IsFord).Select(NewWaterZone)] },
        new SceneObject("Bounds") { Components = [NewBanks()], Children = [.. NewBounds()] },
        Stand(FinishGate.Build(), land.OnGround(land.Plan.Length, 0), Vectors.Up),
    ];

    /// <summary>A car rolls on after its run has ended; these keep it from rolling off the terrain.</summary>
    public SceneObject NewBackstops()
    {
        var (first, last) = (land.Plan.Stretches[0].Start, land.Plan.Stretches[^1].End);
        var side = new Vector3(WallThickness, WallHeight, last - first);
        var end = new Vector3(2 * Valley.Reach, WallHeight, WallThickness);
        return new SceneObject("Backstops")
        {
            Layer = Layers.IgnoreRaycast,
            Components =
            [
                new BoxCollider { centre = new Vector3(-Valley.Reach, 0, (first + last) / 2), size = side },
                new BoxCollider { centre = new Vector3(Valley.Reach, 0, (first + last) / 2), size = side },
                new BoxCollider { centre = Vectors.Forward * first, size = end },
                new BoxCollider { centre = Vectors.Forward * last, size = end },
            ],
        };
    }

    private static SceneObject New(Prop prop, int id) => prop switch
    {
        Prop.Coin => Pickups.Coin(id),
        Prop.Gem => Pickups.Gem(id),
        Prop.Ramp => Ramps.Small(),
        Prop.BigRamp => Ramps.Big(),
        Prop.SpeedPad => SpeedPads.Pad(),
        Prop.Bush => Bushes.Green(),
        Prop.DryBush => Bushes.Dry(),
        Prop.Spikes => WheelBreakers.Spikes(),
        Prop.Saw => WheelBreakers.Saw(),
        Prop.Hay => MeadowProps.Hay(id),
        Prop.Crates => MeadowProps.Crates(id),
        Prop.Fence => MeadowProps.Fence(id),
        Prop.Barrels => MeadowProps.Barrels(id),
        Prop.Pumpkins => MeadowProps.Pumpkins(id),
        Prop.Cones => MeadowProps.Cones(id),
        Prop.Pots => DesertProps.Pots(id),
        Prop.Cactus => DesertProps.Cactus(id),
        Prop.Drums => DesertProps.Drums(id),
        Prop.Signpost => DesertProps.Signpost(id),
        Prop.Trestle => DesertProps.Barrier(id),
        Prop.Dynamite => DesertProps.Dynamite(id),
        Prop.Boulder => CrashObstacles.Boulder(id),
        Prop.LogPile => CrashObstacles.LogPile(id),
        Prop.RedBoulder => CrashObstacles.RedBoulder(id),
        Prop.RoadBlock => CrashObstacles.RoadBlock(id),
        _ => throw new ArgumentOutOfRangeException(nameof(prop)),
    };

    private static SceneObject NewWaterZone(Pond ford)
    {
        var zone = Zones.Water(FordCore * ford.Size.X, FordCore * ford.Size.Y);
        zone.LocalPosition = ford.Middle;
        return zone;
    }

    private SceneObject NewProps(Stretch stretch) => new(stretch.Name)
    {
        Children =
        [
            .. from placement in stretch.Props
               let ground = land.OnGround(stretch.Start + placement.At, placement.X)
               let up = placement.Prop is Prop.Coin or Prop.Gem ? Vectors.Up : land.NormalAt(ground)
               select Stand(New(placement.Prop, stretch.IdOf(placement)), ground + Vectors.Up * placement.Height, up),
        ],
    };

    private ValleyBanks NewBanks() => new()
    {
        middleAt = land.Valley.MiddleAt,
        headingAt = land.Valley.HeadingAt,
        foot = Valley.FloorReach,
        top = Valley.Bounds,
    };

    private IEnumerable<SceneObject> NewBounds()
    {
        // A metre beyond the fence, so that brushing it is forgiven.
        const float Across = Valley.Bounds + 1 + WallThickness / 2;

        var size = new Vector3(WallThickness, WallHeight, ZoneLength + 2);
        for (var z = Valley.Head; z < land.Plan.Length + ZoneLength; z += ZoneLength)
        {
            yield return Stand(Zones.OutOfBounds(size), land.OnGround(z, -Across), Vectors.Up);
            yield return Stand(Zones.OutOfBounds(size), land.OnGround(z, Across), Vectors.Up);
        }

        var behind = Zones.OutOfBounds(new Vector3(2 * Across, WallHeight, WallThickness));
        yield return Stand(behind, Vectors.Forward * (Valley.Head - WallThickness / 2), Vectors.Up);
    }

    /// <summary>Facing along the track.</summary>
    private SceneObject Stand(SceneObject thing, Vector3 place, Vector3 up)
    {
        thing.LocalPosition = place;
        thing.LocalRotation = Rotations.Between(Vectors.Up, up) * Rotations.FromAngles(0, land.Valley.HeadingAt(place.Z), 0);
        return thing;
    }
}
