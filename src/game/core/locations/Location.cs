namespace Skulker.Game.Core.Locations;

/// <summary>The places where levels are set.</summary>
public enum Location
{
    None,
    Office,
    Roof,
    Island,
    Forest,
    SpaceShip,
    SpaceBase,
    OfficeMiami,
    UndergroundBase,
    MountainBase,
    Squid,
}
