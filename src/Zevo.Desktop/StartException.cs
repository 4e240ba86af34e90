namespace Zevo.Desktop;

/// <summary>The game cannot start on this machine or folder. The message is one line, written for the player.</summary>
public sealed class StartException(string message, Exception? cause = null) : Exception(message, cause);
