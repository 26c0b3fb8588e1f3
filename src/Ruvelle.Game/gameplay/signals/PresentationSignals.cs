namespace Ruvelle.Game.Gameplay;

/// <summary>An upgrade presentation takes the player's input away (<paramref name="Block"/>) or gives it back.</summary>
public readonly record struct BlockInputSignal(bool Block);

/// <summary>An upgrade presentation hides the upgrade screen, or shows it again (<paramref name="State"/>).</summary>
public readonly record struct ToggleUpgradeUiSignal(bool State);

/// <summary>Switches the camera's view. The pose, in metres and Euler degrees, counts only with an override.</summary>
public readonly record struct SetCameraTypeSignal(CameraViewType Type, Vector3 Position, Vector3 Rotation, bool HasOverride)
{
    public SetCameraTypeSignal(CameraViewType type) : this(type, default, default, HasOverride: false)
    {
    }

    public SetCameraTypeSignal(CameraViewType type, Vector3 position, Vector3 rotation)
        : this(type, position, rotation, HasOverride: true)
    {
    }
}
