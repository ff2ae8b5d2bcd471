/*
 * Adds the parts of a guard to a modeller, reading colours and build from a GuardLook, which then
 * hangs them on the joints of a Figure. Torso ignores the physique because its caller scales the
 * result by girth, whereas Arm and Leg apply the physique themselves. Only a right arm is made, to
 * be mirrored for the left, and one leg serves both sides.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Characters.Guards;

/// <summary>The pieces that all guards are made of, in the colours and the build of a look.</summary>
internal static class GuardBody
{
    /// <summary>Where the right hand is, from the shoulder.</summary>
    public static readonly Vector3 Hand = new(0.05f, -0.36f, 0.01f);

    /// <summary>Modelled round the middle of the skull.</summary>
    public static void Head(Modeller m, GuardLook look, GuardFace face)
    {
        m.Pillow(look.Skin, 0.3f, 0.26f, 0.27f, sides: 12).Taper(0.78f).Glow(0.12f);
        m.Ellipsoid(look.Skin.Darker(0.08f), 0.04f, 0.07f, 0.05f).At(0.28f, -0.04f, 0).MirrorX();
        m.Ellipsoid(Color.Lerp(look.Skin, Coral, 0.4f), 0.065f, 0.052f, 0.06f).At(0, -0.065f, 0.275f).NoInk();
        m.Lathe(look.Hair, [(0.262f, -0.12f), (0.305f, -0.05f), (0.28f, 0.18f)], sides: 12, arc: 160)
            .Turn(y: 180)
            .NoInk();
        if (look.HasMoustache)
            m.Ellipsoid(look.Hair, 0.1f, 0.042f, 0.04f)
                .Turn(y: 12, z: -16)
                .At(0.08f, -0.135f, 0.255f)
                .NoInk()
                .MirrorX();
        else
            m.Block(Bark, 0.13f, 0.025f, 0.03f).Turn(z: 6).At(0, -0.16f, 0.24f).NoInk();

        if (face == GuardFace.Eye)
            SingleEye(m, look.Hair);
        else
            Visor(m);
    }

    /// <summary>The torso at its regular build, standing above the legs.</summary>
    public static void Torso(Modeller m, GuardLook look)
    {
        m.Lathe(look.Trousers, [(0, 0.26f), (0.25f, 0.28f), (0.335f, 0.42f)], sides: 12).Scale(1, 1, 0.85f);
        m.Lathe(look.Uniform, [(0.34f, 0.46f), (0.355f, 0.62f), (0.32f, 0.82f), (0.22f, 0.94f), (0, 0.98f)], sides: 12)
            .Scale(1, 1, 0.85f)
            .Shade(0.18f);
        // The trousers stop at 0.42 and the uniform starts at 0.46; the belt, from 0.39 to 0.5 and
        // slightly wider than both, covers the gap.
        m.Lathe(Charcoal, [(0.33f, 0.39f), (0.357f, 0.41f), (0.362f, 0.49f), (0.34f, 0.5f)], sides: 12)
            .Scale(1, 1, 0.85f);
        m.Block(Gold, 0.14f, 0.11f, 0.04f).At(0, 0.45f, 0.305f).NoInk();
        // Added inside the torso, so the outfit is widened by the same girth.
        if (look.Outfit is { } outfit)
            m.Add(outfit);
    }

    /// <summary>The right arm, hanging from its shoulder.</summary>
    public static void Arm(Modeller m, GuardLook look)
    {
        // The square root keeps limbs from following the torso fully: a girth of 1.35 thickens the
        // arm by 1.16, and 0.76 thins it to 0.87.
        var thickness = MathF.Sqrt(look.Physique.Girth);
        m.Lathe(look.Uniform, [(0, -0.27f), (0.1f, -0.27f), (0.12f, -0.04f), (0.085f, 0.05f), (0, 0.08f)])
            .Scale(thickness, 1, thickness)
            .Turn(z: 7);
        m.Ball(look.Gloves ?? look.Skin, 0.1f * thickness).At(Hand);
    }

    /// <summary>The right leg, standing on the ground under its hip.</summary>
    public static void Leg(Modeller m, GuardLook look)
    {
        // Only the top moves with the lift. It ends 0.02 above the hip, at 0.55 against 0.53 for a
        // lift of 0.17, so no gap shows under the torso.
        m.Lathe(look.Trousers, [(0.1f, 0.08f), (0.125f, 0.38f + look.Physique.Lift)]);
        m.Dome(Charcoal, 0.125f, 0.15f).Gradient(Slate).Scale(1, 1, 1.45f).At(z: 0.05f);
    }

    private static void Visor(Modeller m)
    {
        m.Lathe(Ink, [(0.26f, -0.025f), (0.295f, -0.015f), (0.295f, 0.115f), (0.24f, 0.125f)], sides: 14, arc: 170)
            .NoInk();
        // A radius of 0.302 keeps the glowing strip just outside the visor's 0.295, which would
        // otherwise hide it.
        m.Lathe(Orange, [(0.302f, 0.022f), (0.302f, 0.078f)], sides: 14, arc: 104).Gradient(Sight).Glow().NoInk();
    }

    private static void SingleEye(Modeller m, Color brow)
    {
        m.Ellipsoid(White, 0.14f, 0.105f, 0.07f).At(0, 0.05f, 0.215f).Glow(0.5f).NoInk();
        // Reaches z 0.30, past the white's 0.285, so the pupil is not swallowed.
        m.Ellipsoid(Ink, 0.055f, 0.06f, 0.03f).At(0, 0.04f, 0.27f).NoInk();
        m.Block(brow, 0.16f, 0.045f, 0.07f).Turn(y: 14, z: 16).At(0.072f, 0.122f, 0.245f).NoInk().MirrorX();
    }
}
