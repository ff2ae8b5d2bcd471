namespace Skulker.Desktop.Hosting;

/// <summary>The game cannot start here; the message is one line meant for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
