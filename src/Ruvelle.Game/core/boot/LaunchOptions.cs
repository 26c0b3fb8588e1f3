namespace Ruvelle.Game.Core;

/// <summary>How the program was started; a service of the host.</summary>
/// <param name="Dev">Shows the debug tools and lets every log line through.</param>
/// <param name="Autopilot">Lets the game drive itself.</param>
public sealed record LaunchOptions(bool Dev = false, bool Autopilot = false);
