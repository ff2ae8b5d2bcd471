/*
 * Plays the hero's last moments in a level as a chain of callbacks: walk in, stop, turn, shake,
 * shrink, pause, report to the caller. Each step is started by the end of the one before, so a
 * step that never finishes holds back the level's completion. Direction.Exit goes no further here
 * than the camera switch.
 */
namespace Skulker.Game.World.Passages;

/// <summary>The end of a level: the hero turns to the camera, shivers and vanishes. Nobody arrives by it.</summary>
public sealed class TransitionExitPortal : TransitionBase
{
    private const string FanfareSound = "level_complete";
    private const float ShakeSeconds = 1;
    private const float ShakeStrength = 0.15f;
    private const int ShakeSteps = 20;
    private const float VanishSeconds = 0.2f;
    private const float PauseAfterVanishing = 0.5f;

    private static readonly Vector3 EffectOffset = new(0, 0.5f, 2);

    public override void DoTransition(Direction direction, Action? callback)
    {
        base.DoTransition(direction, callback);
        SwitchCamera();
        if (direction == Direction.Enter)
            WalkIn(PortalReached);
    }

    private void PortalReached()
    {
        StopWalking();
        TurnAround(forward: false, instant: false, FinishAnimation);
    }

    private void FinishAnimation()
    {
        Engine.Instance.asyncPooler.Spawn(gameConfiguration.finishLevelEffectReference, model.Position + EffectOffset);
        model.DoShake(ShakeSeconds, ShakeStrength, ShakeSteps).Then(Vanish);
        soundManager.PlayAudioClip(FanfareSound);
    }

    /// <summary>
    /// The caller hears only after the pause: counted from the end of the turn, 1 + 0.2 + 0.5 = 1.7
    /// seconds.
    /// </summary>
    private void Vanish() =>
        heroTransform
            .ScaleTo(0, VanishSeconds)
            .WithEase(Ease.InBack)
            .Then(() => Tasks.RunWithDelay(PauseAfterVanishing, CallBack));
}
