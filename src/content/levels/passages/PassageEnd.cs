namespace Skulker.Content.Levels.Passages;

/// <summary>One end of a passage under construction. Its origin is the middle of the threshold, and +z leads on.</summary>
internal sealed class PassageEnd(RoomSite room, Vector3 threshold, string name, Surroundings surroundings)
{
    public RoomSite Room => room;

    public SceneObject Root { get; } = room.Place(name, threshold);

    public Transform Point(float z) => Root.AddChild("Point", Vector3.Forward * z).Transform;

    /// <summary>Adds a model to the room's scenery.</summary>
    public void Draw(Model model, Vector3 position = default, float yaw = 0) =>
        room.Scenery.Add(model, threshold + position, yaw);

    /// <summary>Builds a little map in the location's style, centred on the way, its bottom row starting at z.</summary>
    public void Draw(string map, float z)
    {
        var tiles = new TileMap(map);
        new Shell(tiles, room.Kit).Draw(room.Scenery, threshold + new Vector3(-tiles.Width / 2f, 0, z));
        Reserve(z + tiles.Depth / 2f, tiles.Width, tiles.Depth);
    }

    /// <summary>Keeps landmarks off a stretch of the way, given its middle.</summary>
    public void Reserve(float z, float width, float depth) =>
        surroundings.Reserve(room.ToWorld(threshold + Vector3.Forward * z), width, depth);
}
