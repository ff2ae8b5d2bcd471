namespace Skulker.Game.Characters.Health;

public struct CharacterHealthComponent
{
    public int maxHealth;
    public int currentHealth;
    public int healthBarIndex;

    /// <summary>None for a character that shows no bar.</summary>
    public HealthBarController? healthBarController;

    public Vector3 healthBarOffset;

    /// <summary>Spawned at every hit, the last one included.</summary>
    public AssetRef<Template> hitEffectReference;
}

/// <summary>A hit on this character. Several in one frame overwrite each other, field by field.</summary>
public struct CharacterDamageFlag
{
    /// <summary>Points; a negative value is a stealth kill.</summary>
    public int value;

    /// <summary>The push goes against it.</summary>
    public Vector3 hitDirection;

    public Vector3 hitPosition;
    public Entity attacker;
    public bool isBlastDamage;
}

/// <summary>Asks for this character to be healed.</summary>
public struct CharacterHealFlag
{
    /// <summary>Points, or percent of the maximum.</summary>
    public int value;

    public bool healFlatValue;
    public bool dontPlayAudioFX;
}

/// <summary>No hit counts while this lasts.</summary>
public record struct CharacterDamageProtectionTag(float timeLeft);

/// <summary>Called after every ordinary hit.</summary>
public record struct CharacterDamageEventComponent(Action? value);

/// <summary>A hit that the character survives pushes it back.</summary>
public struct CharacterPushOnDamageTag;

/// <summary>This enemy is due for the Carnage perk's cut, whenever the hero has that perk.</summary>
public struct CharacterUpdateHealthFlag;

/// <summary>One frame: this character's health has reached 0.</summary>
public record struct CharacterKillFlag(Entity attacker);

/// <summary>On the hero from entering an exit until the next room starts; no hit counts meanwhile.</summary>
public struct CharacterInPassageTag;
