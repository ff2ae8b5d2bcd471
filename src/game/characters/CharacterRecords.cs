namespace Skulker.Game.Characters;

/// <summary>The player's hero; there is exactly one while he lives.</summary>
public struct CharacterPlayerTag;

/// <summary>Added beside <see cref="CharacterPlayerTag"/>; the perk systems find the hero by it.</summary>
public struct PlayerComponent;

/// <summary>Guards, bosses, wave enemies and reinforcements.</summary>
public struct CharacterEnemyTag;

/// <summary>An ally in a battle.</summary>
public struct CharacterBotTag;

/// <summary>The body of a fallen bot, waiting for a revive.</summary>
public struct CharacterBotDeadBodyTag;

/// <summary>Everyone on the player's side of a battle: the hero and the bots.</summary>
public struct CharacterPvePlayerTag;

public struct CharacterPetTag;

public struct CharacterHostageTag;

/// <summary>The room an enemy belongs to, counted from 1. Only the current room's enemies are counted and steered.</summary>
public record struct CharacterRoomComponent(int value);

/// <summary>The visible model, which turns while the character's root does not.</summary>
public record struct CharacterModelComponent(Transform value);

/// <summary>Where attackers aim.</summary>
public record struct CharacterAttackTargetPointComponent(Transform? targetTransform);
