namespace Ruvelle.Content.Levels;

// What the car touches, and the autopilot's way through it.
internal sealed partial class Stretch
{
    private readonly List<(float At, float X)> vias = [];

    public List<Placement> Props { get; } = [];

    /// <summary>Measured from the sling, not from the beginning of the stretch.</summary>
    public IEnumerable<(float Z, float X)> Waypoints => vias.Select(via => (Start + via.At, via.X));

    /// <summary>One at each <paramref name="xs"/>, abreast.</summary>
    public Stretch Put(Prop prop, float at, params float[] xs) =>
        Do(() => Props.AddRange(xs.Select(x => new Placement(prop, at, x))));

    public Stretch Gem(float at, float x, float height = 0) => Do(() => Props.Add(new Placement(Prop.Gem, at, x, height)));

    /// <summary>A coin pays as much as 100 m of driving, so near the sling those that need no steering come singly.</summary>
    public Stretch Coin(float at, float x) => Put(Prop.Coin, at, x);

    /// <summary>A line of coins, which swings over to <paramref name="toX"/> where that is given.</summary>
    public Stretch Coins(int count, float from, float to, float x, float? toX = null) =>
        Chain(count, t => new Placement(Prop.Coin, Scalar.Lerp(from, to, t),
            Scalar.Lerp(x, toX ?? x, Scalar.SmoothStep(0, 1, t))));

    /// <summary>Coins along the flight of a jump.</summary>
    public Stretch CoinArc(int count, float from, float to, float x, float height) =>
        Chain(count + 2, t => new Placement(Prop.Coin, Scalar.Lerp(from, to, t), x, 4 * height * t * (1 - t)), skippedAtEnds: 1);

    /// <summary>The autopilot passes here.</summary>
    public Stretch Via(float at, float x) => Do(() => vias.Add((at, x)));

    /// <summary>
    /// Made from what and where the thing is, so that it stays the same when anything else is added, moved or removed.
    /// </summary>
    public int IdOf(Placement placement) => StableHash.Of($"{name} {placement.Prop} {placement.At:F1} {placement.X:F1}");

    /// <summary>Whether something flat lies there, through which grass would poke.</summary>
    public bool IsUnderfoot(float at, float x)
    {
        const float HalfWidth = 4;
        const float HalfLength = 7;

        return Props.Exists(placement => placement.Prop is Prop.SpeedPad or Prop.Ramp or Prop.Spikes or Prop.Saw
            && MathF.Abs(placement.X - x) < HalfWidth && MathF.Abs(placement.At - at) < HalfLength);
    }

    private Stretch Chain(int count, Func<float, Placement> linkAt, int skippedAtEnds = 0) => Do(() =>
        Props.AddRange(Enumerable.Range(skippedAtEnds, count - 2 * skippedAtEnds).Select(i => linkAt(i / (count - 1f)))));

    /// <param name="Height">Metres above the ground.</param>
    public readonly record struct Placement(Prop Prop, float At, float X, float Height = 0);
}
