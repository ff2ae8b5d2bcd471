namespace Skulker.Game.Ai.Emojis;

/// <summary>Also the index into the save record's list of unlocked emojis.</summary>
public enum EmojisEnum
{
    None,
    Cool,
    Cry,
    Heart,
    Angry,
    LaughCry,
    Sleep,
    ThumbsUp,
    GG,
    OMG,
}

public enum EmojiEventNameEnum
{
    None,
    WaveCompleted,
    Killed,
    EnemyKilled,
    PlayerInUI,
}

/// <summary>An emoji and its pooled bubble.</summary>
public sealed record EmojisSetting(EmojisEnum emoji, AssetRef<Template> emojiReference);

/// <summary>The emojis with which bots may answer an event, and the chance in percent that they do.</summary>
public sealed record EmojisEvents(EmojiEventNameEnum eventName, EmojisEnum[] emojis, int spawnChance);

/// <summary>The emojis of the battle mode.</summary>
public sealed class EmojisSettings : SettingsAsset
{
    public EmojisSetting[] emojis = [];
    public EmojisEvents[] emojisEvents = [];

    /// <summary>Least seconds between two emojis of one bot.</summary>
    public float minSpawnInterval = 1.5f;

    /// <summary>The bubble with which a bot answers an event; empty when it keeps quiet.</summary>
    public AssetRef<Template> GetRandomEmojiByEvent(EmojiEventNameEnum eventName)
    {
        foreach (var entry in emojisEvents)
            if (entry.eventName == eventName)
                return entry.emojis.Length > 0 && entry.spawnChance >= Rng.Percent
                    ? GetEmoji(Rng.Pick(entry.emojis))
                    : default;
        return default;
    }

    /// <summary>The emoji's bubble; empty when it has none.</summary>
    public AssetRef<Template> GetEmoji(EmojisEnum emoji) =>
        Array.Find(emojis, entry => entry.emoji == emoji)?.emojiReference ?? default;
}

/// <summary>This character can show emojis.</summary>
public struct CharacterEmojiComponent
{
    public Transform emojiSpawnPoint;
    public Vector3 emojiSpawnOffset;
    public float spawnInterval;
    public float lastSpawnTime;
}

public record struct CharacterEmojiSpawnFlag(AssetRef<Template> emojiReference);

/// <summary>An emoji to show once the character is no longer paused.</summary>
public record struct CharacterEmojiSpawnAfterPauseFlag(AssetRef<Template> emojiReference);
