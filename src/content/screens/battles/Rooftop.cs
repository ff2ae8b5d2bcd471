/*
 * Holds the lobby's scenery as models: the turntable with its plinths, the roof, the skyline and
 * the sky. Roof and Skyline are put together from private builders, which draw around their own
 * origin and are then placed as groups. What looks random, such as the heights of towers, lit
 * windows and the spread of stars, is worked out from loop indices, so the scenery comes out the
 * same whenever it is built.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Screens.Battles;

/// <summary>The scenery of the battle lobby, modelled for its one camera.</summary>
public static class Rooftop
{
    private const float Edge = 7;
    private const float SkyDistance = 14;

    /// <summary>
    /// Static fields are set in the order of the text, so the colors stay above the models whose
    /// builders read them.
    /// </summary>
    private static readonly Color Deck = Color.Hex(0x4b4597);
    private static readonly Color Stone = Color.Hex(0x7a6fd0);
    private static readonly Color Dark = Color.Hex(0x2c2668);
    private static readonly Color[] Bulbs = [Gold, Pink, Aqua, Lime];

    public static Model Turntable { get; } =
        new(m =>
        {
            m.Cylinder(Dark, 3.65f, 0.16f, 0.04f, sides: 48).On();
            m.Cylinder(Stone, 3.4f, 0.22f, 0.04f, sides: 48).On();
            // Laid 0.005 above the stone, whose top is at 0.22, to keep the two surfaces apart.
            m.Disc(Dark.Lighter(0.15f), 2.95f, hole: 2.8f, sides: 48).At(y: 0.225f);
            m.Star(Stone.Lighter(0.25f), 1.2f, 0.02f).Turn(x: 90).At(y: 0.22f);
            m.Ball(Lemon, 0.08f, sides: 6).Glow().At(0, 0.18f, 3.52f).Around(28);
        });

    /// <summary>Its top is at the origin, and it is long enough to reach the turntable from any slot.</summary>
    public static Model Plinth { get; } =
        new(m =>
        {
            // The shaft ends 1.45 below the origin. The highest slot in LobbyScene is at 1.45, so
            // there it just reaches y 0, beneath the turntable's surface at 0.22; a slot above
            // 1.67 would leave it hanging.
            m.Cylinder(Navy.Lighter(0.1f), 0.8f, 1.3f).Shade(0.4f).At(y: -0.8f);
            m.Cylinder(Snow, 0.92f, 0.14f, 0.04f).At(y: -0.07f);
        });

    /// <summary>White, to be tinted.</summary>
    public static Model PlinthLight { get; } =
        new(m =>
        {
            m.Torus(White, 0.86f, 0.06f).Glow().At(y: -0.18f);
            m.Disc(White, 0.76f, hole: 0.62f).Glow().At(y: 0.006f);
        });

    public static Model Roof { get; } =
        new(m =>
        {
            Paving(m);
            m.Block(Stone, 24, 0.6f, 0.4f).Shade().On(z: Edge);
            m.Box(Stone.Lighter(0.3f), 24, 0.14f, 0.6f).On(0, 0.6f, Edge);
            m.Group(WaterTank).At(-3.5f, 0, 5.4f);
            m.Group(Cooler).Turn(y: 12).At(3.3f, 0, 5.3f);
            m.Group(Cooler).Turn(y: -80).At(-5.2f, 0, 0.5f);
            m.Group(Supplies).At(5, 0, 1.8f);
            m.Group(Supplies).Scale(0.8f).Turn(y: 25).At(-2.5f, 0, -4.6f);
            m.Group(Planter).At(2.4f, 0, -4.4f);
            m.Group(Planter).At(1.7f, 0, 6.1f);
            m.Group(Festoon).At(z: Edge);
        });

    /// <summary>Three rows of towers, each higher and hazier than the one before.</summary>
    public static Model Skyline { get; } =
        new(m =>
        {
            for (var row = 0; row < 3; row++)
            for (var column = -6; column <= 6; column++)
            {
                // Gives a tower its height, turn, color and windows. Abs matters because the sum
                // can be negative, as for column -1 in row 0, where -7 + 3 = -4, and a negative
                // remainder would upset the choices made from it.
                var seed = Math.Abs(column * 7 + row * 13 + column * column * 3);
                // Tops fall by 0.9 with each row and vary by up to 3 within it. Column -6 of row 0
                // has seed 66, so its top is at -4.6 + 1 * 0.75 = -3.85.
                var top = -4.6f - row * 0.9f + seed % 5 * 0.75f;
                m.Group(tower => Tower(tower, seed))
                    .Turn(y: seed % 3 * 9 - 9)
                    .At(column * 2.9f + row * 1.2f, top, 18 + row * 10);
            }
        });

    /// <summary>The moon and the stars, which hang nearer than the skyline to stay out of its haze.</summary>
    public static Model Heavens { get; } =
        new(m =>
        {
            const int stars = 60;
            // Modelled lying flat, then tipped up by 80 degrees to be seen from the front. It
            // hangs 1 nearer than the stars, so it covers those behind it.
            m.Group(Moon).Scale(0.45f).Turn(x: -80).At(-2.4f, 4.6f, SkyDistance);
            for (var star = 0; star < stars; star++)
            {
                // Steps of an irrational length spread the stars evenly, and without a pattern.
                var (across, up) = (star * 0.7549f % 1, star * 0.5698f % 1);
                // Star 1 has the fractions 0.7549 and 0.5698, which put it at x 4.59 and y 6.05.
                // The stars keep within x -9 to 9 and y 3.2 to 8.2.
                m.Star(star % 3 == 0 ? Lemon : White, star % 5 == 0 ? 0.17f : 0.08f, 0.01f, points: 4, waist: 0.3f)
                    .Glow()
                    .At(across * 18 - 9, up * 5 + 3.2f, SkyDistance + 1);
            }
        });

    private static void Moon(Modeller m)
    {
        m.Disc(Color.Hex(0xe6d49a), 1.6f, sides: 32).Glow(0.6f);
        foreach (
            var (x, z, radius) in ((float, float, float)[])
                [(-0.55f, 0.5f, 0.4f), (0.6f, -0.1f, 0.28f), (-0.1f, -0.8f, 0.2f)]
        )
            m.Disc(Color.Hex(0xc4ac78), radius, sides: 14).Glow(0.6f).At(x, 0.02f, z);
    }

    private static void Paving(Modeller m)
    {
        const float slab = 1.5f;
        for (var x = -6; x <= 6; x++)
        for (var z = 0; z < 11; z++)
            m.Tile((x + z) % 2 == 0 ? Deck : Deck.Lighter(0.06f), slab, slab).At(x * slab, 0, Edge - (z + 0.5f) * slab);
    }

    /// <summary>Hangs down from the origin, which is the middle of its roof.</summary>
    private static void Tower(Modeller m, int seed)
    {
        const float height = 16;
        var wall = (seed % 3) switch
        {
            0 => Dark,
            1 => Deck,
            _ => Navy,
        };
        // A block is placed by its middle, so half the height down puts the top at the origin.
        m.Block(wall, 2.2f, height, 2.2f).At(y: -height / 2);
        m.Block(wall.Lighter(0.15f), 2.35f, 0.15f, 2.35f);
        m.Block(wall, 1, 0.5f, 1).On(seed % 2 * 0.6f - 0.3f);
        if (seed % 4 == 0)
        {
            m.Block(Steel, 0.06f, 1.6f, 0.06f).On();
            m.Ball(Red, 0.12f, sides: 6).Glow().At(y: 1.6f);
        }

        for (var window = 0; window < 24; window++)
        {
            // Eight floors of three windows, on the -z side only, 0.01 in front of the wall.
            var (floor, bay) = Math.DivRem(window, 3);
            // Scatters the light by window and seed. With seed 4, window 2 gives 16 % 7 = 2 and is
            // lit, while window 3 gives 25 % 7 = 4 and stays dark.
            var isLit = (window * window + seed * (window + 1)) % 7 < 4;
            m.Panel(isLit ? Gold.Lighter(0.3f) : wall.Lighter(0.15f), 0.34f, 0.42f)
                .Glow(isLit ? 1 : 0)
                .At((bay - 1) * 0.62f, -0.65f - floor * 0.8f, -1.11f);
        }
    }

    private static void WaterTank(Modeller m)
    {
        m.Rod(Charcoal, 0.06f, (0.55f, 0, 0.55f), (0.45f, 1, 0.45f)).Around(4);
        // Starts at 0.95, so that the legs, which are 1 high, reach into it. It ends at 2.25,
        // where the cone sits.
        m.Cylinder(Wood, 0.8f, 1.3f, 0.04f).Shade().On(y: 0.95f);
        m.Torus(Charcoal, 0.8f, 0.04f).Row(2, y: 0.7f).At(y: 1.25f);
        m.Cone(Coral, 0.95f, 0.55f).On(y: 2.25f);
    }

    private static void Cooler(Modeller m)
    {
        m.Box(Silver, 1.5f, 0.95f, 1.1f, 0.06f).Shade().On();
        m.Cylinder(Charcoal, 0.42f, 0.08f).On(y: 0.95f);
        m.Star(Silver, 0.36f, 0.03f, points: 4, waist: 0.3f).Turn(x: 90).At(y: 1.05f);
        m.Block(Slate, 1.1f, 0.06f, 0.04f).Row(4, y: 0.15f).At(0, 0.25f, -0.56f);
    }

    private static void Supplies(Modeller m)
    {
        m.Box(Wood, 0.9f, 0.8f, 0.9f, 0.05f).Shade().On();
        // Slightly taller and deeper than the crate, so that the strap shows on its faces.
        m.Box(Leather, 0.16f, 0.83f, 0.93f, 0.02f).On(0.26f).MirrorX();
        m.Box(Teal, 0.6f, 0.4f, 0.45f, 0.05f).Turn(y: 24).On(y: 0.8f);
        m.Cylinder(Coral, 0.3f, 0.7f, 0.05f).Shade().On(0.3f, 0, -0.9f);
    }

    private static void Planter(Modeller m)
    {
        m.Cylinder(Coral, 0.3f, 0.45f, 0.04f).Taper(1.3f).Shade().On();
        // The leaf is stood on its base before it is turned, so it leans outward from there; only
        // then is it repeated in a circle.
        m.Ellipsoid(Leaf, 0.13f, 0.42f, 0.08f).On().Turn(x: 28).Around(6).Gradient(Lime).At(y: 0.4f);
    }

    /// <summary>Strings of bulbs that sag between posts.</summary>
    private static void Festoon(Modeller m)
    {
        const float span = 4.4f;
        const float height = 2.9f;
        const int bulbs = 8;

        // A parabola stands in for the hanging string: side runs from -1 to 1, so y is 2.9 at both
        // ends and 2.3 at step 4, in the middle. The 2f keeps the division from being done in
        // integers.
        static (float X, float Y, float Z) Along(int step)
        {
            var side = 2f * step / bulbs - 1;
            return (side * span / 2, height - 0.6f * (1 - side * side), 0);
        }

        m.Group(bay =>
            {
                // A bay brings only the post at its right end, so neighbours don't double one. The
                // three bays put posts at x -2.2, 2.2 and 6.6.
                bay.Cylinder(Charcoal, 0.06f, height + 0.1f).On(span / 2);
                for (var step = 0; step < bulbs; step++)
                {
                    var (x, y, z) = Along(step);
                    bay.Rod(Ink, 0.02f, (x, y, z), Along(step + 1));
                    // A bulb hangs at the start of its piece of string, and none at the bay's far
                    // end, where the next bay begins with its own.
                    bay.Ball(Bulbs[step % Bulbs.Length], 0.12f).Glow().At(x, y - 0.12f, z - 0.1f);
                }
            })
            .Row(3, x: span)
            .At(x: -span);
    }
}
