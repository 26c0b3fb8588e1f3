namespace Ruvelle.Engine.Graphics;

/// <summary>One corner of a mesh.</summary>
/// <param name="Uv">The place in the material's texture: (0, 0) is its bottom left, (1, 1) its top right.</param>
/// <param name="Gloss">From 0 (chalk) to 1 (chrome).</param>
/// <param name="Glow">From 0 to 1: how much of its colour the surface shows whatever the light.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, float Gloss = 0, float Glow = 0);
