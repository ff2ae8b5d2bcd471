namespace Skulker.Game.Core.Configuration;

/// <summary>Values worked out from the remote configuration.</summary>
public sealed class RemoteData : IService
{
    /// <summary>The first level at which interstitials may be shown.</summary>
    public int startInterstitialFromLevel = 1;
}
