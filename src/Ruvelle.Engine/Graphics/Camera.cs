using Ruvelle.Engine.UI;

namespace Ruvelle.Engine.Graphics;

/// <summary>A view of the world along the forward axis of its object.</summary>
public sealed class Camera : Component
{
    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float fieldOfView = 60;

    /// <summary>In metres.</summary>
    public float nearClip = 0.3f;

    /// <summary>In metres. The fog closes in before it, so that nothing is seen to end.</summary>
    public float farClip = 800;

    /// <summary>When set, this colour is behind everything in place of the sky.</summary>
    public Color? background;

    /// <summary>When set, the camera sees only this object and what lies below it: no ground, and nothing else.</summary>
    public SceneObject? subject;

    /// <summary>From the world to the camera's own space: x right, y up, z ahead.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));

    /// <summary>Half the picture's height at a distance of 1 m.</summary>
    public float HalfHeight => MathF.Tan(fieldOfView * Scalar.DegreesToRadians / 2);

    /// <summary>Pixels from the bottom left of the screen; z is metres ahead of the camera, and negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var size = Screen.Size;
        var pixelsPerMetre = seen.Z == 0 ? 0 : size.Y / (2 * HalfHeight * seen.Z);
        return new Vector3(size / 2 + new Vector2(seen.X, seen.Y) * pixelsPerMetre, seen.Z);
    }

    protected override void OnEnabled() => Stage.Current.Cameras.Add(this);

    protected override void OnDisabled() => Stage.Current.Cameras.Remove(this);
}
