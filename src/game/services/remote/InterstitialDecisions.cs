namespace Skulker.Game.Services.Remote;

/// <summary>Takes the least time between interstitials from the remote configuration.</summary>
public sealed class CoolDownTimerInterstitialDecision : Decision
{
    public override void Execute() => AdsChecker.UpdateMinimumDelay();
}

/// <summary>Takes the first level with interstitials from the remote configuration.</summary>
public sealed class CustomLevelInterstitialDecision : Decision
{
    public override void Execute() => AdsChecker.UpdateFirstLevel();
}

/// <summary>Starts interstitials at the second level.</summary>
public sealed class SecondLevelInterstitialDecision : Decision
{
    public override void Execute() => Engine.GetService<RemoteData>()?.startInterstitialFromLevel = 2;
}
