namespace Skulker.Content.Levels.Building;

/// <summary>The tiles that one mark covers: a single one, or a row or block of the same letter.</summary>
/// <param name="ToWall">A step toward the wall beside it (north before the sides before south); zero if there is none.</param>
public readonly record struct Spot(Patch Tiles, Vector3 ToWall)
{
    /// <summary>Its middle on the floor, in the room's space.</summary>
    public Vector3 Position => Tiles.Centre;

    /// <summary>Tiles along its longer side.</summary>
    public int Length => Math.Max(Tiles.Width, Tiles.Depth);

    /// <summary>Turns something that spans its own x axis to lie along the spot.</summary>
    public float SpanYaw => Tiles.Depth > Tiles.Width ? 90 : 0;

    /// <summary>Turns +z away from the wall beside it, or else toward the camera.</summary>
    public float YawFromWall => Compass.YawOf(ToWall == Vector3.Zero ? Vector3.Back : -ToWall);
}
