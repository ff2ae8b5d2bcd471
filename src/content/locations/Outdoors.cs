using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations;

/// <summary>What the locations in the open air are made of: earth, rock, planks and fire.</summary>
internal static class Outdoors
{
    private const int MottlePeriod = 6;

    /// <summary>From 0 up to 1, uneven but always the same for the same two numbers.</summary>
    public static float Uneven(int a, int b = 0) => (uint)((a * 73 + b * 151 + 17) * (a * 31 + b * 57 + 91)) % 97 / 97f;

    /// <summary>Floor tiles whose colours wander between two, with no seam from one tile to the next.</summary>
    public static Func<int, int, Model> Mottled(Color one, Color other)
    {
        Model[] tiles = [.. new Patch(0, 0, MottlePeriod, MottlePeriod).Cells.Select(cell => Tile(cell.X, cell.Z))];
        return (x, z) => tiles[x % MottlePeriod + z % MottlePeriod * MottlePeriod];

        Model Tile(int x, int z) =>
            new(m => m.Tile(one, 1, 1).Paint(p => At(x + (p.X > 0 ? 1 : 0), z + (p.Z > 0 ? 1 : 0))));
        Color At(int x, int z) => Color.Lerp(one, other, Uneven(x % MottlePeriod, z % MottlePeriod));
    }

    /// <summary>Planks laid across the shorter way, just above a floor.</summary>
    public static Model Deck(int width, int depth, Color color) =>
        new(m =>
        {
            const float Plank = 0.5f;
            var (span, run) = (Math.Min(width, depth), Math.Max(width, depth));
            m.Tile(color.Darker(0.45f), width, depth).At(y: 0.008f);
            m.Tile(color, span, Plank - 0.05f)
                .Repeat(
                    (int)(run / Plank),
                    (plank, i) =>
                        plank.Paint(color.Darker(Uneven(i, span) * 0.17f)).At(0, 0.016f, (i + 0.5f) * Plank - run / 2f)
                )
                .Turn(y: width > depth ? 90 : 0);
        });

    /// <summary>One small model on every half tile along the rim of a block.</summary>
    public static IEnumerable<(Vector3 Place, float Variety)> Rim(float width, float depth)
    {
        var halves = new Patch(0, 0, (int)(width * 2), (int)(depth * 2));
        return halves
            .Cells.Where(half => half.X == 0 || half.Z == 0 || half.X == halves.Width - 1 || half.Z == halves.Depth - 1)
            .Select(half => ((new Patch(half.X, half.Z).Centre - halves.Centre) / 2, Uneven(half.X, half.Z)));
    }

    extension(Modeller m)
    {
        /// <summary>A faceted rock that stands on y = 0.</summary>
        public Shape Boulder(Color color, float radius, float height, Color? top = null) =>
            m.Lathe(color.Darker(0.2f), [(0.9f, 0), (1, 0.4f), (0.6f, 0.88f), (0, 1)], sides: 6)
                .Gradient(top ?? color.Lighter(0.2f))
                .Warp(p => p + new Vector3(0.12f * MathF.Sin(p.Z * 3 + p.Y * 4), 0.14f * p.X * p.Y, 0.1f * p.X))
                .Scale(radius, height, radius)
                .Faceted();

        /// <summary>A flat patch with a wavy edge that about fills a rectangle.</summary>
        public Shape Blot(Color middle, Color edge, float width, float depth) =>
            m.Disc(middle, 1, sides: 20)
                .Paint(p => Color.Lerp(middle, edge, p.Length()))
                .Warp(p => p * (1.06f + 0.4f * MathF.Abs(p.X * p.Z) + 0.05f * MathF.Sin(p.X * 9 + p.Z * 13)))
                .Scale(width * 0.45f, 1, depth * 0.45f);

        /// <summary>A few blades of grass.</summary>
        public Shape Tuft(Color color, float height) =>
            m.Cone(color.Darker(0.2f), height * 0.17f, height, sides: 3)
                .Gradient(color.Lighter(0.25f))
                .On()
                .Turn(x: 28)
                .Around(3);

        /// <summary>A flame that stands on y = 0.</summary>
        public Shape Flame(float height) =>
            m.Lathe(Red, [(0.2f, 0), (0.34f, 0.28f), (0.15f, 0.65f), (0, 1)], sides: 5)
                .Paint(p => Color.Lerp(Lemon, Coral.Darker(0.05f), p.Y * 1.2f))
                .Bend(0.12f)
                .Scale(height)
                .Glow();
    }
}
