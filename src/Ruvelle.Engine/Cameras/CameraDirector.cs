namespace Ruvelle.Engine.Cameras;

/// <summary>The rigs and virtual cameras that are switched on in a world.</summary>
public sealed class CameraDirector
{
    /// <summary>Raised with the incoming camera whenever a rig turns to another one.</summary>
    public event Action<VirtualCamera>? CameraActivated;

    public static CameraDirector Current => World.Current.Cameras;

    internal List<VirtualCamera> Cameras { get; } = [];

    internal RunList<CameraRig> Rigs { get; } = new();

    internal VirtualCamera? Newest => Cameras.Count > 0 ? Cameras[^1] : null;

    internal void Update()
    {
        foreach (var rig in Rigs)
            Log.Guard(rig, static rig => rig.Film());
    }

    internal void Announce(VirtualCamera incoming) => CameraActivated?.Invoke(incoming);
}
