namespace Ruvelle.Content.Levels;

/// <summary>The bare shape of a level: a floor that winds and sinks, a bank on either side, and hills beyond the banks.</summary>
internal sealed class Valley
{
    /// <summary>Metres from the middle of the track to the foot of a bank.</summary>
    public const float FloorReach = 12;

    /// <summary>Metres from the middle of the track to where a run ends.</summary>
    public const float Bounds = 24;

    /// <summary>Metres from x = 0 to the edge of the terrain.</summary>
    public const float Reach = 224;

    /// <summary>The z behind which the hills close round the sling.</summary>
    public const float Head = -22;

    /// <summary>Metres beyond the finish gate at which they close again.</summary>
    public const float RunOut = 260;

    private const float BankTop = 36;
    private const float BlendMetres = 40;
    private const float TerraceMetres = 13;

    /// <summary>The last ridge, which hides the edge of the terrain.</summary>
    private const float RimHeight = 20;

    private readonly LevelPlan plan;
    private readonly Curve middle;
    private readonly Curve floor;

    public Valley(LevelPlan plan)
    {
        this.plan = plan;
        middle = Accumulated(stretch => stretch.Shift);
        floor = Accumulated(stretch => -stretch.Descent);
    }

    /// <summary>The x of the middle of the track.</summary>
    public float MiddleAt(float z) => middle.Evaluate(z);

    /// <summary>The yaw of the track, in degrees.</summary>
    public float HeadingAt(float z) => MathF.Atan2(MiddleAt(z + 1) - MiddleAt(z - 1), 2) * Scalar.RadiansToDegrees;

    /// <summary>A place in a stretch, at the height of the floor.</summary>
    public Vector3 Locate(Stretch stretch, float at, float x)
    {
        var z = stretch.Start + at;
        return new Vector3(MiddleAt(z) + x, floor.Evaluate(z), z);
    }

    /// <summary>Metres from the middle of the track, or from its nearer end.</summary>
    public float DistanceFromTrack(float across, float z) =>
        new Vector2(across, z - Math.Clamp(z, Head, plan.Length + RunOut)).Length();

    public Section SectionAt(float z)
    {
        var (here, before, after) = (plan.StretchAt(z), plan.StretchAt(z - BlendMetres), plan.StretchAt(z + BlendMetres));
        var blend = Scalar.SmoothStep(-BlendMetres, BlendMetres, z - before.End);
        return new Section(here, z, MiddleAt(z), floor.Evaluate(z), here.SwellAt(z - here.Start), Blended(-1), Blended(1));

        Relief Blended(float side) => Relief.Lerp(before.SideAt(side).Relief, after.SideAt(side).Relief, blend);
    }

    public float HeightAt(in Section section, float x)
    {
        var (across, z) = (x - section.Middle, section.Z);
        var distance = DistanceFromTrack(across, z);
        var relief = section.ReliefAt(across);
        var height = section.Floor + section.Swell * Scalar.SmoothStep(2 * BankTop, Bounds, distance);
        if (distance <= FloorReach)
            return height;

        // The lawn round the sling stays level for longer.
        var lawn = Scalar.SmoothStep(Bounds, 2 * Bounds, new Vector2(x, z).Length());
        var bank = relief.Bank * Scalar.SmoothStep(FloorReach, BankTop, distance) * (1 + 0.25f * Perlin.Signed(x / 37, z / 31));
        return height + lawn * (bank + (distance > Bounds ? HillsAt(relief, distance, x, z) : 0));
    }

    private static float HillsAt(Relief relief, float distance, float x, float z)
    {
        var (broad, fine) = (Perlin.Signed(x / 130 + 3.3f, z / 150), Perlin.Layered(x / 55, z / 55 + 7.7f, layers: 2));
        var climb = Scalar.SmoothStep(relief.Foot, relief.Foot + relief.Run, distance * (1 + 0.3f * fine));
        var hills = relief.Height * climb * (1 + 0.5f * broad + 0.2f * fine)
            + RimHeight * Scalar.SmoothStep(0.6f * Reach, 0.95f * Reach, distance) * (1 + 0.6f * broad);
        var steps = hills / TerraceMetres;
        var terraced = TerraceMetres * (MathF.Floor(steps) + Scalar.SmoothStep(0.25f, 0.75f, steps % 1));
        var ridge = 1.1f - float.Hypot(Perlin.Signed(x / 70 + z / 160, z / 48), 0.16f);
        var dunes = relief.Dunes * ridge * ridge * ridge;
        return (Scalar.Lerp(hills, terraced, relief.Terraces) + dunes) * Scalar.SmoothStep(Bounds, BankTop + 8, distance);
    }

    /// <summary>The running total of something that each stretch adds. It stays zero round the sling.</summary>
    private Curve Accumulated(Func<Stretch, float> share)
    {
        var total = 0f;
        return Curve.Smooth([(Bounds, 0), .. plan.Stretches.Skip(1).Select(stretch => (stretch.End, total += share(stretch)))]);
    }

    /// <summary>What holds all the way across the valley at one z.</summary>
    public readonly record struct Section(
        Stretch Stretch, float Z, float Middle, float Floor, float Swell, Relief Left, Relief Right)
    {
        /// <summary>The two sides meet at the valley's ends, so they are blended across the floor.</summary>
        public Relief ReliefAt(float across) => across <= -FloorReach ? Left
            : across >= FloorReach ? Right
            : Relief.Lerp(Left, Right, Scalar.SmoothStep(-FloorReach, FloorReach, across));
    }
}
