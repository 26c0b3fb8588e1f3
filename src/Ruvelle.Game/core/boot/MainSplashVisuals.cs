namespace Ruvelle.Game.Core;

/// <summary>The visuals of the splash that the app starts with.</summary>
public sealed class MainSplashVisuals : SplashVisuals
{
    /// <summary>The object that the visuals belong to.</summary>
    public SceneObject? splash;
}
