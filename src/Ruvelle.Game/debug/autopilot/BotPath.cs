using Ruvelle.Engine.Terrains;

namespace Ruvelle.Game.Debugging;

/// <summary>The line that the autopilot follows: a smooth curve through waypoints, measured in metres along itself.</summary>
public sealed class BotPath : Component
{
    private const int ArcTableResolution = 500;
    private const int ClosestSearchSteps = 50;

    /// <summary>Metres.</summary>
    private const float ShortestSegment = 0.001f;

    /// <summary>Its children are the waypoints, in any order: they are sorted along the track.</summary>
    public SceneObject? waypointsParent;

    /// <summary>The length of the curve up to each of its evenly spaced parameters.</summary>
    private readonly float[] arcLengthSamples = new float[ArcTableResolution + 1];

    private Vector3[] controlPoints = [];
    private bool built;

    /// <summary>0 until the path is built.</summary>
    public float TotalLength => arcLengthSamples[^1];

    public void Build()
    {
        if (waypointsParent is not { Children.Count: >= 2 })
            return;

        controlPoints = [.. waypointsParent.Children.Select(waypoint => waypoint.Position).OrderBy(point => point.Z)];
        for (var k = 1; k <= ArcTableResolution; k++)
        {
            var step = Vector3.Distance(EvaluateRaw((k - 1f) / ArcTableResolution), EvaluateRaw((float)k / ArcTableResolution));
            arcLengthSamples[k] = arcLengthSamples[k - 1] + step;
        }

        built = true;
    }

    /// <summary>The point of the Catmull-Rom spline at <paramref name="t"/>, from 0 to 1.</summary>
    public Vector3 EvaluateRaw(float t) => Spline.Through(controlPoints, t);

    public float DistanceToT(float distance)
    {
        var (low, high) = (0, ArcTableResolution);
        while (low < high - 1)
        {
            var middle = (low + high) / 2;
            (low, high) = arcLengthSamples[middle] < distance ? (middle, high) : (low, middle);
        }

        var (from, to) = (arcLengthSamples[low], arcLengthSamples[high]);
        return (low + (to - from > ShortestSegment ? Scalar.InverseLerp(from, to, distance) : 0)) / ArcTableResolution;
    }

    public Vector3 GetPointAtDistance(float distance) =>
        built ? EvaluateRaw(DistanceToT(Math.Clamp(distance, 0, TotalLength))) : Owner.Position;

    /// <summary>The distance along the path, near the hint, at which it comes closest to a point.</summary>
    public float FindClosestDistance(Vector3 worldPos, float hintDist, float searchRadius)
    {
        if (!built)
            return hintDist;

        var start = MathF.Max(0, hintDist - searchRadius);
        var span = MathF.Min(TotalLength, hintDist + searchRadius) - start;
        var (closest, smallestGap) = (hintDist, float.PositiveInfinity);
        for (var i = 0; i <= ClosestSearchSteps; i++)
        {
            var distance = start + span * i / ClosestSearchSteps;
            if (Vector3.DistanceSquared(GetPointAtDistance(distance), worldPos) is var gap && gap < smallestGap)
                (closest, smallestGap) = (distance, gap);
        }

        return closest;
    }

    protected override void FirstUpdate() => Build();
}
