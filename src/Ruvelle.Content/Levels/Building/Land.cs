/*
 * Turns a level plan into a height field and then answers questions about the ground. The
 * constructor works in a fixed order, valley, ponds, yards, heights, paint, because each step
 * reads the ones before it. The lookups then read the stored heights, and NewTerrain wraps the
 * same data in new scene objects.
 */
using Ruvelle.Engine.Physics;
using Ruvelle.Engine.Terrains;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Content.Levels;

/// <summary>The finished ground of a level: its valley with the ponds dug and the yards levelled, as a painted terrain.</summary>
internal sealed class Land
{
    /// <summary>Metres over which a levelled yard meets the slope round it.</summary>
    private const float YardEdge = 12;

    /// <summary>
    /// X is the cell's width across the valley and Y its length along the track.
    /// </summary>
    private static readonly Vector2 CellSize = new(2, 2.5f);

    /// <summary>
    /// The terrain's low corner in the world. Subtract it from a world point to get the coordinates
    /// that Data takes.
    /// </summary>
    private readonly Vector3 origin;
    private readonly (Vector3 Middle, float Radius)[] yards;

    public Land(LevelPlan plan)
    {
        (Plan, Valley) = (plan, new Valley(plan));
        origin = new Vector3(-Valley.Reach, 0, plan.Stretches[0].Start);
        Ponds = [.. from stretch in plan.Stretches from area in stretch.Waters select new Pond(Valley, stretch, area)];
        // Each yard takes the height of the dug ground at its own centre, so Ponds must be filled
        // first. A scaled ornament scales its yard's radius too.
        yards =
        [
            .. from stretch in plan.Stretches
               from ornament in stretch.Ornaments
               where ornament.Model.Yard > 0
               let place = Valley.Locate(stretch, ornament.At, ornament.X)
               let height = DugHeight(Valley.SectionAt(place.Z), place.X, Ponds)
               select (place with { Y = height }, ornament.Model.Yard * ornament.Scale),
        ];

        // The casts below drop any remainder shorter than a cell: 1001 metres at 2.5 a cell is
        // 400.4, so 400 cells.
        var cells = new Vector2(2 * Valley.Reach, plan.Stretches[^1].End - origin.Z) / CellSize;
        // A layer's index is its soil's place among the enum's values, and PaintRow writes weights
        // by that index.
        var layers = Array.ConvertAll(Enum.GetValues<Soil>(), soil => plan.Soils[soil]);
        Data = new TerrainData((int)cells.X, (int)cells.Y, CellSize, layers);
        // Rows can run in parallel because each writes just its own vertices. There is one more
        // row of vertices than of cells. Painting waits for the whole shape, since a normal
        // depends on neighbouring heights.
        Parallel.For(0, Data.CellsZ + 1, ShapeRow);
        Parallel.For(0, Data.CellsZ + 1, PaintRow);
    }

    public LevelPlan Plan { get; }

    public Valley Valley { get; }

    public Pond[] Ponds { get; }

    private TerrainData Data { get; }

    public SceneObject NewTerrain() => new("Terrain")
    {
        Layer = Layers.Ground,
        LocalPosition = origin,
        Components =
        [
            new Terrain { data = Data },
            new TerrainCollider().As(out var ground),
            new TerrainMaterialCreator { physicsMaterial = new PhysicsMaterial("Ground"), terrainCollider = ground },
        ],
    };

    public Vector3 OnGround(Vector3 point) => point with { Y = Data.HeightAt(point.X - origin.X, point.Z - origin.Z) };

    /// <summary>On the ground, <paramref name="across"/> metres to the right of the middle of the track.</summary>
    public Vector3 OnGround(float z, float across) => OnGround(new Vector3(Valley.MiddleAt(z) + across, 0, z));

    public Vector3 NormalAt(Vector3 point) => Data.NormalAt(point.X - origin.X, point.Z - origin.Z);

    /// <summary>
    /// With no margin, the distance must be below zero, which means inside the outline. Where ponds
    /// overlap, the first in plan order is returned.
    /// </summary>
    public Pond? PondAt(Vector3 point, float margin = 0) =>
        Array.Find(Ponds, pond => pond.Reaches(point.Z) && pond.DistanceTo(point.X, point.Z) < margin);

    public bool IsInYard(Vector3 point) => Array.Exists(yards, yard => (point - yard.Middle).Horizontal().Length() < yard.Radius);

    private float DugHeight(in Valley.Section section, float x, Pond[] ponds)
    {
        var height = Valley.HeightAt(section, x);
        // Each pond digs into the height left by the one before.
        foreach (var pond in ponds)
            height = pond.Dig(height, x, section.Z, Valley.DistanceFromTrack(x - section.Middle, section.Z));
        return height;
    }

    private (Valley.Section Section, Pond[] Ponds) RowAt(int row)
    {
        var z = origin.Z + row * CellSize.Y;
        return (Valley.SectionAt(z), Array.FindAll(Ponds, pond => pond.Reaches(z)));
    }

    private void ShapeRow(int row)
    {
        var (section, ponds) = RowAt(row);
        var nearYards = Array.FindAll(yards, yard => MathF.Abs(yard.Middle.Z - section.Z) < yard.Radius + YardEdge);
        for (var column = 0; column <= Data.CellsX; column++)
        {
            var x = origin.X + column * CellSize.X;
            var height = DugHeight(section, x, ponds);
            // Zero on the valley floor and one from the bounds outwards, so a yard that overlaps
            // the track leaves it as it was.
            var offTrack = Scalar.SmoothStep(Valley.FloorReach, Valley.Bounds, MathF.Abs(x - section.Middle));
            foreach (var (middle, radius) in nearYards)
            {
                var distance = new Vector2(x - middle.X, section.Z - middle.Z).Length();
                // The edges are given in reverse, so the share falls with distance. For a radius
                // of 20 it is 1 up to 20 metres, 0.5 at 26 and 0 from 32. Where yards overlap, the
                // later one blends over the earlier.
                height = Scalar.Lerp(height, middle.Y, offTrack * Scalar.SmoothStep(radius + YardEdge, radius, distance));
            }

            Data.SetHeight(column, row, height);
        }
    }

    private void PaintRow(int row)
    {
        var (section, ponds) = RowAt(row);
        // One painter for each row, so parallel rows don't share its Weights.
        var painter = new SoilPainter(Valley, section, ponds);
        for (var column = 0; column <= Data.CellsX; column++)
        {
            // Paint must come before the loop below, which reads the Weights it leaves for this
            // vertex.
            Data.SetTint(column, row, painter.Paint(origin + Data.Vertex(column, row), Data.Normal(column, row)));
            for (var layer = 0; layer < painter.Weights.Length; layer++)
            {
                if (painter.Weights[layer] > 0)
                    Data.SetWeight(column, row, layer, painter.Weights[layer]);
            }
        }
    }
}
