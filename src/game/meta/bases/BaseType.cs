namespace Skulker.Game.Meta.Bases;

/// <summary>The bases a player can own; a value's name is the key of its stored record.</summary>
public enum BaseType
{
    TowerHQ,
}

/// <summary>The three buildings of a base.</summary>
public enum BuildingType
{
    First,
    Second,
    Third,
}

/// <summary>What a base level grants.</summary>
public enum RewardType
{
    Skulker,
    Perk,
    Pet,
}
