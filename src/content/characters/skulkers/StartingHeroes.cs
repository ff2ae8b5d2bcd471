/*
 * Defines three hero looks as static properties, each set up once and then shared by whoever reads
 * it. A look pairs its skins and attacks with models, which are recipes that add stock pieces from
 * SkulkerBody and then shape extra ones on top. Pieces dyed Cloth or Trim take their colour from
 * the chosen skin, while undyed ones keep the colour given here. Parts that a look leaves out fall
 * back to the defaults of SkulkerLook, so Assassin wears the standard robe and Jingle has the
 * standard arms. The private helpers at the end model teeth, an ear and a hat for the heads to
 * place.
 */
using Skulker.Content.Modelling;
using static Skulker.Content.Characters.Skulkers.SkulkerSkin;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Characters.Skulkers;

/// <summary>The looks of the three heroes that a new player can make.</summary>
public static class StartingHeroes
{
    /// <summary>Jaw and torso: a brawler whose hood is a gaping mouth.</summary>
    public static SkulkerLook Chomper { get; } =
        new()
        {
            Skins = [new(Color.Hex(0xFF7A1A), Cream, Lemon), new(Color.Hex(0x1FA8FF), Snow, Aqua)],
            Attacks = [AttackMove.Bite, AttackMove.Punches, AttackMove.Slam],
            ShoulderWidth = 0.35f,
            Head = new(m =>
            {
                m.Add(SkulkerBody.RoundHood);
                // Painted, not dyed: no skin has an entry for this piece, so the lips stay red in
                // both skins.
                m.Add(SkulkerBody.RoundRim).Paint(Color.Hex(0xD92650));
                Teeth(m, count: 5, spread: 27, length: 0.15f);
                // Half a turn makes these the lower teeth, pointing up. Four at ±14.5 and ±43.5
                // degrees fall roughly between the upper five at 0, ±27 and ±54.
                Teeth(m, count: 4, spread: 29, length: 0.13f).Turn(z: 180);
                // Lifted before it is turned, so the turn swings the horn round the middle of the
                // head and its foot stays on the hood.
                m.Cone(White, 0.1f, 0.22f, sides: 6)
                    .On()
                    .Bend(x: -0.07f)
                    .At(y: 0.38f)
                    .Turn(x: -8, z: -52)
                    .MirrorX()
                    .Dye(Trim);
                // Three fins run back over the crown, at 2, 40 and 78 degrees from upright and
                // scaled 1.15, 0.97 and 0.79. The quarter turn about y must come last, as it
                // swings the sideways fan to the rear.
                m.Extrude(White, 0.14f, [(-0.12f, 0), (0.12f, 0), (0.1f, 0.22f)], bevel: 0.045f)
                    .Repeat(3, (fin, i) => fin.Scale(1.15f - 0.18f * i).At(y: 0.36f).Turn(z: -2 - 38 * i))
                    .Turn(y: 90)
                    .Dye(Trim);
            }),
            Body = new(m =>
            {
                // Setting Body drops the default robe and collar together. This trunk reaches 0.33
                // * 1.08 = 0.356 to each side, hence the wider shoulders above.
                m.Add(SkulkerBody.Chest);
                m.Box(White, 0.22f, 0.15f, 0.1f, 0.04f)
                    .Turn(y: 16)
                    .At(0.112f, 0.61f, 0.235f)
                    .MirrorX()
                    .NoInk()
                    .Dye(Trim);
                m.Box(White, 0.13f, 0.1f, 0.1f, 0.035f)
                    .Turn(x: 14, y: 12)
                    .At(0.068f, 0.475f, 0.2f)
                    .MirrorX()
                    .NoInk()
                    .Dye(Trim);
                // Flattened much like the chest, so the belt stands about 0.02 proud of it all
                // round.
                m.Cylinder(Charcoal, 0.275f, 0.11f).Scale(1.05f, 1, 0.85f).At(y: 0.34f);
                m.Cylinder(Gold, 0.085f, 0.04f).Turn(x: 90).At(0, 0.34f, 0.24f).NoInk();
            }),
            Arm = new(m =>
            {
                m.Ball(White, 0.14f).At(0.02f, -0.02f, 0).Dye(Cloth);
                m.Lathe(Silver, [(0.11f, -0.24f), (0.09f, -0.05f)]).At(x: 0.04f).Dye(Cloth);
                m.Cylinder(Snow, 0.125f, 0.06f).At(0.04f, -0.22f, 0);
                // The glove sits a little off SkulkerBody.Hand, the point where a weapon would be
                // held whatever the arm; this hero carries none.
                m.Pillow(Color.Hex(0xD92650), 0.135f, 0.125f, 0.145f).At(0.05f, -0.34f, 0.02f);
            }),
            Tail = new(m =>
                m.Tube(White, [(0, 0.4f, -0.15f, 0.13f), (0, 0.3f, -0.4f, 0.09f), (0, 0.4f, -0.62f, 0)], smooth: 2)
                    .Dye(Cloth)
            ),
        };

