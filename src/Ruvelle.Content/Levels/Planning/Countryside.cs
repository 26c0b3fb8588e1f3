namespace Ruvelle.Content.Levels;

/// <summary>What lies on one side of a stretch: the shape of the land, and what grows there.</summary>
internal sealed record Countryside(Relief Relief, params Flora[] Flora)
{
    /// <summary>Whether the hills are a quilt of fields.</summary>
    public bool IsFarmed { get; init; }

    /// <summary>One length of the fence along the bounds. Without one, poles mark them.</summary>
    public Model? Fence { get; init; }

    public Countryside With(params Flora[] more) => this with { Flora = [.. Flora, .. more] };
}
