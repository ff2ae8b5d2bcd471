namespace Skulker.Content.Levels.Building;

/// <summary>Directions as level files give them: north is up the map.</summary>
public static class Compass
{
    /// <summary>The yaw that turns +z each way.</summary>
    public static IReadOnlyDictionary<string, float> Yaws { get; } =
        "N NE E SE S SW W NW".Split(' ').Index().ToDictionary(point => point.Item, point => point.Index * 45f);

    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    public static Vector3 Toward(float yaw) => Quaternion.Euler(0, yaw, 0) * Vector3.Forward;

    /// <summary>The yaw of the point of the compass that a key names.</summary>
    public static float Yaw(this Phrase phrase, string key, float fallback) =>
        phrase.Has(key) ? phrase.Choice(key, Yaws) : fallback;
}
