using Skulker.Content.Modelling;
using static Skulker.Content.Characters.Skulkers.SkulkerSkin;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Characters.Skulkers;

/// <summary>
/// The pieces that all Skulkers are made of. A head is modelled round the middle of the hood, a ball of radius 0.41;
/// an arm (the right one) hangs from its shoulder; everything else stands on the ground, facing +z.
/// </summary>
public static class SkulkerBody
{
    /// <summary>Where the right hand is, from the shoulder.</summary>
    public static readonly Vector3 Hand = new(0.03f, -0.3f, 0.01f);

    private static readonly Color Shadow = Color.Hex(0x171229);

    /// <summary>The hood, open to the front, with the dark face and the eyes in it.</summary>
    public static Model Hood { get; } =
        new(m =>
        {
            var steps = m.Detail == Detail.CloseUp ? 12 : 6;
            m.Lathe(White, [.. Modeller.Arc(0, 0, 0.41f, 0.41f, -90, 44, steps), (0.26f, 0.24f)], sides: 14)
                .Turn(x: 90)
                .Scale(1.08f, 0.96f, 1)
                .Shade(0.25f)
                .Dye(Cloth);
            m.Lathe(Shadow, [(0.29f, 0.24f), (0.18f, 0.295f), (0, 0.315f)], sides: 12)
                .Turn(x: 90)
                .Scale(1.08f, 0.96f, 1);
            m.Extrude(White, 0.03f, EyeOutline())
                .Turn(y: 14)
                .At(0.135f, -0.01f, 0.305f)
                .Glow()
                .NoInk()
                .MirrorX()
                .Dye(Eyes);
        });

    /// <summary>A hem round the hood's opening.</summary>
    public static Model Rim { get; } =
        new(m => m.Torus(White, 0.295f, 0.042f, sides: 14).Turn(x: 90).Scale(1.08f, 0.96f, 1).At(z: 0.285f));

    /// <summary>The hood's point, drooping behind.</summary>
    public static Model Peak { get; } =
        new(m =>
            m.Tube(White, [(0, 0.1f, -0.18f, 0.24f), (0, 0.17f, -0.44f, 0.12f), (0, 0.08f, -0.66f, 0)], 8, smooth: 2)
                .Dye(Cloth)
        );

    /// <summary>A bell-shaped robe with a belt.</summary>
    public static Model Robe { get; } =
        new(m =>
        {
            m.Lathe(White, [(0, 0.2f), (0.31f, 0.17f), (0.32f, 0.22f), (0.26f, 0.42f), (0.24f, 0.6f), (0.16f, 0.76f)])
                .Shade(0.25f)
                .Dye(Cloth);
            m.Lathe(Charcoal, [(0.27f, 0.36f), (0.287f, 0.37f), (0.268f, 0.45f), (0.24f, 0.46f)], sides: 12).NoInk();
            m.Block(Gold, 0.12f, 0.11f, 0.04f).Turn(x: -12).At(0, 0.41f, 0.28f).NoInk();
        });

    public static Model Collar { get; } = new(m => m.Torus(White, 0.21f, 0.075f).Turn(x: 8).At(y: 0.7f).Dye(Trim));

    /// <summary>The two loose ends of a scarf, for the tail joint.</summary>
    public static Model ScarfEnds { get; } =
        new(m =>
            m.Extrude(White, 0.04f, [(-0.04f, 0), (0.04f, 0), (0.1f, -0.5f), (0, -0.42f), (-0.1f, -0.5f)])
                .Gradient(Silver)
                .Turn(x: 30, z: 16)
                .At(0.04f, 0.72f, -0.24f)
                .MirrorX()
                .Dye(Trim)
        );

    /// <summary>A short cape, for the tail joint.</summary>
    public static Model Cape { get; } =
        new(m =>
            m.Lathe(White, [(0.2f, 0.72f), (0.38f, 0.26f), (0.42f, 0.27f), (0.33f, 0.56f), (0.22f, 0.75f)], arc: 140)
                .Turn(y: 180)
                .Shade(0.2f)
                .Dye(Trim)
        );

    public static Model Arm { get; } =
        new(m =>
        {
            m.Tube(White, [(-0.03f, 0.04f, 0, 0.06f), (0.025f, -0.24f, 0, 0.105f)], sides: 7).Dye(Cloth);
            m.Ball(Charcoal, 0.088f).At(Hand);
        });

    /// <summary>The right leg.</summary>
    public static Model Leg { get; } =
        new(m =>
        {
            m.Lathe(Charcoal, [(0.06f, 0.08f), (0.06f, 0.3f)]).At(x: 0.14f);
            m.Dome(Charcoal, 0.105f, 0.13f).Scale(1, 1, 1.45f).At(0.14f, 0, 0.05f);
        });

    // Round below and cut off by a slanting brow: the look of someone up to something.
    private static (float, float)[] EyeOutline() => Modeller.Arc(0, 0, 0.078f, 0.105f, 160, 410, 9);
}
