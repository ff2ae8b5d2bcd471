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

/// <summary>The tags by which contacts are told apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Hostage = "Hostage";
    public const string Bot = "Bot";
    public const string Bullet = "Bullet";

    /// <summary>A breakable prop, as a bomb's blast knows it.</summary>
    public const string Prop = "Prop";
}

/// <summary>The layers of the game's objects. Masks of them decide what is seen, hit and blocked.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int MissionTarget = 3;
    public const int Ui = 5;

    /// <summary>The hero and the bots.</summary>
    public const int Player = 6;

    public const int Enemy = 7;

    /// <summary>Walls and tall props: they block walking, sight and bullets.</summary>
    public const int Obstacle = 8;

    /// <summary>Walls that sink at the alarm; until then they block like any other.</summary>
    public const int MovableWall = 9;

    public const int Bullet = 10;
    public const int DeadBody = 11;
    public const int Hostage = 12;
    public const int Ground = 13;

    /// <summary>Exits, pickups, beams and other areas that react to being entered.</summary>
    public const int Trigger = 14;

    /// <summary>What is pushed or broken.</summary>
    public const int Prop = 15;

    /// <summary>Railings, pools and edges: they block walking only.</summary>
    public const int Barrier = 16;

    public const int GeneratorItem = 17;
}
