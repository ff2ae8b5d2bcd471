using Skulker.Content.Cameras;

namespace Skulker.Content.Levels.Building;

/// <summary>Builds one room: what its map shows, then what its words add.</summary>
internal static class RoomBuilder
{
    private const float DecorRadius = 0.32f;
    private const float RailThickness = 0.3f;

    public static RoomSite Build(SceneObject stage, LevelFile level, RoomPlan plan, Vector3 origin)
    {
        var root = stage.AddChild($"Room {plan.Index}", origin);
        root.Add(new Room { roomIndex = plan.Index });
        if (!level.IsArena)
            root.Add(FloorAcross.Of(plan.Map));
        var room = new RoomSite(root, level, plan);

        new Shell(plan.Map, level.Kit).Draw(room.Scenery);
        new Furnisher(
            plan.Map,
            level.Kit,
            room.Scenery,
            new Dealer($"{level.Name} {plan.Index} {plan.Dressing}")
        ).Furnish();
        AddColliders(root.AddChild("Colliders"), plan.Map);
        AlarmWalls.AddTo(room);
        foreach (var pile in plan.Map.Cover(tile => tile == Tiles.Gold).SelectMany(patch => patch.Cells))
            room.Place(Pickups.GoldPile, new Patch(pile.X, pile.Z).Centre);
        AddWords(room);
        RoomFittings.AddTo(room);
        return room;
    }

    // The whole border is opaque, the exit and open water too, so nothing is seen or shot from one room into another.
    // A passage moves the hero past it.
    private static void AddColliders(SceneObject holder, TileMap map)
    {
        holder.AddGround(map.Whole.Centre, map.Width, map.Depth);
        foreach (var solid in map.Whole.Cover(IsOpaque, overlap: true))
            holder.AddBlock(solid);
        foreach (var pit in map.Cover(tile => tile == Tiles.Pit))
            holder.AddBlock(pit, Layers.Barrier);
        foreach (var (x, z) in map.Whole.Cells)
            AddSlimCollider(holder, map[x, z], new Patch(x, z).Centre);

        bool IsOpaque(int x, int z) =>
            map[x, z] == Tiles.Wall || Tiles.IsCover(map[x, z]) || (map.IsBorder(x, z) && map[x, z] != Tiles.Entrance);
    }

    private static void AddSlimCollider(SceneObject holder, char tile, Vector3 centre)
    {
        if (tile == Tiles.RailAcross)
            holder.AddBlock(centre, 1, RailThickness, Layers.Barrier);
        else if (tile == Tiles.RailAlong)
            holder.AddBlock(centre, RailThickness, 1, Layers.Barrier);
        else if (tile == Tiles.Decor)
        {
            // Its round ends lie below the floor and above every head, where they cannot lift anyone.
            var post = holder.AddChild("Post", centre + Vector3.Up * Solids.Height / 2);
            post.Layer = Layers.Obstacle;
            post.Add(new CapsuleCollider { Radius = DecorRadius, Height = Solids.Height + 2 * DecorRadius });
        }
    }

    /// <summary>What the words build, as the file's reading found them: nothing here can be wrong with them.</summary>
    private static void AddWords(RoomSite room)
    {
        foreach (var make in room.Level.WordsOf(room.Plan))
            make(room);
    }
}
