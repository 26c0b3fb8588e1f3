namespace Ruvelle.Content.Levels;

/// <summary>A model strewn beside the track, thickest at <paramref name="Near"/>.</summary>
/// <param name="PerHundredMetres">Of track, on one side, before the gaps between clumps are taken out.</param>
/// <param name="Near">Metres from the middle of the track.</param>
/// <param name="Far">Metres from the middle of the track.</param>
/// <param name="Clumping">From 0 (anywhere) to 1 (in a few tight groups).</param>
internal sealed record Flora(Model Model, float PerHundredMetres, float Near, float Far, float Clumping = 0.3f, float Scale = 1)
{
    /// <summary>Whether it also stands on ground too steep for anything to grow.</summary>
    public bool Clings { get; init; }
}
