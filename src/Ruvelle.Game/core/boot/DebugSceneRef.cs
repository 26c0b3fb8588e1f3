namespace Ruvelle.Game.Core;

/// <summary>The address that level loads use in place of the chapter's scene, unless it is empty.</summary>
public static class DebugSceneRef
{
    public static string Scene
    {
        get => World.Current.State<Override>().Address;
        set => World.Current.State<Override>().Address = value;
    }

    private sealed class Override
    {
        public string Address { get; set; } = "";
    }
}
