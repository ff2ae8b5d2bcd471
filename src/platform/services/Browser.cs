namespace Skulker.Platform.Services;

/// <summary>Opens web pages.</summary>
public sealed class Browser
{
    private static readonly LaunchLocal<Browser> Local = new(() => new Browser());

    public static Browser Current => Local.Value;

    /// <summary>Hands a checked address to the system, never through a shell. Without one, pages are only logged.</summary>
    public Action<Uri>? Opener { get; set; }

    /// <summary>Opens an http or https address. Anything else could start a program, and is refused.</summary>
    public bool Open(string address)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            Log.Info("[Browser] No address is set for this page.");
            return false;
        }
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            Log.Warn($"[Browser] '{address}' is not a web address, so it is not opened.");
            return false;
        }

        Log.Info($"[Browser] Opening {page.AbsoluteUri}");
        Opener?.Invoke(page);
        return true;
    }
}
