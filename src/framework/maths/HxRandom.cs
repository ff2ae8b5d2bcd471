namespace Hexwork;

/// <summary>Random ranges and identifiers.</summary>
public static class HxRandom
{
    private const int IdentifierPartMax = 1_000_000;

    /// <summary>Both ends can come, each with half the chance of an inner value.</summary>
    public static int Range(int aLower, int aUpper) => aLower + (int)MathF.Round(Rng.Value * (aUpper - aLower));

    public static float Range(float aLower, float aUpper) => aLower + (aUpper - aLower) * Rng.Value;

    public static float Range(Vector2 aValue) => Range(aValue.X, aValue.Y);

    /// <summary>A universally unique identifier in its usual 36 characters.</summary>
    public static string GetGuidDefault() => Guid.NewGuid().ToString();

    /// <summary>The Unix time in seconds and two random numbers, joined by hyphens.</summary>
    public static string GetGuid() =>
        $"{new DateTimeOffset(Time.WallClock).ToUnixTimeSeconds()}-{Range(0, IdentifierPartMax)}-{Range(0, IdentifierPartMax)}";
}
