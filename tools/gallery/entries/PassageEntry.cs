/*
 * Photographs the way through one room's exit as six shots: "0" from 2.5 units before it, then
 * five at intervals of 0.8 seconds, the last 4 seconds after the final approach. The room is
 * cleared before the exit is approached.
 */
namespace Skulker.Gallery.Entries;

/// <summary>One kind of passage from beginning to end, as "passage/lift".</summary>
public sealed class PassageEntry(RoomPlan room) : InLevelEntry
{
    private const int Shots = 5;
    private const float SecondsBetweenShots = 0.8f;

    public static IEnumerable<GalleryEntry> All => Level.Rooms.Select(room => new PassageEntry(room));

    /// <summary>
    /// A room with no passage would be named just "passage/".
    /// </summary>
    public override string Name => $"passage/{room.Passage?.Name}";

    private static LevelFile Level => LevelFile.Named("PassageTest");

    public override void Show(Studio studio)
    {
        Enter(studio, Level.Name, room.Index);
        studio.ClearRoom(room.Index);
        studio.ApproachExit(room, distance: 2.5f);
        studio.Shot("0", after: 1.5f);

        studio.ApproachExit(room);
        for (var shot = 1; shot <= Shots; shot++)
        {
            studio.Shot($"{shot}", after: SecondsBetweenShots);
        }
    }
}