    /// <summary>Foot and knife: blades for ears, a knife in each hand, and running shoes.</summary>
    public static SkulkerLook Assassin { get; } =
        new()
        {
            Skins = [new(Violet, Color.Hex(0xFF3D77), Aqua), new(Color.Hex(0x00B8B0), Gold, Lemon)],
            Attacks = [AttackMove.Stab, AttackMove.Slash, AttackMove.Whirl],
            RightHand = Weapons.Knife,
            LeftHand = Weapons.Knife,
            Head = new(m =>
            {
                m.Add(SkulkerBody.Cowl);
                m.Add(SkulkerBody.CowlRim).Dye(Trim);
                m.Add(SkulkerBody.Peak);
                // The ear is modelled upright at the origin, then raised and tilted as one piece
                // and mirrored for the other side.
                m.Group(BladeEar).At(y: 0.37f).Turn(x: -10, z: -34).MirrorX();
            }),
            Tail = SkulkerBody.ScarfEnds,
            Leg = new(m =>
            {
                // Only the right leg is modelled; SkulkerLook mirrors it and hangs both from its
                // fixed hip at x = 0.14, so keep the top near there.
                m.Lathe(Charcoal, [(0.06f, 0.1f), (0.06f, 0.3f)]).At(x: 0.16f);
                m.Dome(White, 0.125f, 0.16f).Scale(1, 1, 1.6f).At(0.16f, 0.04f, 0.08f).Dye(Trim);
                m.Cylinder(Snow, 0.135f, 0.055f).Scale(1, 1, 1.62f).On(0.16f, 0, 0.08f);
                m.Block(Snow, 0.11f, 0.02f, 0.025f).Row(2, y: -0.025f, z: 0.05f).At(0.16f, 0.185f, 0.16f).NoInk();
            }),
        };

    /// <summary>Santa's hat and foot: all hat and boots, with a candy cane and a snowball.</summary>
    public static SkulkerLook Jingle { get; } =
        new()
        {
            Skins = [new(Color.Hex(0x12C96B), Color.Hex(0xFF2E45), Lemon), new(Color.Hex(0x8FE3FF), Blue, White)],
            Attacks = [AttackMove.Kick, AttackMove.Throw, AttackMove.Slam],
            RightHand = Weapons.Snowball,
            LeftHand = Weapons.CandyCane,
            Head = new(m =>
            {
                m.Add(SkulkerBody.RoundHood);
                m.Add(SkulkerBody.RoundRim).Dye(Cloth);
                // Tips the hat back and to the right, the side to which its point already flops.
                m.Group(FloppyHat).At(y: 0.27f).Turn(x: -14, z: -8);
            }),
            Body = new(m =>
            {
                // The robe and collar are added again because a Body of its own replaces the
                // default one.
                m.Add(SkulkerBody.Robe);
                m.Torus(Snow, 0.3f, 0.055f).At(y: 0.24f);
                m.Add(SkulkerBody.Collar);
                m.Ball(Gold, 0.06f).At(0, 0.58f, 0.28f);
            }),
            Tail = SkulkerBody.Cape,
            Leg = new(m =>
            {
                m.Lathe(Bark, [(0.1f, 0.05f), (0.1f, 0.28f)]).At(x: 0.17f);
                m.Pillow(Leather, 0.135f, 0.09f, 0.2f).Shade().On(0.17f, 0, 0.1f);
                m.Block(Gold, 0.12f, 0.03f, 0.08f).Turn(x: 12).At(0.17f, 0.175f, 0.2f).NoInk();
            }),
        };

    /// <summary>
    /// A row of teeth along the upper rim of the round hood, fanned evenly about the middle: five
    /// at 27 degrees start at -54 and end at 54. Subtracting half the length keeps the roots at
    /// 0.315 for any length. The last scale follows Widen at the rim, where 0.97 - 0.3 * 0.265 is
    /// about 0.89, and comes after the repeat so that it makes the whole row oval; change it along
    /// with Widen.
    /// </summary>
    private static Shape Teeth(Modeller m, int count, float spread, float length) =>
        m.Cone(Snow, 0.062f, length, sides: 5)
            .Scale(1, 1, 0.6f)
            .Turn(x: 172)
            .Glow(0.3f)
            .At(0, 0.315f - length / 2, 0.315f)
            .Repeat(count, (tooth, i) => tooth.Turn(z: (i - (count - 1) / 2f) * spread))
            .Scale(1.13f, 0.89f, 1);

    private static void BladeEar(Modeller m)
    {
        m.Cylinder(Gold, 0.11f, 0.07f, sides: 7).Scale(1.15f, 1, 0.7f).At(y: 0.03f);
        // The bevel takes nearly half of the 0.08 thickness, which leaves a thin edge. The blade's
        // foot is sunk in the gold socket.
        m.Extrude(Steel, 0.08f, [(-0.08f, 0), (0.08f, 0), (0.11f, 0.22f), (-0.07f, 0.46f)], bevel: 0.037f)
            .Gradient(White)
            .Glow(0.3f)
            .At(y: 0.04f);
    }

    private static void FloppyHat(Modeller m)
    {
        // Shares the 0.31 radius of the hat's open end to cover it, and is widened almost as much
        // as the hood.
        m.Torus(Snow, 0.31f, 0.088f).Scale(1.12f, 1, 1);
        m.Tube(
                White,
                [
                    (0, 0, 0, 0.31f),
                    (0.02f, 0.25f, -0.03f, 0.2f),
                    (0.18f, 0.42f, -0.1f, 0.11f),
                    (0.4f, 0.3f, -0.15f, 0.04f),
                ],
                sides: 9,
                smooth: 2
            )
            .Dye(Trim);
        // Centred just past the tube's last point and larger than its 0.04 radius, so it hides the
        // blunt end; move the two together.
        m.Ball(Snow, 0.11f).At(0.44f, 0.23f, -0.16f);
    }
}
