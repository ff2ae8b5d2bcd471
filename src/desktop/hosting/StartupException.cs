namespace Skulker.Desktop.Hosting;

/// <summary>The game cannot start here. The player is told so in the text of <see cref="TextKey"/>.</summary>
/// <param name="detail">What the system said, which goes only into the log.</param>
public sealed class StartupException(string textKey, string? detail = null)
    : Exception(detail is null ? textKey : $"{textKey} ({detail})")
{
    public string TextKey { get; } = textKey;

    public string? Detail { get; } = detail;
}
