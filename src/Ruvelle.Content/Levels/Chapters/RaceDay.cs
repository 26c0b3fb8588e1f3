/*
 * Adds the same set pieces to a Stretch for the yard, the start and the finish, as extension
 * methods that fit into its chain of calls and hand the Stretch on. Pits and FinishingStraight
 * read the length and place things back from the end, while StartingStraight counts from the
 * beginning. In the meadows they are called by Paddock, Fairground and HomeMeadow.
 */
namespace Ruvelle.Content.Levels;

/// <summary>The dressing with which every chapter begins and ends.</summary>
internal static class RaceDay
{
    /// <summary>The yard behind the sling, at the end of the stretch. It is the backdrop of the upgrade screen.</summary>
    public static Stretch Pits(this Stretch stretch, Model fence, Model shrub, Model flowers)
    {
        // With the paddock's 240 m, the launch pad stands at 240, the workshop at 225 and the
        // fences at 220. A stretch shorter than 20 m would give negative distances. The two trail
        // plots overlap between x -4 and -1, which joins the workshop's ground to the run-up
        // without a gap.
        var sling = stretch.Length;
        return stretch
            .Place(Pit.LaunchPad, at: sling, x: 0).Plot(Soil.Trail, from: sling - 14, to: sling, x: 0, width: 8)
            .Plot(Soil.Trail, from: sling - 15, to: sling - 9, x: -8, width: 14)
            .Place(Pit.Workshop, at: sling - 15, x: -16, yaw: 230, scale: 0.85f)
            .Place(Pit.ToolCart, at: sling - 7.5f, x: -5.6f, yaw: 240).Place(Pit.Tyres, at: sling - 11, x: -4.6f, yaw: 170)
            .Place(Pit.Tyres, at: sling - 7, x: -13, yaw: 40).Place(Pit.Tyres, at: sling - 9, x: 9, yaw: 100)
            .Row(flowers, from: sling - 5.5f, to: sling - 1, x: -5.6f, spacing: 1.1f)
            .Row(flowers, from: sling - 7, to: sling - 1, x: -12, spacing: 1.5f, yaw: 120, scale: 1.2f)
            .Row(flowers, from: sling - 7, to: sling - 1, x: 5.4f, spacing: 1.5f, yaw: 200)
            .Place(Fair.BlueTent, at: sling - 18, x: 13, yaw: 140)
            .Place(Fair.Bunting, at: sling - 19, x: -3, yaw: 180, scale: 0.85f)
            .Place(Fair.Bunting, at: sling - 2, x: -15, yaw: 90, scale: 0.85f).Place(Fair.Bunting, at: sling - 6, x: 14, yaw: 90)
            .Place(fence, at: sling - 20, x: -6, yaw: 90).Place(fence, at: sling - 20, x: -2, yaw: 90)
            .Place(fence, at: sling - 20, x: 2, yaw: 90)
            .Place(Fair.OrangeBanner, at: sling - 18, x: 6.5f, yaw: 160)
            .Place(shrub, at: sling - 6, x: -18).Place(shrub, at: sling - 18, x: -10, yaw: 70)
            .Place(shrub, at: sling - 3, x: 17.5f, yaw: 140);
    }

    /// <summary>
    /// The distances are fixed and reach 62 m, so the stretch must be at least that long. The blue
    /// banners at 22 stand midway between the orange ones at 14 and 30.
    /// </summary>
    public static Stretch StartingStraight(this Stretch stretch) => stretch
        .Avenue(Fair.OrangeBanner, from: 14, to: 30, x: 11, spacing: 16)
        .Place(Fair.BlueBanner, at: 22, x: -11, yaw: 180).Place(Fair.BlueBanner, at: 22, x: 11)
        .Place(Pit.Tyres, at: 12, x: -9.5f, yaw: 200).Place(Pit.Tyres, at: 13, x: 10)
        .Place(Fair.RedTent, at: 12, x: -20, yaw: -80)
        .Place(Fair.Grandstand, at: 30, x: 19, yaw: 65).Place(Fair.Grandstand, at: 34, x: -19, yaw: -65)
        .Place(Fair.Streamer, at: 62, x: 0);

    public static Stretch FinishingStraight(this Stretch stretch)
    {
        // With a length of 180 the streamers hang at 50 and 90, and the balloons float at 200, 250
        // and 290, over the stretch that follows. The stretch must be longer than 130 m to hold
        // the first streamer. The two avenues start 12 apart with a spacing of 24, so orange and
        // blue alternate.
        var gate = stretch.Length;
        return stretch
            .Avenue(Fair.OrangeBanner, from: 10, to: gate, x: 19, spacing: 24)
            .Avenue(Fair.BlueBanner, from: 22, to: gate, x: 19, spacing: 24)
            .Place(Fair.Streamer, at: gate - 130, x: 0).Place(Fair.Streamer, at: gate - 90, x: 0)
            .Row(Fair.Grandstand, from: gate - 62, to: gate - 16, x: -30, spacing: 22, yaw: -70, scale: 1.35f)
            .Row(Fair.Grandstand, from: gate - 62, to: gate - 16, x: 30, spacing: 22, yaw: 70, scale: 1.35f)
            .Place(Fair.RedTent, at: gate - 95, x: -33, yaw: -50, scale: 1.6f)
            .Place(Fair.BlueTent, at: gate - 120, x: -31, yaw: -60, scale: 1.3f)
            .Place(Fair.BlueTent, at: gate - 90, x: 33, yaw: 50, scale: 1.6f)
            .Place(Fair.RedTent, at: gate - 115, x: 32, yaw: 60, scale: 1.3f)
            .Place(Fair.RedBalloon, at: gate + 20, x: -42, lift: 26).Place(Fair.BlueBalloon, at: gate + 70, x: 24, lift: 48)
            .Place(Fair.PurpleBalloon, at: gate + 110, x: -20, lift: 60);
    }
}
