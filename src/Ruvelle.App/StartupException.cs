namespace Ruvelle.App;

/// <summary>The game cannot start. The message is one line for the player, and says all there is to say.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message.ReplaceLineEndings(" "), cause);
