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

    public void Take(Shoot shoot)
    {
        using var studio = shoot.OpenStudio();
        for (var chapter = 1; chapter <= Chapters; chapter++)
        {
            var address = SceneLoader.LevelAddress(chapter);
            var waypoints = studio.Load(address).FindBelow<BotPath>(includeInactive: true)!.waypointsParent!.Children;
            foreach (var place in waypoints.Select(waypoint => waypoint.Position).Where(place => place.Z % Spacing == 0))
            {
                var name = FormattableString.Invariant($"chapter-{chapter}-{place.Z:0000}m");
                var z = MathF.Max(place.Z - Approach, -BehindSling);
                studio.Save(name, [studio.Load(address)], Viewpoint.OnTrack(z, place.X));
            }
        }
    }
}
