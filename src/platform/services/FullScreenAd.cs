namespace Skulker.Platform.Services;

/// <summary>Where a full-screen ad is in its round.</summary>
public enum AdState
{
    Empty,
    Loading,
    Loaded,

    /// <summary>From the call that shows it until the notification that it is gone.</summary>
    Showing,
}

/// <summary>The interstitial or the rewarded ad of the stand-in network.</summary>
public sealed class FullScreenAd
{
    public static readonly AdError NoFill = new(204, "No ad to serve");
    public static readonly AdError CannotDisplay = new(500, "The ad could not be displayed");

    private static readonly AdReward Reward = new("reward", 1);

    private readonly AdMediation _mediation;
    private readonly float? _secondsToReward;
    private AdInfo _info;
    private float _displayedAt;
    private bool _loadWhenGone;

    internal FullScreenAd(AdMediation mediation, float? secondsToReward)
    {
        _mediation = mediation;
        _secondsToReward = secondsToReward;
    }

    public event Action<AdInfo>? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action<AdInfo>? Displayed;
    public event Action<AdInfo, AdError>? DisplayFailed;
    public event Action<AdInfo>? Clicked;
    public event Action<AdReward>? RewardReceived;
    public event Action<AdInfo>? Hidden;

    /// <summary>While set, every load fails.</summary>
    public bool FailLoads { get; set; }

    /// <summary>While set, every display fails.</summary>
    public bool FailDisplays { get; set; }

    public AdState State { get; private set; }
    public bool IsLoaded => State == AdState.Loaded;
    public bool IsOnScreen => _mediation.OnScreen == this;

    /// <summary>The placement of the last ad asked for.</summary>
    public string Placement { get; private set; } = "";

    public int LoadCount { get; private set; }
    public int DisplayCount { get; private set; }

    public bool IsRewarded => _secondsToReward is not null;

    /// <summary>How much of the wait for the reward has passed, from 0 to 1, in real time.</summary>
    public float RewardProgress =>
        IsOnScreen && _secondsToReward is { } wait ? MathF.Min(1f, (Time.RealNow - _displayedAt) / wait) : 0f;

    public bool IsRewardEarned => RewardProgress >= 1f;

    public void Load(string unitId)
    {
        _info = new AdInfo(unitId, AdMediation.NetworkName);
        _loadWhenGone = State == AdState.Showing;
        if (State != AdState.Empty)
            return;

        State = AdState.Loading;
        LoadCount++;
        Later.Run(FinishLoad);
    }

    /// <summary>Uses up the loaded ad. Without one, nothing happens.</summary>
    public void Show(string placement)
    {
        if (!IsLoaded)
            return;

        State = AdState.Showing;
        Placement = placement;
        Later.Run(Display);
    }

    /// <summary>The viewer follows the ad's link.</summary>
    public void Click()
    {
        if (IsOnScreen)
            Later.Run(() => Clicked?.Invoke(_info));
    }

    /// <summary>The viewer closes the ad, with the reward if he waited for it.</summary>
    public void Close()
    {
        if (!IsOnScreen)
            return;

        if (IsRewardEarned)
            Later.Run(() => RewardReceived?.Invoke(Reward));
        _mediation.OnScreen = null;
        Later.Run(() =>
        {
            Vacate();
            Hidden?.Invoke(_info);
        });
    }

    private void FinishLoad()
    {
        State = FailLoads ? AdState.Empty : AdState.Loaded;
        if (FailLoads)
            LoadFailed?.Invoke(NoFill);
        else
            Loaded?.Invoke(_info);
    }

    private void Display()
    {
        if (FailDisplays || _mediation.OnScreen is not null)
        {
            Vacate();
            DisplayFailed?.Invoke(_info, CannotDisplay);
            return;
        }

        _mediation.OnScreen = this;
        _displayedAt = Time.RealNow;
        DisplayCount++;
        _mediation.Trace($"Displaying an ad for {Placement}.");
        Displayed?.Invoke(_info);
        _mediation.ReportImpression(Placement);
    }

    private void Vacate()
    {
        State = AdState.Empty;
        if (_loadWhenGone)
            Load(_info.UnitId);
    }
}
