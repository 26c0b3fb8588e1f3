using Ruvelle.Engine.Terrains;

namespace Ruvelle.Content.Levels;

/// <summary>A chapter as it is written: its stretches one after another along +z, and what they are made of.</summary>
internal sealed class LevelPlan
{
    /// <param name="behindSling">Ends at the origin.</param>
    /// <param name="course">From the sling to the finish gate.</param>
    /// <param name="beyondFinish">Where the winner rolls out.</param>
    public LevelPlan(Stretch behindSling, Stretch[] course, Stretch beyondFinish)
    {
        Stretches = [behindSling, .. course, beyondFinish];
        Length = course.Sum(stretch => stretch.Length);
        var start = -behindSling.Length;
        foreach (var stretch in Stretches)
            (stretch.Start, start) = (start, start + stretch.Length);
    }

    public IReadOnlyList<Stretch> Stretches { get; }

    /// <summary>Metres from the sling to the finish gate.</summary>
    public float Length { get; }

    public required Func<SceneObject> Sky { get; init; }

    public required IReadOnlyDictionary<Soil, TerrainLayer> Soils { get; init; }

    /// <summary>What stands in a row on the distant horizon of either side.</summary>
    public required Model[] Skyline { get; init; }

    public Stretch StretchAt(float z) => Stretches.FirstOrDefault(stretch => z < stretch.End) ?? Stretches[^1];
}
