namespace Skulker.Content.Tests.Levels;

/// <summary>
/// What a rule finds wrong in a level, told as the game tells a mistake in a file: the file under <c>assets/levels</c>,
/// the line to look at, and what is wrong there.
/// </summary>
internal readonly record struct Finding(string File, int Line, string Text)
{
    public override string ToString() => $"{File}, line {Line}: {Text}.";

    /// <summary>At one of the level's own keys, or at its first line if the key is left out.</summary>
    public static Finding Of(LevelFile level, string key, string text) => new(level.File, level.LineOf(key), text);

    /// <summary>At one of a room's keys, or at the room's first line.</summary>
    public static Finding In(LevelFile level, RoomPlan room, string text, string? key = null) =>
        new(level.File, room.LineOf(key), $"in room {room.Index}, {text}");

    /// <summary>At the row of the map that holds a place of the room, which <paramref name="text"/> names by its tile.</summary>
    public static Finding At(LevelFile level, RoomPlan room, Vector3 place, Func<string, string> text) =>
        new(level.File, room.LineOf(Row(place)), $"in room {room.Index}, {text(Tile(room, place))}");

    /// <summary>The tile as the game's messages name it, counting rows from the map's top line.</summary>
    private static string Tile(RoomPlan room, Vector3 place) =>
        $"row {room.Map.Depth - Row(place)}, column {(int)MathF.Floor(place.X) + 1} of the map";

    private static int Row(Vector3 place) => (int)MathF.Floor(place.Z);
}
