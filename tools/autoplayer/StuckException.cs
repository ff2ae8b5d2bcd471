namespace Skulker.Autoplay;

/// <summary>The automatic player waited in vain.</summary>
public sealed class StuckException(string message) : Exception(message);
