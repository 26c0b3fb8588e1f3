/*
 * Turns the middle of a stretch into a mesh of painted strips. BuildMarkings takes points on the
 * ground from LayMiddleLine, pairs each with the next, and has Marks lay two kerbs and a broken
 * middle line over each span.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Terrains;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Content.Levels;

/// <summary>The lines and kerbs of a paved stretch. The asphalt under them is a soil of the terrain.</summary>
internal static class Roads
{
    /// <summary>Metres between the spline's control points.</summary>
    private const float PointSpacing = 5;

    private const float KerbWidth = 0.9f;
    private const float LineWidth = 0.28f;

    public static Mesh BuildMarkings(Land land, Stretch stretch)
    {
        var line = LayMiddleLine(land, stretch);
        return Shapes.Group(line.Zip(line.Skip(1)).SelectMany(Marks)).Build("Road");
    }

    private static IReadOnlyList<Vector3> LayMiddleLine(Land land, Stretch stretch)
    {
        // The added one brings in the far end when the length divides evenly: 200 m gives 41
        // points, from 0 to 200.
        var points = Enumerable.Range(0, (int)(stretch.Length / PointSpacing) + 1)
            .Select(i => land.Valley.Locate(stretch, i * PointSpacing, 0));
        var road = new SceneObject("Road") { Components = [new Spline { points = [.. points] }.As(out var spline)] };
        road.Add(new SnapSplineToTerrain { terrain = land.NewTerrain().Get<Terrain>() }).SnapPointsToTerrain();
        return spline.Samples;
    }

    private static IEnumerable<Shape> Marks((Vector3 From, Vector3 To) span, int index)
    {
        const float ToKerb = SoilPainter.TrailReach + KerbWidth / 2;

        // The kerbs change colour at each span, while the middle line covers two spans and then
        // skips two.
        var kerb = index % 2 == 0 ? Palette.Poppy : Palette.Whitewash;
        yield return Strip(-ToKerb, KerbWidth, kerb);
        yield return Strip(ToKerb, KerbWidth, kerb);
        if (index % 4 < 2)
            yield return Strip(0, LineWidth, Palette.Whitewash);

        Shape Strip(float x, float width, Color color)
        {
            // The width runs along x, not square to the track, so neighbouring spans share their
            // corners and no gap opens in a bend.
            var (left, right) = (Vectors.Right * (x - width / 2), Vectors.Right * (x + width / 2));
            return Shapes.Face(span.From + left, span.To + left, span.To + right, span.From + right).Paint(color);
        }
    }
}
