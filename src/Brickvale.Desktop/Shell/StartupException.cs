namespace Brickvale.Desktop;

/// <summary>The program cannot start, for a reason that one line tells the player.</summary>
internal sealed class StartupException(string message) : Exception(message);
