using Ruvelle.Engine.Graphics;

namespace Ruvelle.Desktop.Rendering;

/// <summary>One camera's look at the stage, for one frame.</summary>
internal readonly struct View
{
    private static readonly Quaternion HighSun = Rotations.FromAngles(50, -30, 0);

    public View(Stage stage, Camera camera, float aspect)
    {
        (Stage, Camera, Quality, Eye) = (stage, camera, stage.Quality, camera.Owner.Position);
        var (near, far) = (camera.nearClip, camera.farClip);
        WorldToClip = camera.View * new Matrix4x4
        {
            M11 = 1 / (camera.HalfHeight * aspect),
            M22 = 1 / camera.HalfHeight,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        Frustum = new Frustum(WorldToClip);
        SunRotation = stage.Sun?.Owner.Rotation ?? HighSun;
        Shadows = new ShadowVolume(camera, SunRotation, stage.ShadowDistance * Quality.ShadowReach, Quality.ShadowMapSize);
    }

    public Stage Stage { get; }

    public Camera Camera { get; }

    public GraphicsQuality Quality { get; }

    public Vector3 Eye { get; }

    public Matrix4x4 WorldToClip { get; }

    public Frustum Frustum { get; }

    public Quaternion SunRotation { get; }

    public ShadowVolume Shadows { get; }

    /// <summary>Metres within which the ground shows its close-up detail.</summary>
    public float GroundDetailEnd => 80 * Quality.DetailReach;

    public float DistanceTo(in Bounds bounds) => Vector3.Distance(bounds.ClosestPoint(Eye), Eye);

    /// <summary>The distance from which something of this radius is a speck that is not worth its triangles.</summary>
    public float SpeckDistance(float radius) => radius * 300 * Quality.DetailReach / MathF.Min(1, Camera.HalfHeight * 1.4f);
}
