/*
 * Turns battle events into emoji requests for bots, then serves the requests pending on bots and
 * players alike. Serve either shows the bubble at once or, for a bot who can watch ads, parks it
 * behind a pause. CharacterPauseSystem has to set the paused tag before the next run here, or the
 * parked bubble would show without waiting.
 */
namespace Skulker.Game.Ai.Emojis;

/// <summary>Lets the bots react to the battle, and shows everyone's emojis over their heads.</summary>
public sealed class CharacterEmojiSystem : EntitySystem
{
    private readonly Filter _reacting = Filter.Of<CharacterEmojiComponent>().Without<CharacterPlayerTag>();
    private readonly Filter _requests = Filter.Of<CharacterEmojiComponent, BaseComponent, CharacterEmojiSpawnFlag>();
    private readonly Filter _backFromPause = Filter
        .Of<CharacterEmojiComponent, CharacterEmojiSpawnAfterPauseFlag>()
        .Without<CharacterPausedTag>();
    private readonly Filter _waveEnds = Filter.Of<PveWaveCompetedFlag>();
    private readonly Filter _kills = Filter.Of<LevelEnemyKilledFlag>();

    [Shared]
    private readonly AsyncPooler _pooler = null!;

    [Shared]
    private readonly EmojisSettings _emojisSettings = null!;

    [Shared]
    private readonly PveSettings _pveSettings = null!;

    public override void Run()
    {
        foreach (var character in _backFromPause)
        {
            // Shown directly, because Serve would draw again for an ad and could send the bot
            // straight back into a pause.
            ShowBubble(character, character.Get<CharacterEmojiSpawnAfterPauseFlag>().emojiReference);
            character.Delete<CharacterEmojiSpawnAfterPauseFlag>();
        }
        foreach (var character in _reacting)
            ReactToEvents(character);
        foreach (var character in _requests)
            Serve(character, character.Get<CharacterEmojiSpawnFlag>().emojiReference);
    }

    private void ReactToEvents(Entity character)
    {
        var emoji = character.Get<CharacterEmojiComponent>();
        // With a last emoji at 10 s and an interval of 1.5 s, events are ignored until 11.5 s.
        if (Time.Now < emoji.lastSpawnTime + emoji.spawnInterval)
            return;

        // The checks are not exclusive: a later event that draws a bubble replaces an earlier one,
        // while an empty draw leaves the earlier request standing.
        if (character.Has<CharacterBotDeadBodyTag>())
            React(character, EmojiEventNameEnum.Killed);
        if (!_waveEnds.IsEmpty)
            React(character, EmojiEventNameEnum.WaveCompleted);
        foreach (var kill in _kills)
            if (kill.Get<LevelEnemyKilledFlag>().attacker == character)
                React(character, EmojiEventNameEnum.EnemyKilled);
    }

    private void React(Entity character, EmojiEventNameEnum eventName)
    {
        if (_emojisSettings.GetRandomEmojiByEvent(eventName) is { IsEmpty: false } bubble)
            character.Set(new CharacterEmojiSpawnFlag(bubble));
    }

    private void Serve(Entity character, AssetRef<Template> bubble)
    {
        if (bubble.IsEmpty)
            return;

        // A bot that watches ads shows its emoji after one, or not at all.
        if (character.Has<CharacterPlayerTag>() || !character.Has<CharacterCanWatchAdTag>())
            ShowBubble(character, bubble);
        else if (Rng.Percent < _pveSettings.botWatchAdChance)
            character.Set<CharacterPauseFlag>().Set(new CharacterEmojiSpawnAfterPauseFlag(bubble));
        // Also reached when the draw for an ad fails, so the request is dropped instead of being
        // drawn again next run.
        character.Delete<CharacterEmojiSpawnFlag>();
    }

    private void ShowBubble(Entity character, AssetRef<Template> bubble)
    {
        // Taken by reference so that the new time lands in the stored component. The player needs
        // none, since _reacting leaves him out.
        ref var emoji = ref character.Get<CharacterEmojiComponent>();
        if (!character.Has<CharacterPlayerTag>())
            emoji.lastSpawnTime = Time.Now;
        _pooler.Spawn(bubble, emoji.emojiSpawnPoint, emoji.emojiSpawnOffset);
    }
}
