namespace Ruvelle.Game.Debugging;

/// <summary>Shows a tool while its switch in the debug panel is on. The switches outlive the scenes.</summary>
public sealed class DebugSwitch : Component
{
    public required SceneObject tool;
    public required Func<DebugTools, bool> isOn;

    protected override void Update() => tool.Active = isOn(DebugTools.Current);
}
