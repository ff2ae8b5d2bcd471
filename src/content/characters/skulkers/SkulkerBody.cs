using static Skulker.Content.Characters.Skulkers.SkulkerSkin;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Characters.Skulkers;

/// <summary>The cut of a Skulker's eyes, which are all the face that he has.</summary>
public enum Gaze
{
    Sly,
    Wide,
    Merry,
    Sleepy,
}

/// <summary>
/// The pieces that all Skulkers are made of. A head is modelled round the middle of the hood, a ball of radius 0.41;
/// an arm (the right one) hangs from its shoulder; everything else stands on the ground, facing +z.
/// </summary>
public static class SkulkerBody
{
    /// <summary>Where the right hand is, from the shoulder.</summary>
    public static readonly Vector3 Hand = new(0.03f, -0.3f, 0.01f);

    private static readonly Color Shadow = Color.Hex(0x171229);

    /// <summary>A round hood, open to the front, with the dark face and the eyes in it: the one to put things on.</summary>
    public static Model RoundHood { get; } = new(m => Hooded(m, Widen));

    /// <summary>A hem round the opening of the round hood.</summary>
    public static Model RoundRim { get; } = new(m => Hem(m).Warp(Widen));

    /// <summary>A hood that comes to a point over the brow, with the face in it.</summary>
    public static Model Cowl { get; } = new(m => Hooded(m, Point));

    /// <summary>A hem round the opening of the cowl.</summary>
    public static Model CowlRim { get; } = new(m => Hem(m).Warp(Point));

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

    /// <summary>A strongman's trunk, in place of the robe.</summary>
    public static Model Chest { get; } =
        new(m =>
            m.Lathe(White, [(0, 0.19f), (0.24f, 0.19f), (0.25f, 0.4f), (0.33f, 0.6f), (0.3f, 0.73f), (0.1f, 0.8f)])
                .Scale(1.08f, 1, 0.85f)
                .Shade(0.15f)
                .Dye(Cloth)
        );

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

    public static Model StrongArm { get; } =
        new(m =>
        {
            m.Ball(White, 0.16f, sides: 7).At(0.02f, -0.04f, 0).Dye(Cloth);
            m.Cylinder(White, 0.115f, 0.1f, sides: 7).At(0.04f, -0.2f, 0).Dye(Trim);
            m.Ball(White, 0.135f, sides: 6).At(0.04f, -0.32f, 0.01f).Dye(Cloth);
        });

    /// <summary>The right leg.</summary>
    public static Model Leg { get; } =
        new(m =>
        {
            m.Lathe(Charcoal, [(0.06f, 0.08f), (0.06f, 0.3f)]).At(x: 0.14f);
            m.Dome(Charcoal, 0.105f, 0.13f).Scale(1, 1, 1.45f).At(0.14f, 0, 0.05f);
        });

    /// <summary>The round hood with other eyes in it.</summary>
    public static Shape Hood(Modeller m, Gaze gaze) => m.Group(hood => Hooded(hood, Widen, gaze));

    /// <summary>The dark face alone, flat on z = 0, for a head that is not a hood.</summary>
    public static Shape Face(Modeller m, Gaze gaze) =>
        m.Group(face =>
        {
            face.Dome(Shadow, 0.31f, 0.06f, sides: 12).Turn(x: 90).Scale(1.08f, 0.72f, 1).Glow(0.7f);
            EyePair(face, gaze).At(0, 0.015f, -0.225f);
        });

    private static Shape EyePair(Modeller m, Gaze gaze) =>
        m.Extrude(White, 0.03f, EyeOutline(gaze))
            .Turn(y: 12)
            .At(0.15f, -0.015f, 0.285f)
            .Glow()
            .NoInk()
            .MirrorX()
            .Dye(Eyes);

    private static void Hooded(Modeller m, Func<Vector3, Vector3> cut, Gaze gaze = Gaze.Sly)
    {
        var steps = m.Detail == Detail.CloseUp ? 12 : 6;
        m.Lathe(White, [.. Modeller.Arc(0, 0, 0.41f, 0.41f, -90, 40, steps), (0.28f, 0.22f)], sides: 14)
            .Turn(x: 90)
            .Warp(cut)
            .Shade(0.2f)
            .Dye(Cloth);
        m.Lathe(Shadow, [(0.31f, 0.23f), (0.19f, 0.275f), (0, 0.29f)], sides: 14).Turn(x: 90).Warp(cut).Glow(0.7f);
        EyePair(m, gaze);
    }

    private static Shape Hem(Modeller m) => m.Torus(White, 0.31f, 0.032f, sides: 14).Turn(x: 90).At(z: 0.265f);

    /// <summary>Turns a ball into the shape of the round hood.</summary>
    public static Vector3 Widen(Vector3 p) => new(p.X * 1.13f, p.Y * (0.97f - 0.3f * MathF.Max(0, p.Z)), p.Z);

    // Wide at the cheeks, with a ridge along the top that juts out over the face.
    private static Vector3 Point(Vector3 p)
    {
        var ridge = MathF.Max(0, p.Y) * MathF.Exp(-6 * MathF.Sqrt(p.X * p.X + 0.0004f)) * MathF.Max(0, p.Z + 0.3f);
        return Widen(p) + new Vector3(-0.45f * p.X * p.Y, 0.62f * ridge, 0.75f * ridge);
    }

    private static (float, float)[] EyeOutline(Gaze gaze) =>
        gaze switch
        {
            Gaze.Wide => Modeller.Arc(0, 0.01f, 0.082f, 0.11f, 0, 330, 11),
            Gaze.Merry => [.. Modeller.Arc(0, -0.045f, 0.095f, 0.15f, -5, 185, 8), (-0.04f, -0.02f), (0.04f, -0.02f)],
            Gaze.Sleepy => Modeller.Arc(0, 0.035f, 0.1f, 0.115f, 172, 360, 8),
            // Round below and cut off by a slanting brow: the look of someone up to something.
            _ => Modeller.Arc(0, 0, 0.086f, 0.108f, 158, 412, 9),
        };
}
