/*
 * Decides once, in the constructor, where each copy of each model stands, and gathers the copies
 * by model. Planned ornaments, wild plants, fences, skyline and distance boards all end in Add,
 * which fills the shared dictionary. NewScenery then turns each entry into one scene object.
 * Random choices are seeded from the plan's own names and numbers, so a plan is dressed the same
 * way every time.
 */
using Ruvelle.Engine.Graphics;

namespace Ruvelle.Content.Levels;

/// <summary>Where every piece of a level's scenery stands.</summary>
internal sealed class Landscape
{
    /// <summary>Nothing wild grows this many metres round the sling, where the cameras stand.</summary>
    private const float LawnRadius = 12;

    /// <summary>The least y of a normal on which anything grows.</summary>
    private const float SteepestGround = 0.74f;

    private const float ClumpMetres = 38;
    private const float SkylineSpacing = 210;

    private readonly Land land;
    /// <summary>
    /// Wild and placed copies of one model are kept apart, because thinsOut is set for a whole
    /// kind.
    /// </summary>
    private readonly Dictionary<(Model Model, bool IsWild), List<SceneryInstance>> copies = [];

    public Landscape(Land land)
    {
        this.land = land;
        foreach (var stretch in land.Plan.Stretches)
        {
            stretch.Ornaments.ForEach(ornament => Place(stretch, ornament));
            DressSide(stretch, side: -1);
            DressSide(stretch, side: 1);
        }

        RaiseSkyline();
        PutUpDistanceBoards();
    }

    public SceneObject NewScenery() => new("Scenery")
    {
        Children = [.. copies.Select(kind => NewKind(kind.Key.Model, kind.Key.IsWild, kind.Value))],
    };

    private static SceneObject NewKind(Model model, bool isWild, List<SceneryInstance> instances)
    {
        var kind = new SceneObject(model.Name);
        // A model without triangles gets no Scenery, but its moving parts are still mounted below.
        if (model.Mesh.TriangleCount > 0)
        {
            kind.Add(new Scenery
            {
                mesh = model.Mesh,
                farMesh = model.FarMesh,
                farDistance = model.FarDistance,
                instances = instances,
                drawDistance = model.DrawDistance,
                shadowMode = model.Shadow,
                shadesGround = model.Shadow == ShadowMode.On,
                thinsOut = isWild,
            });
        }

        // MovingPart is a factory, called once for each copy so that each has a part of its own.
        if (model.MovingPart is { } newPart)
            instances.ForEach(instance => kind.AddChild(Mount(newPart(), instance)));
        return kind;
    }

    private static SceneObject Mount(SceneObject part, SceneryInstance instance) => new("Mount")
    {
        LocalPosition = instance.Position,
        LocalAngles = new Vector3(0, instance.Yaw, 0),
        LocalScale = new Vector3(instance.Scale),
        Children = [part],
    };

    private void Add(Model model, SceneryInstance instance, bool isWild = false)
    {
        copies.TryAdd((model, isWild), []);
        copies[(model, isWild)].Add(instance);
    }

    private void Place(Stretch stretch, Stretch.Ornament ornament)
    {
        var place = land.OnGround(stretch.Start + ornament.At, ornament.X);
        // Over a pond the ornament stands at the height of the water surface, not on the dug bed.
        place.Y = (land.PondAt(place)?.Middle.Y ?? place.Y) + ornament.Lift;
        Add(ornament.Model, new SceneryInstance(place, ornament.Yaw + land.Valley.HeadingAt(place.Z), ornament.Scale));
    }

    private void DressSide(Stretch stretch, int side)
    {
        foreach (var flora in stretch.SideAt(side).Flora)
            Strew(flora, stretch, side);
        MarkBounds(stretch, side);
    }

    private void Strew(Flora flora, Stretch stretch, int side)
    {
        // Side and near distance are in the seed so that the same plant strewn twice on a stretch
        // falls on different spots. Adding, removing or reordering a draw from this generator
        // moves the plants that follow.
        var random = new Random(StableHash.Of($"{stretch.Name} {side} {flora.Model.Name} {flora.Near}"));
        // Shifts the noise for each model, so that different plants clump in different places. A
        // hash of 1234 gives 34.5.
        var clumps = StableHash.Of($"{flora.Model.Name}") % 100 + 0.5f;
        // Counts tries, not plants: 8 per hundred metres over 250 metres makes 20 tries, and those
        // refused below are not made up for.
        for (var i = 0; i < flora.PerHundredMetres * stretch.Length / 100; i++)
        {
            // The power crowds plants towards the near edge: a draw of 0.5 becomes 0.33, so
            // between 10 and 40 metres the plant stands at about 20.
            var (at, outwards) = (stretch.Length * random.NextSingle(), MathF.Pow(random.NextSingle(), 1.6f));
            var place = Spot(stretch, at, side, Scalar.Lerp(flora.Near, flora.Far, outwards), random);
            var thickness = Perlin.Noise(place.X / ClumpMetres + clumps, place.Z / ClumpMetres);
            // The noise needed rises from 0.2 without clumping to 0.6 at a clumping of 1, which
            // leaves fewer, tighter patches.
            if (thickness < 0.2f + 0.4f * flora.Clumping || !IsFree(stretch, place) || !flora.Clings && IsSteep(place))
                continue;

            var (shade, warmth) = (0.86f + 0.14f * random.NextSingle(), 0.88f + 0.12f * random.NextSingle());
            var scale = flora.Scale * (0.75f + 0.55f * random.NextSingle());
            var tint = new Color(shade, shade, shade * warmth);
            Add(flora.Model, new SceneryInstance(place, random.Next(360), scale) { Tint = tint }, isWild: true);
        }
    }

