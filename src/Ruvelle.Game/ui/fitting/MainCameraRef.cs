using Ruvelle.Engine.Cameras;
using Ruvelle.Engine.Graphics;

namespace Ruvelle.Game.UI;

/// <summary>
/// The way to the main camera for code that has no scope. It keeps the last one registered, even once that is gone.
/// </summary>
public static class MainCameraRef
{
    public static Camera? Main => Held.Camera;

    /// <summary>The rig that moves the main camera and blends between its views.</summary>
    public static CameraRig? Brain
    {
        get => Held.Rig;
        internal set => Held.Rig = value;
    }

    private static References Held => World.Current.State<References>();

    public static void SetMainCamera(Camera camera) => Held.Camera = camera;

    private sealed class References
    {
        public Camera? Camera { get; set; }

        public CameraRig? Rig { get; set; }
    }
}
