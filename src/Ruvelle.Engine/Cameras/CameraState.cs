namespace Ruvelle.Engine.Cameras;

/// <summary>Where a view is taken from and with what lens: degrees from bottom to top, and metres.</summary>
public record struct CameraState(Vector3 Position, Quaternion Rotation, float FieldOfView, float FarClip)
{
    public static CameraState Blend(in CameraState from, in CameraState to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        BlendUpright(from.Rotation, to.Rotation, t),
        Scalar.Lerp(from.FieldOfView, to.FieldOfView, t),
        Scalar.Lerp(from.FarClip, to.FarClip, t));

    /// <summary>Takes whichever of the three the stage decides.</summary>
    public void Take(CameraStage stage, Vector3 position, Quaternion rotation, float fieldOfView) => this = stage switch
    {
        CameraStage.Body => this with { Position = position },
        CameraStage.Aim => this with { Rotation = rotation },
        _ => this with { FieldOfView = fieldOfView },
    };

    /// <summary>Angle by angle, because the shortest arc between two level views tips the horizon on its way.</summary>
    private static Quaternion BlendUpright(Quaternion from, Quaternion to, float t)
    {
        var (start, end) = (from.ToAngles(), to.ToAngles());
        var turn = new Vector3(
            Scalar.AngleBetween(start.X, end.X), Scalar.AngleBetween(start.Y, end.Y), Scalar.AngleBetween(start.Z, end.Z));
        return Rotations.FromAngles(start + turn * t);
    }
}
