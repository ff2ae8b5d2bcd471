namespace Skulker.Content.Levels.Building;

/// <summary>
/// A room under construction, where what a <see cref="RoomWord"/> read is built. Positions are in the room's own space,
/// which is the world's moved sideways: a tile is one unit, and the floor is at y = 0.
/// </summary>
public sealed class RoomSite
{
    internal RoomSite(SceneObject root, LevelFile level, RoomPlan plan) =>
        (Root, Level, Plan, Scenery) = (root, level, plan, new Scenery(root));

    /// <summary>Carries the <see cref="Room"/>; whatever belongs to the room goes below it.</summary>
    public SceneObject Root { get; }

    public LevelFile Level { get; }
    public RoomPlan Plan { get; }

    /// <summary>The room's merged meshes, for whatever never moves.</summary>
    public Scenery Scenery { get; }

    public int Index => Plan.Index;
    public TileMap Map => Plan.Map;
    public LocationKit Kit => Level.Kit;

    /// <summary>How many of these the words so far have put in the room.</summary>
    public int Count<T>()
        where T : Component => Root.GetComponentsInChildren<T>(includeInactive: true).Length;

    public Vector3 ToWorld(Vector3 position) => Root.Transform.TransformPoint(position);

    /// <summary>A new object in the room.</summary>
    public SceneObject Place(string name, Vector3 position, float yaw = 0) =>
        Root.AddChild(name, position, Vector3.Up * yaw);

    /// <summary>An instance in the room. None of its creation steps run before the level is whole.</summary>
    public SceneObject Place(Template template, Vector3 position, float yaw = 0) =>
        template.Instantiate(ToWorld(position), Quaternion.Euler(0, yaw, 0), Root.Transform);
}
