namespace Skulker.Game.Core.Device;

/// <summary>Notices the player leaving the game, and reports a long absence on their return.</summary>
public sealed class ApplicationObserver : Component, IService
{
    private float _timeOnPaused;

    /// <summary>Focus was lost.</summary>
    public event Action? EventStateChanged;

    /// <summary>Focus came back after more than <see cref="DisconnectionTime"/>.</summary>
    public event Action? EventDisconnected;

    public bool IsPaused { get; private set; }

    /// <summary>Real seconds of absence that count as a disconnection.</summary>
    public float DisconnectionTime { get; set; } = 120;

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (IsPaused != hasFocus)
            return;

        IsPaused = !hasFocus;
        var now = Time.RealNow;
        if (IsPaused)
        {
            _timeOnPaused = now;
            EventStateChanged?.Invoke();
            return;
        }

        Log.Info($"TimeOnPaused: {_timeOnPaused}; TimeSinceStartup: {now}");
        if (now - _timeOnPaused > DisconnectionTime)
            EventDisconnected?.Invoke();
    }
}
