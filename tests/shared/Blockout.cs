using Skulker.Platform.Collision;
using Skulker.Platform.Navigation;

namespace Skulker.Tests;

/// <summary>Bare collision scenery for tests.</summary>
public static class Blockout
{
    public const int WallLayer = 8;
    public const int GroundLayer = 13;

    public static BoxCollider Box(Vector3 center, Vector3 size, int layer = WallLayer, Transform? parent = null)
    {
        var box = new SceneObject("Box", parent) { Layer = layer };
        box.Transform.Position = center;
        return box.Add(new BoxCollider { Size = size });
    }

    /// <summary>A walkable level, one unit to a character: '#' is a wall, '~' a hole. The last row lies at z = 0 to 1.</summary>
    public static SceneObject Level(string map, float height = 0)
    {
        var level = new SceneObject("Level");
        var rows = map.ReplaceLineEndings("\n").Split('\n');
        for (var z = 0; z < rows.Length; z++)
        for (var x = 0; x < rows[^(z + 1)].Length; x++)
        {
            var (tile, floor) = (rows[^(z + 1)][x], new Vector3(x + 0.5f, height, z + 0.5f));
            if (tile != '~')
                Box(floor + Vector3.Down / 2, Vector3.One, GroundLayer, level.Transform);
            if (tile == '#')
                Box(floor + Vector3.Up / 2, Vector3.One, WallLayer, level.Transform);
        }
        level.Add(new NavSurface { GroundMask = LayerMask.Of(GroundLayer) });
        return level;
    }

    /// <summary>A level of open floor from the origin to (size, size).</summary>
    public static SceneObject Field(int size = 20) =>
        Level(string.Join('\n', Enumerable.Repeat(new string('.', size), size)));

    /// <summary>A new object at a position, carrying a component.</summary>
    public static T Place<T>(Vector3 position, T component)
        where T : Component
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.Transform.Position = position;
        return holder.Add(component);
    }

    public static CharacterController Walker(Vector3 feet) =>
        Place(
            feet,
            new CharacterController
            {
                Radius = 0.4f,
                Height = 1.6f,
                Center = new Vector3(0, 0.8f, 0),
            }
        );

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
