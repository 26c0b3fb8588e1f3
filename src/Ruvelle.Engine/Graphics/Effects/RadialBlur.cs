namespace Ruvelle.Engine.Graphics;

/// <summary>Smears the picture outwards from a point. Places and radii are shares of the screen's width and height.</summary>
/// <param name="Intensity">From 0 to 1.</param>
/// <param name="Samples">How many points along the smear make one pixel.</param>
/// <param name="SharpRadius">Within it nothing is smeared.</param>
/// <param name="Falloff">How gently the smear sets in beyond the sharp zone, from 0.1 to 2.</param>
public readonly record struct RadialBlur(float Intensity, int Samples, Vector2 Center, float SharpRadius, float Falloff);
