namespace Ruvelle.Engine.Maths;

/// <summary>A value drawn through keys, given in rising order of time. Beyond its first and last key it stays level.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly float[]? slopes;

    private Curve((float Time, float Value)[] keys, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        slopes = smooth ? [.. Enumerable.Range(0, keys.Length).Select(SlopeAt)] : null;
    }

    public float EndTime => keys[^1].Time;

    public static Curve Constant(float value) => Linear((0, value));

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>A rounded line that leaves and arrives level, and never overshoots a key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(i - 1, i, time);
        }

        return keys[^1].Value;
    }

    private float Between(int a, int b, float time)
    {
        var span = keys[b].Time - keys[a].Time;
        var t = (time - keys[a].Time) / span;
        var rise = keys[b].Value - keys[a].Value;
        if (slopes is null)
            return keys[a].Value + rise * t;
        return keys[a].Value + rise * t * t * (3 - 2 * t) + span * t * (1 - t) * (slopes[a] * (1 - t) - slopes[b] * t);
    }

    private float SlopeAt(int i)
    {
        if (i == 0 || i == keys.Length - 1)
            return 0;
        var before = (keys[i].Value - keys[i - 1].Value) / (keys[i].Time - keys[i - 1].Time);
        var after = (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }
}
