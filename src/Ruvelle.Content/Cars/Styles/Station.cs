namespace Ruvelle.Content.Cars;

/// <summary>A cross-section of a car's nose or tail, in metres.</summary>
/// <param name="Rise">From the waist up to the crown of the lid.</param>
/// <param name="Depth">From the waist down to the underside.</param>
internal readonly record struct Station(float Z, float HalfWidth, float Rise, float Depth);
