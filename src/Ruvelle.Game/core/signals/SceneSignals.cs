namespace Ruvelle.Game.Core;

/// <summary>The first step of every scene flow.</summary>
public readonly record struct SceneStartLoadingSignal;

/// <summary>The last step of every scene flow.</summary>
public readonly record struct SceneLoadedSignal(SceneType Type);

/// <summary>The game scene has its sling and its car in place.</summary>
public readonly record struct GameStartupCompleteSignal;

/// <summary>Awaitable. A scene is being unloaded, and its pool must let go of everything it holds.</summary>
public readonly record struct DisposeObjectPoolSignal;

/// <summary>Awaitable. The first level is loaded, so the frame rate can be measured behind the loading screen.</summary>
public readonly record struct InitializeQualityCheckSignal;
