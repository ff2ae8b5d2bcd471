namespace Skulker.Platform.Maths;

/// <summary>A pair of whole numbers, most often the two ends of a range.</summary>
public record struct Vector2Int(int X, int Y);
