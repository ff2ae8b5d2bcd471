/*
 * Turns one-shot request flags into the paused state that other systems read. Pausing swaps the
 * request for CharacterPausedTag, which hides the character from the enemies' chase range check
 * and holds back an emoji waiting for its return. Both directions also update the ad notice on the
 * score bar and the hero actor's place among the targets.
 */
namespace Skulker.Game.Ai.Bots;

/// <summary>Takes a battle character out of the fight while it pretends to watch an ad, and brings it back.</summary>
public sealed class CharacterPauseSystem : EntitySystem
{
    private readonly Filter _pausing = Filter
        .Of<BaseComponent, CharacterScoreComponent, CharacterPvePlayerTag>()
        .And<CharacterPauseFlag>();
    /// <summary>
    /// Requires the paused tag as well, so an unpause request on a character who isn't paused is
    /// not acted on.
    /// </summary>
    private readonly Filter _resuming = Filter
        .Of<BaseComponent, CharacterScoreComponent, CharacterPausedTag>()
        .And<CharacterUnPauseFlag>();

    public override void Run()
    {
        foreach (var character in _pausing)
            PauseCharacter(character);
        foreach (var character in _resuming)
            UnPauseCharacter(character);
    }

    private static void PauseCharacter(Entity character)
    {
        character.Set<CharacterPausedTag>().Delete<CharacterPauseFlag>();
        Log.Info("PauseCharacter " + character.SceneObject.Name);
        ShowWatchingAd(character, true);
        (character.Actor as HeroActor)?.RemoveFromTargets();
    }

    private static void UnPauseCharacter(Entity character)
    {
        character.Delete<CharacterPausedTag>();
        character.Delete<CharacterUnPauseFlag>();
        Log.Info("UnPauseCharacter " + character.SceneObject.Name);
        ShowWatchingAd(character, false);
        (character.Actor as HeroActor)?.AddToTargets();
    }

    private static void ShowWatchingAd(Entity character, bool shown)
    {
        var score = character.Get<CharacterScoreComponent>();
        score.barController?.ShowWatchingAd(score.barIndex, shown);
    }
}
