namespace Skulker.Gallery.Entries;

/// <summary>One kind of passage from beginning to end, as "passage/lift".</summary>
public sealed class PassageEntry(RoomPlan room) : GalleryEntry
{
    private const int Shots = 5;
    private const float SecondsBetweenShots = 0.8f;

    public static IEnumerable<GalleryEntry> All => Level.Rooms.Select(room => new PassageEntry(room));

    public override string Name => $"passage/{room.Passage?.Name}";

    private static LevelFile Level => LevelFile.Named("PassageTest");

    public override LaunchOptions Configure(LaunchOptions options) => options with { Developer = true };

    public override void Show(Studio studio)
    {
        LevelEntry.Enter(studio, Level, room);
        studio.ClearRoom(room.Index);
        studio.ApproachExit(room, distance: 2.5f);
        studio.Shot("0", after: 1.5f);

        studio.ApproachExit(room);
        for (var shot = 1; shot <= Shots; shot++)
        {
            studio.Run(SecondsBetweenShots);
            studio.Shot($"{shot}");
        }
    }
}
