/*
 * Times how long each guard keeps the hero in view during StealthMode and asks for the alarm once
 * that exceeds the perk's value. Losing sight or leaving StealthMode clears the timer and hides
 * the bar.
 */
namespace Skulker.Game.Ai.Targets;

/// <summary>Raises the alarm when a guard has seen the sneaking hero for longer than the Infiltrator perk allows.</summary>
public sealed class CharacterAwarnessSystem : EntitySystem
{
    private readonly Filter _guards = Filter.Of<CharacterAwarnessComponent, BaseComponent>();
    private readonly Filter _infiltrators = Filter.Of<InfiltratorComponent>();

    [Shared]
    private readonly SharedData _sharedData = null!;

    public override void Run()
    {
        // Without the perk the threshold is 0, so the first moment of sight already raises the
        // alarm.
        var threshold = _infiltrators.IsEmpty ? 0 : _infiltrators.First.Get<InfiltratorComponent>().value;
        // A paused guard keeps his timer and bar unchanged.
        foreach (var guard in _guards)
            if (!guard.Has<CharacterPausedTag>())
                CheckAwarness(guard, threshold);
    }

    private void CheckAwarness(Entity guard, float threshold)
    {
        ref var awareness = ref guard.Get<CharacterAwarnessComponent>();
        var isQuiet = _sharedData.IsIn(GameState.StealthMode);
        if (!isQuiet || !SeesHero(awareness.eyeDetector))
        {
            awareness.currentTimer = 0;
            // The bar fades while the game is still quiet, but vanishes at once when StealthMode
            // is over.
            awareness.progressBar3d?.Hide(immediately: !isQuiet);
            return;
        }

        awareness.currentTimer += Time.Delta;
        // A zero threshold shows no bar, which also keeps the division below valid. With a
        // threshold of 2, half a second of sight fills a quarter.
        if (threshold > 0 && awareness.progressBar3d is { } bar)
        {
            bar.SetValue(awareness.currentTimer / threshold);
            bar.Show();
            bar.SetPosition(guard.Position + awareness.awarnessBarOffset);
        }
        if (awareness.currentTimer > threshold)
            AlarmRequest.ActivateAlarm(World);
    }

    private static bool SeesHero(EyeDetector cone) =>
        cone.CurrentVisibleTargets.Exists(static thing => thing.Type == DetectableObjectType.MainHero);
}
