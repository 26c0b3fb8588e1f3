using Ruvelle.Engine.Cameras;
using Ruvelle.Engine.Graphics;

namespace Ruvelle.Game.UI;

/// <summary>Makes the camera it sits on the main one.</summary>
public sealed class MainCameraRefGetter : Component
{
    public required Camera camera;
    public required CameraRig brain;

    protected override void OnCreated()
    {
        MainCameraRef.SetMainCamera(camera);
        MainCameraRef.Brain = brain;
    }
}
