namespace Ruvelle.Content.Levels;

/// <summary>
/// A named length of a chapter. A place in it is given by <c>at</c>, the metres from its beginning, and <c>x</c>, the metres to
/// the right of the middle of the track. This part shapes its land.
/// </summary>
internal sealed partial class Stretch(string name, float length, Countryside left, Countryside right)
{
    private readonly List<Func<float, float>> swells = [];

    public Stretch(string name, float length, Countryside sides)
        : this(name, length, sides, sides) { }

    public string Name => name;

    public float Length => length;

    /// <summary>The z at which it begins.</summary>
    public float Start { get; set; }

    public float End => Start + length;

    /// <summary>Metres that the track moves to the right from one end to the other.</summary>
    public float Shift { get; private set; }

    /// <summary>Metres that the valley sinks from one end to the other.</summary>
    public float Descent { get; private set; }

    public bool IsPaved { get; private set; }

    public List<Area> Waters { get; } = [];

    public List<(Soil Soil, Area Area)> Plots { get; } = [];

    /// <param name="x">Any place on that side.</param>
    public Countryside SideAt(float x) => x < 0 ? left : right;

    /// <summary>What the crests add to the height of the track.</summary>
    public float SwellAt(float at) => swells.Sum(swell => swell(at));

    public Stretch Bend(float right) => Do(() => Shift = right);

    public Stretch Fall(float metres) => Do(() => Descent = metres);

    public Stretch Climb(float metres) => Fall(-metres);

    /// <summary>A road in place of the trail.</summary>
    public Stretch Paved() => Do(() => IsPaved = true);

    /// <summary>A rounded rise right across the track, which throws a car that is fast enough.</summary>
    public Stretch Crest(float at, float height, float length) =>
        Do(() => swells.Add(here => height * Scalar.SmoothStep(length / 2, 0, MathF.Abs(here - at))));

    /// <summary>A pond or a lake that fills the area. On the track it is a ford, and slows the car.</summary>
    public Stretch Water(float from, float to, float x, float width) => Do(() => Waters.Add(new Area(from, to, x, width)));

    /// <summary>Ground of one kind, on which nothing grows wild unless it is <see cref="Soil.Shore"/>.</summary>
    public Stretch Plot(Soil soil, float from, float to, float x, float width) =>
        Do(() => Plots.Add((soil, new Area(from, to, x, width))));

    private Stretch Do(Action change)
    {
        change();
        return this;
    }
}
