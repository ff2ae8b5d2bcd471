namespace Skulker.Game.Core.Perks;

/// <summary>The identity of a perk. The numbers are kept in the save record.</summary>
public enum PerkName
{
    None = 0,
    SpeedUp = 1,
    Money = 2,
    Bandage = 3,
    MedKit = 4,
    Destroyer = 5,
    ForceShield = 6,
    Citadel = 7,
    Reflex = 8,
    Carnage = 9,
    Sensei = 10,
    Infiltrator = 11,
    Looter = 12,
    LifeStealer = 13,
    Assasinate = 14,
    TreasureHunter = 15,
    Blast = 16,
    Multishot = 17,
}

/// <summary>Where a perk may be offered.</summary>
[Flags]
public enum PerkPlace
{
    None = 0,
    LevelStart = 1,
    Chest = 2,
    PvE = 4,
}

/// <summary>The family of a perk; an offer in a story level holds at most two of one family.</summary>
public enum PerkCategory
{
    None,
    Stealth,
    Battle,
    Utility,
    Support,
    Wealth,
}
