namespace Skulker.Game.Meta.Elements;

/// <summary>The elements that heroes are merged from. The numbers are kept in the save record.</summary>
public enum ElementsNames
{
    None = 0,
    Torso = 1,
    Foot = 2,
    Knife = 3,
    Jaw = 4,
    Barrel = 5,
    Batrang = 6,
    Cloak = 7,
    Ice = 8,
    Sirens = 9,
    Hear = 10,
    Cake = 11,
    OilFire = 12,
    Bag = 13,
    RedPool = 14,
    Ruby = 15,
    Scorpio = 16,
    Ghost = 17,
    Dog = 18,
    Cat = 19,
    Bomb = 20,
    GreenCreepHead = 21,
    Thunder = 22,
    SquidGuardMask = 23,
    SantaHat = 24,
}

/// <summary>How rare an element is. Every draw holds exactly one epic.</summary>
public enum ElementRareTypes
{
    Common,
    Uncommon,
    Rare,
    Epic,
}
