namespace Ruvelle.Content.Cars;

/// <summary>The size of a car, in metres.</summary>
/// <param name="Track">Between the middles of the left and the right wheels.</param>
/// <param name="Wheelbase">Between the axles.</param>
public sealed record CarMeasures(float Length, float Width, float Track, float Wheelbase, float WheelRadius);
