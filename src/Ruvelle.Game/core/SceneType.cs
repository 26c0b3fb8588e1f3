namespace Ruvelle.Game.Core;

/// <summary>The two kinds of scene that the app can be in.</summary>
public enum SceneType
{
    Lobby = 0,
    Game = 1,
}
