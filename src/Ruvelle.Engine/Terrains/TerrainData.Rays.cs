namespace Ruvelle.Engine.Terrains;

public sealed partial class TerrainData
{
    /// <summary>Finds where a ray first goes into the ground. From below, the ground is not there.</summary>
    /// <param name="direction">Of length 1.</param>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance)
    {
        distance = 0;
        var end = maxDistance;
        if (!Clip(origin.X, direction.X, Width, ref distance, ref end)
            || !Clip(origin.Z, direction.Z, Length, ref distance, ref end))
            return false;

        // The ray's clearance is a straight line between the points at which it crosses an edge of a triangle. Those edges
        // are three families of evenly spaced lines: the columns, the rows and the diagonals.
        var start = origin + direction * distance;
        var (u, v) = (start.X / CellSize.X, start.Z / CellSize.Y);
        var (du, dv) = (direction.X / CellSize.X, direction.Z / CellSize.Y);
        var columns = new Crossings(distance, u, du);
        var rows = new Crossings(distance, v, dv);
        var diagonals = new Crossings(distance, u - v, du - dv);

        var clearance = Clearance(start);
        while (distance < end)
        {
            var next = MathF.Min(end, MathF.Min(columns.Next, MathF.Min(rows.Next, diagonals.Next)));
            var nextClearance = Clearance(origin + direction * next);
            if (clearance >= 0 && nextClearance <= 0 && clearance > nextClearance)
            {
                distance += (next - distance) * (clearance / (clearance - nextClearance));
                return true;
            }

            (distance, clearance) = (next, nextClearance);
            columns.Pass(next);
            rows.Pass(next);
            diagonals.Pass(next);
        }

        return false;
    }

    private float Clearance(Vector3 point) => point.Y - HeightAt(point.X, point.Z);

    /// <summary>Shortens the stretch of a ray to where one of its coordinates lies between 0 and the size.</summary>
    private static bool Clip(float origin, float direction, float size, ref float from, ref float to)
    {
        if (direction == 0)
            return origin >= 0 && origin <= size;

        var (first, second) = (-origin / direction, (size - origin) / direction);
        from = MathF.Max(from, MathF.Min(first, second));
        to = MathF.Min(to, MathF.Max(first, second));
        return from <= to;
    }

    /// <summary>The distances along a ray at which a coordinate that changes at a steady rate is a whole number.</summary>
    private struct Crossings(float start, float coordinate, float rate)
    {
        private readonly float spacing = 1 / MathF.Abs(rate);

        public float Next { get; private set; } = rate == 0
            ? float.PositiveInfinity
            : start + ((rate > 0 ? MathF.Floor(coordinate) + 1 : MathF.Ceiling(coordinate) - 1) - coordinate) / rate;

        public void Pass(float distance)
        {
            if (Next <= distance)
                Next += spacing;
        }
    }
}
