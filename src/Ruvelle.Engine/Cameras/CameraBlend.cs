namespace Ruvelle.Engine.Cameras;

/// <summary>How the picture moves from one virtual camera to the next.</summary>
public readonly record struct CameraBlend(float Seconds, Ease Ease = Ease.InOutSine)
{
    public static CameraBlend Cut => new(0);
}
