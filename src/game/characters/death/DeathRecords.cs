namespace Skulker.Game.Characters.Death;

/// <summary>What a character leaves when it dies.</summary>
public struct CharacterDieComponent
{
    public bool isDead;

    /// <summary>Inactive until the death.</summary>
    public SceneObject? deadBody;

    public Animator? deadBodyAnimator;
    public AssetRef<Template> dieEffectReference;
    public Vector3 dieEffectOffset;
}

/// <summary>The reward a character carries; the array is its data's own and is never changed.</summary>
public record struct CharacterDropItemsComponent(DropItemsAmount[] dropItemsAmount);

/// <summary>Event: throw these rewards out.</summary>
public struct CharacterDropItemsFlag
{
    public DropItemsAmount[] dropItemsAmount;
    public Vector3 spawnPoint;

    /// <summary>Where the pickups fly; none means the hero.</summary>
    public Transform? collectTarget;

    /// <summary>The Looter and TreasureHunter perks may add to the drop.</summary>
    public bool canDropBonusItems;
}

/// <summary>Event: the hero has died here.</summary>
public record struct CharacterTryResurrectFlag(Vector3 spawnPosition);

/// <summary>Event: a revive was granted; bring the hero back here.</summary>
public record struct CharacterResurrectFlag(Vector3 position);

/// <summary>On an entity of its own: the level's one revive is spent.</summary>
public struct CharacterResurrectedTag;

/// <summary>Event: bring this bot back where its body lay.</summary>
public record struct CharacterResurrectBotFlag(Vector3 position, BotInfo botInfo);