    /// <summary>Beside the track, or fanned out round its end where the valley closes.</summary>
    private Vector3 Spot(Stretch stretch, float at, int side, float distance, Random random)
    {
        var z = stretch.Start + at;
        // Between the valley's ends this equals z, the angle is zero and the spot lies straight
        // out to the side. Beyond them the distance is measured from the end itself: at 45
        // degrees, 20 metres become about 14 along and 14 across.
        var end = Math.Clamp(z, Valley.Head, land.Plan.Length + Valley.RunOut);
        var (along, across) = MathF.SinCos(z == end ? 0 : MathF.CopySign(MathF.PI / 2 * random.NextSingle(), z - end));
        return land.OnGround(end + along * distance, side * across * distance);
    }

    private bool IsSteep(Vector3 place) => land.NormalAt(place).Y < SteepestGround;

    private bool IsFree(Stretch stretch, Vector3 place)
    {
        var (at, across) = (place.Z - stretch.Start, place.X - land.Valley.MiddleAt(place.Z));
        var isOnRoad = stretch.IsPaved && MathF.Abs(across) < SoilPainter.ShoulderReach;
        // Plots keep a metre clear round them, except shore, where plants may grow.
        var isInPlot = stretch.Plots.Exists(plot => plot.Soil != Soil.Shore && plot.Area.DistanceTo(at, across) < 1);
        return !isOnRoad && !isInPlot && !stretch.IsUnderfoot(at, across)
            && place.Horizontal().Length() > LawnRadius && MathF.Abs(place.X) < Valley.Reach
            && land.PondAt(place, margin: 3) is null && !land.IsInYard(place);
    }

    private void MarkBounds(Stretch stretch, int side)
    {
        var (fence, spacing) =
            stretch.SideAt(side).Fence is { } own ? (own, Fences.Length) : (Fences.Marker, Fences.MarkerSpacing);
        var last = MathF.Min(stretch.End, land.Plan.Length + Valley.RunOut);
        // Starting half a spacing in keeps two stretches from both putting a piece on their join.
        // With a spacing of 10, a stretch from 0 to 30 gets pieces at 5, 15 and 25.
        for (var z = MathF.Max(stretch.Start, Valley.Head) + spacing / 2; z < last; z += spacing)
        {
            var place = land.OnGround(z, side * (Valley.Bounds + 0.5f));
            if (land.PondAt(place) is null)
                Add(fence, new SceneryInstance(place, land.Valley.HeadingAt(z)));
        }
    }

    private void RaiseSkyline()
    {
        var random = new Random(StableHash.Of($"{land.Plan.Length}"));
        var (first, last) = (land.Plan.Stretches[0].Start, land.Plan.Stretches[^1].End);
        for (var z = first; z < last; z += SkylineSpacing)
        {
            Raise(-Valley.Reach - 125, z + random.Next(90));
            Raise(Valley.Reach + 125, z + random.Next(90));
        }

        Raise(-70, first - 110);
        Raise(110, first - 130);
        Raise(40, last + 60);

        void Raise(float x, float z)
        {
            var model = land.Plan.Skyline[random.Next(land.Plan.Skyline.Length)];
            // These stand outside the terrain, so the height comes from the valley's section
            // instead of the ground.
            var foot = new Vector3(x, land.Valley.SectionAt(z).Floor, z);
            Add(model, new SceneryInstance(foot, random.Next(360), Scale: 0.8f + 0.4f * random.NextSingle()));
        }
    }

    private void PutUpDistanceBoards()
    {
        const int Spacing = 100;
        const int FirstBoard = 50;

        // The step goes to the next full hundred: 50, 100, 200, 300. Whole-number division below
        // then puts 50 on the right, 100 on the left and 200 on the right.
        for (var metres = FirstBoard; metres < land.Plan.Length; metres += Spacing - metres % Spacing)
        {
            var side = metres / Spacing % 2 == 0 ? 1 : -1;
            var place = land.OnGround(metres, side * (Valley.FloorReach + 2));
            Add(DistanceBoards.For(metres), new SceneryInstance(place, Yaw: side * 15));
        }
    }
}
