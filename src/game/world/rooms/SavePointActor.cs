namespace Skulker.Game.World.Rooms;

/// <summary>Where a level may resume, and the door to open if the hero would be shut in there.</summary>
public record struct SavePointComponent(int roomIndex, DoorBase? door, Transform transform);

/// <summary>The spot at which a player who died in this room or a later one starts again.</summary>
public sealed class SavePointActor : Actor
{
    /// <summary>The door through which the room is entered, if it has to be opened.</summary>
    public DoorBase? door;

    public override void ExpandEntity() => entity.Set(new SavePointComponent(Room.IndexOf(this), door, Transform));
}
