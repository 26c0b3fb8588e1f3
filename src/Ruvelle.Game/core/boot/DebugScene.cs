namespace Ruvelle.Game.Core;

/// <summary>Placed by a developer to load one level scene whatever the chapter. An empty address ends the override.</summary>
public sealed class DebugScene : Component
{
    [SceneReference] public string Scene = "";

    protected override void OnCreated() => DebugSceneRef.Scene = Scene;
}
