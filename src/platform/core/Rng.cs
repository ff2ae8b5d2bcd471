namespace Skulker.Platform.Core;

/// <summary>The one random source of a launch, seeded by its options.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    private static readonly LaunchLocal<Random> Source = new(() => new Random(Launch.Current.Options.Seed));

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Source.Value.Next(Steps + 1) / (float)Steps;

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var y = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var ring = MathF.Sqrt(1 - y * y);
            return new Vector3(cos * ring, y, sin * ring);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>A whole number from 0 to 100, both included.</summary>
    public static int Percent => Range(0, 101);

    /// <summary>A number from the range's X to its Y, both included.</summary>
    public static float Within(Vector2 range) => Range(range.X, range.Y);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Never <paramref name="max"/>, unless it equals <paramref name="min"/>.</summary>
    public static int Range(int min, int max) =>
        min <= max ? Source.Value.Next(min, max) : Source.Value.Next(max, min) + 1;

    /// <summary>A seed for a generator of one's own, so that it too repeats with the launch's seed.</summary>
    public static int NextSeed() => Source.Value.Next();
}
