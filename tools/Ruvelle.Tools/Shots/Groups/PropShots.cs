/*
 * Saves two captioned sheets of props without starting a game: breakables, which are built only
 * when the studio lists them, and fixtures, which are built here at once.
 */
using Ruvelle.Content.Props;
using Ruvelle.Content.Run;

namespace Ruvelle.Tools.Shots;

/// <summary>Everything that the car can touch, as the driver comes upon it.</summary>
internal sealed class PropShots : IShotGroup
{
    public void Take(Shoot shoot)
    {
        Func<int, SceneObject>[] breakables =
        [
            MeadowProps.Hay, MeadowProps.Crates, MeadowProps.Fence, MeadowProps.Barrels, MeadowProps.Pumpkins, MeadowProps.Cones,
            DesertProps.Pots, DesertProps.Cactus, DesertProps.Drums,
            DesertProps.Signpost, DesertProps.Barrier, DesertProps.Dynamite,
            CrashObstacles.Boulder, CrashObstacles.RedBoulder, CrashObstacles.LogPile, CrashObstacles.RoadBlock,
        ];
        SceneObject[] fixtures =
        [
            Ramps.Small(), Ramps.Big(), SpeedPads.Pad(), WheelBreakers.Spikes(), WheelBreakers.Saw(),
            Bushes.Green(), Bushes.Dry(),
            Pickups.Coin(0), Pickups.Gem(1), RunMarkers.Flag(), RunMarkers.BestFlag(), FinishGate.Build(),
        ];
        // The studio measures a subject by its running renderers only and does not wake it itself,
        // so a fixture that was built inactive has to be switched on here.
        foreach (var fixture in fixtures)
            fixture.Active = true;

        using var studio = shoot.OpenStudio();
        // With 16 breakables and one viewpoint the sheet has four columns and four rows.
        studio.Save("props-obstacles", breakables.Select(build => build(0)), Viewpoint.Rear);
        studio.Save("props-fixtures", fixtures, Viewpoint.Rear);
    }
}
