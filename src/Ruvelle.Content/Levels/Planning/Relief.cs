namespace Ruvelle.Content.Levels;

/// <summary>The lie of the land on one side of the track. Lengths are in metres.</summary>
/// <param name="Bank">The height of the bank beside the floor.</param>
/// <param name="Foot">How far from the middle of the track the hills begin.</param>
/// <param name="Run">How far they take to reach their height.</param>
/// <param name="Height">Of the hills.</param>
/// <param name="Terraces">From 0 (a slope) to 1 (cliffs and ledges).</param>
/// <param name="Dunes">The height of wind-blown ridges.</param>
/// <param name="Roughness">From 0 to 1: how much of the ground is <see cref="Soil.Rough"/>.</param>
internal readonly record struct Relief(
    float Bank, float Foot, float Run, float Height, float Terraces = 0, float Dunes = 0, float Roughness = 0.35f)
{
    public static Relief Lerp(Relief a, Relief b, float t) => new(
        Scalar.Lerp(a.Bank, b.Bank, t), Scalar.Lerp(a.Foot, b.Foot, t), Scalar.Lerp(a.Run, b.Run, t),
        Scalar.Lerp(a.Height, b.Height, t), Scalar.Lerp(a.Terraces, b.Terraces, t), Scalar.Lerp(a.Dunes, b.Dunes, t),
        Scalar.Lerp(a.Roughness, b.Roughness, t));
}
