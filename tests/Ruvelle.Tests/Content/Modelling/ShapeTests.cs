/*
 * Checks the meshes that the modelling shapes build: that they are closed, face outwards, have the
 * right volume and keep sharp or smooth edges where they should. Solids pairs each shape with a
 * volume worked out by hand. FacesOf splits a mesh into triangles, on which FrontOf and
 * AssertClosed then work.
 */
using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Tests;

public class ShapeTests
{
    /// <summary>
    /// Its area is 2 by 1 plus 1 by 2, which is 4, so a depth of 2 gives the volume of 8 below.
    /// </summary>
    private static readonly Vector2[] LetterL = Outlines.Of((0, 0), (2, 0), (2, 1), (1, 1), (1, 3), (0, 3));

    /// <summary>
    /// The capsule's 3 is its whole length: a cylinder of length 1 gives π and the two half balls
    /// give 4π/3. The mirrored box counts twice, as the shape keeps the box and adds its
    /// reflection.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["bevelled box"] = (Box(2, 2, 2, bevel: 0.2f), 7.56f),
        ["pyramid"] = (TaperedBox(2, 3, 2, 0, 0), 4),
        ["cylinder"] = (Cylinder(1, 2, sides: 48), 2 * MathF.PI),
        ["lathe drawn downwards"] = (Lathe(48, (0, 3), (1, 0)), MathF.PI),
        ["capsule"] = (Capsule(1, 3, sides: 48), 7 * MathF.PI / 3),
        ["ball"] = (Ball(1, detail: 3), 4 * MathF.PI / 3),
        ["torus"] = (Torus(2, 0.5f, sides: 48, tubeSides: 32), MathF.PI * MathF.PI),
        ["concave outline"] = (Extrude(LetterL, 2), 8),
        ["concave outline, other way round"] = (Extrude([.. Enumerable.Reverse(LetterL)], 2), 8),
        ["upright rod"] = (Rod(Vector3.Zero, Vectors.Up * 4, 0.5f, sides: 48), MathF.PI),
        ["mirrored"] = (Box(1, 1, 1).At(2, 0, 0).Turn(yaw: 20).Mirrored(), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_faces_outwards_and_has_its_volume(string name)
    {
        var faces = FacesOf(Solids[name].Shape.Build());

        AssertClosed(faces);
        // A dot product above 0.5 keeps each corner's normal within 60 degrees of its face, which
        // leaves room for smoothed corners.
        Assert.All(faces, face => Assert.All(face, corner => Assert.True(Vector3.Dot(corner.Normal, FrontOf(face)) > 0.5f)));
        // Adds up the signed tetrahedra between the origin and each triangle. Faces turned inwards
        // count as negative, so a box of 6 built inside out would give -6.
        var volume = faces.Sum(face => Vector3.Dot(face[0].Position, Vector3.Cross(face[1].Position, face[2].Position))) / 6;
        // Flat sides take a little off round shapes: 48 of them give about 0.997 of a circle's
        // area.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.02f);
    }

    [Fact]
    public void Jitter_moves_points_without_tearing_the_skin()
    {
        var rock = Ball(1).Jitter(0.1f, seed: 4).Build();

        AssertClosed(FacesOf(rock));
        // At least one point must have moved clearly off the radius of 1, or a jitter that does
        // nothing would pass.
        Assert.Contains(rock.Vertices.ToArray(), corner => MathF.Abs(corner.Position.Length() - 1) > 0.05f);
    }

    [Fact]
    public void Smoothing_rounds_a_cylinder_but_keeps_its_rim_sharp()
    {
        var corners = Cylinder(1, 2, sides: 12).Smooth().Build().Vertices.ToArray();

        // Four rings of 12: each rim has one for its cap and one for the wall, which keeps the
        // edge sharp.
        Assert.Equal(4 * 12, corners.Length);
        // Leaves out the caps, whose normals point straight up or down. The radius is 1, so on the
        // wall the horizontal position is itself the expected normal.
        Assert.All(corners.Where(corner => MathF.Abs(corner.Normal.Y) < 0.999f), corner =>
            Assert.True(Vector3.Distance(corner.Position.Horizontal(), corner.Normal) < 0.001f));
    }

    [Fact]
    public void A_profile_points_its_nose_along_z()
    {
        var bounds = Profile(width: 2, bevel: 0, (0, 0), (5, 0), (5, 1)).Bounds;

        // The first number of a point becomes Z and the second Y, while the width of 2 is split to
        // both sides of X = 0.
        Assert.True(Vector3.Distance(new Vector3(1, 1, 5), bounds.Max) < 0.001f);
    }

    private static Vertex[][] FacesOf(Mesh mesh) => [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)];

    private static Vector3 FrontOf(Vertex[] face) =>
        Vector3.Normalize(Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position));

    private static void AssertClosed(Vertex[][] faces)
    {
        // In a closed skin each edge is walked once in each direction by the two faces that share
        // it, so the reverse of each must be there too. The remainder joins the last corner to the
        // first.
        var edges = faces.SelectMany(face => face.Select((corner, i) => (From: Snap(corner), To: Snap(face[(i + 1) % 3]))))
            .ToHashSet();
        Assert.All(edges, edge => Assert.Contains((edge.To, edge.From), edges));

        // Corners of different faces are separate vertices, so they are matched by position,
        // rounded to a thousandth.
        static Vector3 Snap(Vertex corner) => Vector3.Round(corner.Position * 1000);
    }
}
