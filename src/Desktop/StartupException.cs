namespace Brisklane.Desktop;

/// <summary>The game cannot start on this computer. The message is one plain sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
