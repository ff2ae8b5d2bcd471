namespace Skulker.Content.Merging;

/// <summary>
/// Makes a flat picture of cut-out pieces, each laid over the ones before it. The picture lies in x and y, and what
/// shows of it is the circle of radius 1.
/// </summary>
internal sealed class Collage(Modeller m)
{
    /// <summary>Far enough out to pass behind the window's frame.</summary>
    public const float Edge = 1.15f;

    private const float Thickness = 0.001f;

    private int _count;

    /// <summary>A rectangle that stands on <paramref name="bottom"/>.</summary>
    public Shape Slab(Color color, float x, float bottom, float width, float height) =>
        Lay(m.Panel(color, width, height).At(x, bottom + height / 2));

    /// <summary>A strip right across the picture.</summary>
    public Shape Band(Color color, float bottom, float top) => Slab(color, 0, bottom, 2 * Edge, top - bottom);

    public Shape Spot(Color color, float x, float y, float radius) => Oval(color, x, y, radius, radius);

    public Shape Oval(Color color, float x, float y, float width, float height, float tilt = 0)
    {
        var sides = Math.Clamp((int)(60 * MathF.Sqrt(MathF.Max(width, height))), 6, 36);
        return Lay(m.Disc(color, 1, sides: sides).Turn(x: -90).Scale(width, height, 1).Turn(z: tilt).At(x, y));
    }

    /// <summary>The top half of a disc, or of a ring if it has a hole.</summary>
    public Shape Arch(Color color, float x, float y, float radius, float hole = 0) =>
        Lay(m.Lathe(color, [(radius, 0), (hole, 0)], sides: 28, arc: 180).Turn(x: -90).At(x, y));

    public Shape Cut(Color color, params ReadOnlySpan<(float X, float Y)> outline) =>
        Lay(m.Extrude(color, Thickness / 4, outline));

    /// <summary>A triangle that stands on <paramref name="bottom"/>; it hangs if its height is negative.</summary>
    public Shape Peak(Color color, float x, float bottom, float width, float height) =>
        Cut(color, (x - width / 2, bottom), (x + width / 2, bottom), (x, bottom + height));

    /// <summary>A smooth stroke through points, each with its own half width.</summary>
    public Shape Stroke(Color color, params (float X, float Y, float Radius)[] path) =>
        Lay(
            m.Tube(color, [.. path.Select(p => (p.X, p.Y, 0f, p.Radius))], 6, path.Length > 2 ? 4 : 1)
                .Scale(1, 1, Thickness)
        );

    /// <summary>Spots strewn evenly over the picture above a height: stars, snow, bubbles.</summary>
    public void Strew(Color color, int count, float radius, float above = -1)
    {
        // Steps of these two shares fill a square without clumps.
        const float StepX = 0.7549f,
            StepY = 0.5698f;
        Spot(color, 0, 0, radius)
            .Repeat(
                count,
                (spot, i) =>
                {
                    var size = 0.6f + 0.25f * (i % 3);
                    spot.Scale(size, size, 1).At(2 * (i * StepX % 1) - 1, float.Lerp(above, 1, i * StepY % 1));
                }
            );
    }

    private Shape Lay(Shape piece) => piece.At(z: -Thickness * ++_count);
}
