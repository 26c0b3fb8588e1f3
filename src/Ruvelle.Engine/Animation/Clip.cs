namespace Ruvelle.Engine.Animation;

/// <summary>Tracks that play together. A clip of single keys is a pose.</summary>
public sealed class Clip(params Track[] tracks)
{
    /// <summary>In seconds; up to the last key unless it is set.</summary>
    public float Length { get; init; } = tracks.Select(track => track.EndTime).DefaultIfEmpty().Max();

    public bool Loops { get; init; }

    /// <summary>Started by a trigger or by name, the clip keeps its last frame instead of handing its layer back.</summary>
    public bool Holds { get; init; }

    /// <summary>
    /// Seconds to fade over from what was showing. Unset: none for a triggered or named clip, else the layer's.
    /// </summary>
    public float? Blend { get; init; }

    internal Track[] Tracks => tracks;

    internal List<(float Time, Action Call)> Events { get; } = [];

    /// <summary>Adds an event: <paramref name="call"/> runs each time the clip passes that time.</summary>
    public Clip At(float seconds, Action call)
    {
        Events.Add((seconds, call));
        return this;
    }
}
