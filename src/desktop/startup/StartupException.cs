namespace Quorvane.Desktop;

/// <summary>The game cannot start, for a reason that the player can mend. The message is one line for them to read.</summary>
public sealed class StartupException(string message) : Exception(message);
