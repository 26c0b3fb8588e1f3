using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Terrains;
using Ruvelle.Game.Core;
using Ruvelle.Game.Debugging;

namespace Ruvelle.Tools.Shots;

/// <summary>Both chapters from where the camera follows the car, every 250 m.</summary>
internal sealed class ChapterShots : IShotGroup
{
    private const int Chapters = 2;
    private const int Spacing = 250;
    private const float BehindSling = 8;

    /// <summary>Metres short of each mark, so that its board or the gate is in the picture.</summary>
    private const float Approach = 45;

    /// <summary>Metres that the camera backs off at a time from something it would stand in or under.</summary>
    private const float BackOff = 5;

    /// <summary>How far back it may go before the mark's board drowns in the fog.</summary>
    private const float FurthestApproach = 90;

    public void Take(Shoot shoot)
    {
        using var studio = shoot.OpenStudio();
        for (var chapter = 1; chapter <= Chapters; chapter++)
        {
            var address = SceneLoader.LevelAddress(chapter);
            var level = studio.Load(address);
            var path = level.FindBelow<BotPath>(includeInactive: true)!.waypointsParent!.Children
                .Select(waypoint => waypoint.Position).OrderBy(place => place.Z).ToArray();
            var solids = Solids(level);
            var terrains = level.FindAllBelow<Terrain>(includeInactive: true).ToArray();
            foreach (var mark in path.Where(place => place.Z % Spacing == 0))
            {
                var name = FormattableString.Invariant($"chapter-{chapter}-{mark.Z:0000}m");
                var z = MathF.Max(mark.Z - Approach, -BehindSling);
                while (z > mark.Z - FurthestApproach && solids.Any(solid => Covers(solid, Eye(terrains, AlongPath(path, z), z))))
                    z -= BackOff;
                studio.Save(name, [studio.Load(address)], Viewpoint.OnTrack(z, AlongPath(path, z)));
            }
        }
    }

    /// <summary>The autopilot's line at that depth, which keeps the camera on the track through the bends.</summary>
    private static float AlongPath(Vector3[] path, float z)
    {
        var next = Array.FindIndex(path, place => place.Z >= z);
        if (next <= 0)
            return next == 0 ? path[0].X : path[^1].X;
        var (before, after) = (path[next - 1], path[next]);
        return float.Lerp(before.X, after.X, (z - before.Z) / (after.Z - before.Z));
    }

    /// <summary>
    /// The boxes round every model that could fill the picture if the camera stood in it: no ground or skyline, which are
    /// larger, and no coin, which is smaller.
    /// </summary>
    private static Bounds[] Solids(SceneObject level) =>
    [
        .. level.FindAllBelow<MeshRenderer>(includeInactive: true)
            .Where(renderer => renderer.mesh is not null)
            .Select(renderer => renderer.mesh!.Bounds.Transformed(renderer.Owner.LocalToWorld))
            .Where(bounds => bounds.Size.X < 100 && bounds.Size.Z < 100 && bounds.Radius > 2),
    ];

    private static Vector3 Eye(Terrain[] terrains, float x, float z)
    {
        var ground = new Vector3(x, 0, z);
        var height = terrains.FirstOrDefault(terrain => terrain.Covers(ground))?.HeightAt(ground) ?? 0;
        return ground with { Y = height + Viewpoint.TrackHeight };
    }

    /// <summary>Whether the camera would stand inside a model or under it, where it sees nothing else.</summary>
    private static bool Covers(Bounds solid, Vector3 eye)
    {
        const float Margin = 2;
        const float Overhead = 30;
        return eye.X > solid.Min.X - Margin && eye.X < solid.Max.X + Margin
            && eye.Z > solid.Min.Z - Margin && eye.Z < solid.Max.Z + Margin
            && solid.Max.Y > eye.Y - Margin && solid.Min.Y < eye.Y + Overhead;
    }
}
