using Ruvelle.Engine.Graphics;

namespace Ruvelle.Desktop.Rendering;

/// <summary>The ball in front of the camera within which there are shadows, and the sun's view of it.</summary>
internal readonly struct ShadowVolume
{
    /// <summary>How far ahead of the camera the middle lies, in radii.</summary>
    private const float Lead = 0.6f;

    private readonly Vector3 center;
    private readonly float radius;
    private readonly Frustum frustum;

    public ShadowVolume(Camera camera, Quaternion sunRotation, float distance, int mapSize)
    {
        // In whole metres and whole texels, so that the edges of shadows do not crawl while the camera moves.
        radius = MathF.Max(1, MathF.Ceiling(distance / (1 + Lead)));
        TexelMetres = 2 * radius / mapSize;
        center = camera.Owner.Position + camera.Owner.Forward * (radius * Lead);
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sunRotation));
        var snapped = Vector3.Round(Vector3.Transform(center, toSunSpace) / TexelMetres) * TexelMetres;

        var worldToClip = toSunSpace * Matrix4x4.CreateTranslation(-snapped) * Matrix4x4.CreateScale(1 / radius);
        frustum = new Frustum(worldToClip);
        WorldToMap = worldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
    }

    /// <summary>To the map's place and depth, each from 0 to 1.</summary>
    public Matrix4x4 WorldToMap { get; }

    public float TexelMetres { get; }

    public bool MayBeShadedBy(in Bounds caster) => frustum.Touches(caster);

    public bool Touches(in Bounds bounds) => Vector3.DistanceSquared(bounds.ClosestPoint(center), center) < radius * radius;
}
