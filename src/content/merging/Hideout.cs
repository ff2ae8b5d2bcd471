/*
 * Builds the still scenery round the merging machine as models made once. Each model's builder
 * lambda is given a Modeller and either shapes pieces itself or passes it to a private method such
 * as Floor or Tank. The hole in the wall, the frame and the lamps all take their size from
 * WindowRadius. They are shaped lying down, then turned by -90 degrees to face the camera.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Merging;

/// <summary>The room round the machine. What stands beside the window is seen only on a wide screen.</summary>
internal static class Hideout
{
    public const float WindowRadius = 1.5f;

    private const float WallZ = 1.9f;
    private const int WindowSides = 48;

    /// <summary>The middle of the hole in the wall.</summary>
    public static readonly Vector3 WindowCentre = new(0, 1.6f, WallZ);

    private static readonly Color Wall = Color.Hex(0x5540c8);
    private static readonly Color Dark = Color.Hex(0x211858);
    private static readonly Color Flooring = Color.Hex(0x41359a);

    /// <summary>Floor and wall, with their light painted on.</summary>
    public static Model Room { get; } =
        new(m =>
        {
            Floor(m);
            m.Lathe(Wall, [(4.6f, 0), (2.6f, 0), (WindowRadius, 0)], WindowSides)
                .Paint(p => Color.Lerp(Wall, Dark, MathF.Min((p.Length() - WindowRadius) / 1.3f, 1)))
                .Turn(x: -90)
                .At(WindowCentre);
        });

    public static Model Fittings { get; } =
        new(m =>
        {
            m.Group(WindowFrame).Turn(x: -90).At(WindowCentre);
            m.Group(Plumbing).At(z: WallZ - 0.12f).MirrorX();
            m.Group(Tank).At(2.15f, 0, 0.9f).MirrorX().Bottomless();
        });

    /// <summary>
    /// Turned upright but left round its own origin, so it must be placed at WindowCentre to lie in
    /// the frame's dark groove. The aqua lamps are turned by 15 degrees, half the 30 between lemon
    /// ones.
    /// </summary>
    public static Model WindowLamps { get; } =
        new(m =>
            m.Group(lamps =>
                {
                    lamps.Disc(Lemon, 0.04f, sides: 8).At(0, 0.135f, WindowRadius + 0.1f).Around(12);
                    lamps.Disc(Aqua, 0.028f, sides: 8).At(0, 0.135f, WindowRadius + 0.1f).Around(12).Turn(y: 15);
                })
                .Turn(x: -90)
                .Glow()
        );

    private static void Floor(Modeller m)
    {
        const float Side = 0.7f;
        for (var row = 0; row < 10; row++)
        for (var column = -5; column < 5; column++)
        {
            // The remainder is compared with 0 and not with 1, since negative columns can make it
            // -1.
            var color = Flooring.Lighter((row + column) % 2 == 0 ? 0.07f : 0);
            // At comes before Paint, so the distance is taken from the room's middle and the floor
            // darkens as a whole; painted first, the tiles would each be shaded alike.
            m.Tile(color, Side, Side)
                .At((column + 0.5f) * Side, 0, WallZ - (row + 0.5f) * Side)
                .Paint(p => Color.Lerp(color, Dark, MathF.Min(p.Length() / 4.5f, 1)));
        }
        m.Disc(Violet, 1.35f, sides: 32).Paint(p => Color.Lerp(Violet, Dark, p.Length() / 1.35f)).At(0, 0.005f, -2.5f);
        m.Disc(Violet, 1.5f, 1.44f, sides: 40).At(y: 0.01f).Glow(0.8f);
    }

    // Modelled lying down, with y toward the camera.
    private static void WindowFrame(Modeller m)
    {
        const float Inner = WindowRadius;
        m.Lathe(Gold, [(Inner + 0.25f, 0), (Inner + 0.23f, 0.13f), (Inner + 0.18f, 0.13f)], WindowSides).Glow(0.3f);
        m.Lathe(Dark, [(Inner + 0.18f, 0.125f), (Inner + 0.02f, 0.125f)], WindowSides);
        m.Lathe(Silver, [(Inner + 0.03f, 0.125f), (Inner - 0.01f, 0.14f), (Inner - 0.04f, 0)], WindowSides).Glow(0.3f);
    }

    private static void Plumbing(Modeller m)
    {
        m.Box(Dark, 2.4f, 0.26f, 0.2f).On(x: 2.1f);
        foreach (var (x, color) in (ReadOnlySpan<(float, Color)>)[(1.98f, Violet), (2.22f, Slate)])
        {
            m.Rod(color, 0.07f, (x, 0, 0), (x, 4.2f, 0), sides: 8);
            // x also serves as the height of the lowest collar: they sit at 1.98, 2.68 and 3.38 on
            // one pipe and 0.24 higher on the other.
            m.Cylinder(Gold, 0.095f, 0.09f, sides: 8).Row(3, y: 0.7f).At(x, x, 0);
        }
    }

    private static void Tank(Modeller m)
    {
        m.Cylinder(Wall, 0.38f, 0.35f, bevel: 0.06f).Shade().On();
        m.Cylinder(Teal, 0.3f, 0.9f).Gradient(Aqua).On(y: 0.35f).Glow(0.75f);
        m.Dome(Silver, 0.36f, 0.24f).At(y: 1.25f);
        // The remainder scatters the bubbles round the glass, with turns of 0, 37, 4, 41 and 8
        // degrees.
        m.Ball(Snow, 0.035f)
            .Repeat(5, (bubble, i) => bubble.At(0, 0.5f + 0.15f * i, -0.29f).Turn(y: i * 37 % 70))
            .Glow();
    }
}
