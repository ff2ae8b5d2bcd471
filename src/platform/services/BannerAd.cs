namespace Skulker.Platform.Services;

/// <summary>The banner of the stand-in network: a strip at the bottom centre of the window.</summary>
public sealed class BannerAd
{
    private string _unitId = "";
    private bool _exists;
    private bool _isLoaded;
    private bool _isShown;

    internal BannerAd() { }

    /// <summary>The argument of every banner notification is the unit id.</summary>
    public event Action<string>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string>? Expanded;
    public event Action<string>? Collapsed;

    /// <summary>While set, every load fails.</summary>
    public bool FailLoads { get; set; }

    /// <summary>The colour beside and behind the ad.</summary>
    public Color Background { get; set; }

    public bool IsOnScreen => _isLoaded && _isShown;
    public int LoadCount { get; private set; }

    /// <summary>Creates the banner and loads an ad into it.</summary>
    public void Create(string unitId)
    {
        _unitId = unitId;
        _exists = true;
        LoadCount++;
        Later.Run(FinishLoad);
    }

    public void Show() => _isShown = true;

    public void Hide() => _isShown = false;

    public void Destroy() => _exists = _isLoaded = _isShown = false;

    /// <summary>The viewer opens the banner's full-size form.</summary>
    public void Expand() => Later.Run(() => Expanded?.Invoke(_unitId));

    /// <summary>The viewer closes the banner's full-size form.</summary>
    public void Collapse() => Later.Run(() => Collapsed?.Invoke(_unitId));

    private void FinishLoad()
    {
        if (!_exists)
            return;

        _isLoaded = !FailLoads;
        if (FailLoads)
            LoadFailed?.Invoke(_unitId, FullScreenAd.NoFill);
        else
            Loaded?.Invoke(_unitId);
    }
}
