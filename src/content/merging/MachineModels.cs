/*
 * Builds the merging machine's models and gives the points where its parts belong. A builder
 * lambda either shapes pieces directly or groups a private method such as Pedestal, which works
 * round its own origin, and moves the group into place. Frame and Console come out in place, while
 * the rotor, gear, orb, lights and socket stay round their own origins and must be placed by their
 * user. Static initialisers run from top to bottom, so points and colours must stay above the
 * models that read them.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Merging;

/// <summary>The parts of the merging machine. Of a pair, the place of the right one is given.</summary>
internal static class MachineModels
{
    public static readonly Vector3 StageTop = new(0, 0.7f, 0);
    /// <summary>
    /// X and Z place the pedestal on the floor, and Y is the height of its rim. The lower rings in
    /// Pedestal have fixed heights up to 0.78, so Y must stay above that.
    /// </summary>
    public static readonly Vector3 PedestalTop = new(0.73f, 0.82f, -1.34f);
    public static readonly Vector3 ConsoleTop = new(0, 0.6f, -2.64f);
    /// <summary>
    /// Only X and Z place the coil; its top is fixed at 1.62 in Coil, so a new Y here would not
    /// make it taller.
    /// </summary>
    public static readonly Vector3 CoilTip = new(1.14f, 1.72f, 0.25f);
    /// <summary>
    /// The hubs are 0.34 apart and a tooth reaches 0.19, just clear of the other gear's body of
    /// 0.145. Two teeth meeting head on would overlap, so the gears need to be half a tooth, 22.5
    /// degrees, out of step and to turn opposite ways at one rate.
    /// </summary>
    public static readonly Vector3[] GearHubs = [new(-0.17f, 0.44f, -1.1f), new(0.17f, 0.44f, -1.1f)];

    private static readonly Color Shell = Color.Hex(0xe9e6ff);
    private static readonly Color Casing = Color.Hex(0x6a52e0);
    private static readonly Color Deep = Color.Hex(0x2c2170);

    /// <summary>What stands still behind the console.</summary>
    public static Model Frame { get; } =
        new(m =>
        {
            m.Group(Pedestal).At(PedestalTop with { Y = 0 }).MirrorX().Bottomless();
            m.Group(Coil).At(CoilTip with { Y = 0 }).MirrorX().Bottomless();
            m.Group(Stage).Bottomless();
            Hoses(m);
        });

    /// <summary>Apart from the frame, so that it is drawn first and what it hides is never shaded.</summary>
    public static Model Console { get; } = new(m => m.Group(Desk).At(ConsoleTop).Bottomless());

    /// <summary>The lights that run round the stage, and the pattern that turns under the doll.</summary>
    public static Model Rotor { get; } =
        new(m =>
        {
            m.Block(Aqua, 0.2f, 0.07f, 0.03f).At(0, -0.21f, 0.875f).Around(7).Glow();
            // Seven is odd, so starting from the opposite side puts the pink lights midway between
            // the aqua ones; with an even count they would coincide.
            m.Block(Pink, 0.2f, 0.07f, 0.03f).At(0, -0.21f, -0.875f).Around(7).Glow();
            m.Lathe(Aqua, [(0.66f, 0.008f), (0.6f, 0.008f)], sides: 36, arc: 60).Around(4).Glow();
        });

    public static Model Gear { get; } =
        new(m =>
            m.Group(gear =>
                {
                    gear.Cylinder(Gold, 0.145f, 0.05f, sides: 16);
                    gear.Block(Gold, 0.06f, 0.048f, 0.08f).At(z: 0.15f).Around(8);
                    gear.Cylinder(Orange, 0.06f, 0.09f, sides: 6);
                })
                .Turn(x: 90)
                .Glow(0.3f)
        );

    public static Model Orb { get; } = new(m => m.Ball(Silver, 0.15f, sides: 16).Gradient(White).Glow(0.9f));

    public static Model PedestalLight { get; } =
        new(m =>
        {
            m.Disc(White, 0.25f, sides: 24).Paint(p => White.Darker(0.55f - 2 * p.Length())).At(y: 0.004f).Glow();
            m.Torus(White, 0.235f, 0.025f, sides: 20).At(y: -0.26f).Glow();
        });

    /// <summary>Light that rises from a pedestal and thins out.</summary>
    public static Model Beam { get; } =
        new(m =>
            m.Lathe(White with { A = 0.3f }, [(0.24f, 0), (0.3f, 0.55f)], sides: 20).Gradient(White with { A = 0 })
        );

    /// <summary>The dish under one element.</summary>
    public static Model Socket { get; } =
        new(m =>
        {
            m.Lathe(Gold, [(0.16f, 0), (0.155f, 0.04f), (0.135f, 0.055f), (0.12f, 0.04f)], sides: 20).Shade();
            m.Disc(Aqua, 0.125f, sides: 20).Paint(p => Color.Lerp(Snow, Blue, 7 * p.Length())).At(y: 0.042f).Glow();
        });

    private static void Stage(Modeller m)
    {
        const int Sides = 36;
        m.Lathe(Casing, [(1.08f, 0), (1.08f, 0.1f), (1, 0.16f), (0.94f, 0.38f), (0.8f, 0.41f)], Sides).Shade(0.4f);
        m.Lathe(Deep, [(0.87f, 0.38f), (0.87f, 0.58f)], Sides);
        m.Lathe(Shell, [(0.93f, 0.56f), (0.95f, 0.62f), (0.93f, 0.68f), (0.87f, 0.71f), (0.8f, 0.71f)], Sides)
            .Shade(0.2f);
        m.Lathe(Gold, [(0.81f, 0.71f), (0.78f, 0.725f), (0.74f, 0.7f)], Sides);
        // Paint comes before At, so Length is measured from the disc's centre; afterwards the 0.7
        // of height would count too and darken the middle.
        m.Disc(Casing, 0.75f, sides: Sides)
            .Paint(p => Color.Lerp(Sky, Deep, p.Length() * 1.3f))
            .At(StageTop)
            .Glow(0.45f);
        m.Box(Shell, 0.86f, 0.68f, 0.2f, bevel: 0.06f).Shade(0.2f).On(0, 0.02f, -0.96f);
        m.Box(Deep, 0.76f, 0.41f, 0.04f).At(0, 0.44f, -1.05f);
    }

    private static void Pedestal(Modeller m)
    {
        const int Sides = 24;
        var top = PedestalTop.Y;
        m.Lathe(Casing, [(0.36f, 0), (0.36f, 0.08f), (0.24f, 0.18f), (0.2f, 0.5f), (0.24f, 0.64f)], Sides).Shade(0.4f);
        m.Lathe(Shell, [(0.24f, 0.62f), (0.33f, 0.7f), (0.34f, 0.78f), (0.31f, top), (0.27f, top)], Sides).Shade(0.2f);
        m.Lathe(Gold, [(0.285f, top), (0.265f, top + 0.02f), (0.24f, top)], Sides);
    }

    private static void Coil(Modeller m)
    {
        const int Sides = 14;
        m.Lathe(Casing, [(0.27f, 0), (0.25f, 0.6f), (0.18f, 0.72f)], Sides).Shade(0.4f);
        m.Lathe(Shell, [(0.22f, 0.66f), (0.22f, 0.78f), (0.1f, 0.88f), (0.06f, 1.52f), (0.13f, 1.62f)], Sides);
        m.Torus(Orange, 0.14f, 0.045f, Sides)
            .Gradient(Gold)
            .Repeat(4, (ring, i) => ring.Scale(1 - 0.12f * i).At(y: 0.98f + 0.14f * i));
    }

    /// <summary>
    /// Built round the middle of the desktop, so that ConsoleTop is its surface. The casing reaches
    /// down 0.66 from there, a little below the floor.
    /// </summary>
    private static void Desk(Modeller m)
    {
        m.Box(Shell, 2.02f, 0.15f, 0.58f, bevel: 0.06f).Shade(0.2f).At(y: -0.085f);
        m.Box(Deep, 1.84f, 0.04f, 0.42f, bevel: 0.02f).At(y: -0.018f);
        // A dark board behind the elements keeps them apart from the busy machine.
        m.Box(Shell, 1.98f, 0.4f, 0.06f).Shade(0.2f).Turn(x: 20).At(0, 0.15f, 0.33f);
        // Moved forward by 0.032 first, then turned and placed just like the board, so it stays
        // 0.002 in front of the board's face. Give both the same turn and place.
        m.Panel(Casing, 1.9f, 0.34f).Gradient(Deep).At(z: -0.032f).Turn(x: 20).At(0, 0.15f, 0.33f).Glow(0.8f);
        m.Box(Casing, 1.9f, 0.54f, 0.46f, bevel: 0.05f).Shade(0.55f).At(y: -0.39f);
        m.Panel(Aqua, 1.78f, 0.02f).At(0, -0.21f, -0.235f).Glow();
        m.Panel(Deep, 0.2f, 0.025f).Row(3, y: -0.06f).At(0.74f, -0.31f, -0.235f).MirrorX();
        m.Torus(Gold, 0.095f, 0.013f, sides: 20).Turn(x: 90).At(0, -0.335f, -0.235f).Glow(0.4f);
        m.Extrude(
                Lemon,
                0.02f,
                [
                    (0.03f, 0.1f),
                    (-0.06f, -0.015f),
                    (-0.005f, -0.015f),
                    (-0.03f, -0.1f),
                    (0.06f, 0.025f),
                    (0.005f, 0.025f),
                ]
            )
            .Scale(0.7f)
            .At(0, -0.335f, -0.24f)
            .Glow();
        // The lamps stand at 0.67, 0.74 and 0.81, centred under the slots at 0.74, and are half
        // sunk in the casing's front.
        foreach (var (i, color) in ((Color[])[Lime, Gold, Coral]).Index())
            m.Ball(color, 0.022f).At(0.67f + 0.07f * i, -0.51f, -0.23f).MirrorX().Glow();
    }

    private static void Hoses(Modeller m)
    {
        // The two sides differ in colour, so MirrorX will not do; scaling x by -1 lays the same
        // path on the left.
        foreach (var (side, color) in (ReadOnlySpan<(int, Color)>)[(-1, Aqua), (1, Pink)])
        {
            m.Tube(
                    color,
                    [
                        (0.45f, 0.04f, -2.8f, 0.03f),
                        (0.5f, 0.04f, -3.1f, 0.03f),
                        (0.8f, 0.04f, -3.25f, 0.03f),
                        (1.3f, 0.04f, -3.9f, 0.03f),
                    ],
                    6,
                    smooth: 4
                )
                .Scale(side, 1, 1)
                .Glow(0.6f);
            // Ends inside the pedestal, where the next hose begins, and that one ends inside the
            // coil, so these tube ends stay hidden. Moving PedestalTop or CoilTip means moving
            // these points too.
            m.Tube(
                    color,
                    [(0.3f, 0.3f, -2.4f, 0.04f), (0.22f, 0.06f, -1.8f, 0.04f), (0.6f, 0.2f, -1.4f, 0.04f)],
                    6,
                    smooth: 4
                )
                .Scale(side, 1, 1)
                .Glow(0.6f);
            m.Tube(
                    color,
                    [(0.95f, 0.25f, -1.3f, 0.05f), (1.3f, 0.07f, -0.7f, 0.05f), (1.2f, 0.4f, 0.1f, 0.05f)],
                    6,
                    smooth: 4
                )
                .Scale(side, 1, 1)
                .Glow(0.6f);
        }
    }
}
