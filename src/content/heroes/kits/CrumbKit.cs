/*
 * Builds a hero in the shape of a layered cake and the attacks that go with it. Cherry and Icing
 * are models of their own because they are used inside others: the cherry tops the icing and also
 * flies as a bullet, and the icing is the lid of the head. Gobble is a changed copy of Cherries,
 * and Style ties both to Look. The fields are in order of need, each below those whose values it
 * takes.
 */
using static Skulker.Content.Characters.Skulkers.SkulkerSkin;
using static Skulker.Content.Heroes.HeroStyle;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Heroes.Kits;

/// <summary>Cake and jaw: a cake that bites back, served on a plate, and he has brought his own fork.</summary>
public static class CrumbKit
{
    private static readonly Model Cherry = new(m =>
    {
        m.Ball(Red, 0.16f, sides: 7).Glow(0.2f);
        m.Tube(Pine, [(0, 0.12f, 0, 0.025f), (0.03f, 0.27f, 0, 0.025f), (0.13f, 0.33f, 0, 0.025f)], sides: 4);
    });

    /// <summary>
    /// Stands on its own base at y 0, so that the head can tip it as a lid.
    /// </summary>
    private static readonly Model Icing = new(m =>
    {
        m.Cylinder(Cocoa, 0.47f, 0.16f, sides: 12).At(y: 0.08f);
        m.Cylinder(White, 0.5f, 0.14f, bevel: 0.05f, sides: 12).At(y: 0.2f).Dye(Cloth);
        // Upside-down cones round the rim make the icing drip.
        m.Cone(White, 0.08f, 0.16f, top: 0.03f, sides: 4).Turn(x: 180).At(0, 0.09f, 0.45f).Around(8).Dye(Cloth);
        m.Cone(White, 0.1f, 0.15f, sides: 5).At(0, 0.34f, 0.34f).Around(7).Dye(Trim);
        m.Add(Cherry).At(y: 0.4f);
    });

    public static readonly SkulkerLook Look = new()
    {
        Skins = [new(Color.Hex(0xFF6BB5), Cream, Lemon), new(Color.Hex(0x4FE8B8), Lemon, White)],
        Attacks = [AttackMove.Bite, AttackMove.Throw, AttackMove.Bite],
        Head = new(m =>
        {
            m.Cylinder(Snow, 0.58f, 0.04f, sides: 12).At(y: -0.35f);
            m.Cylinder(Cocoa, 0.47f, 0.17f, sides: 12).At(y: -0.25f);
            m.Cylinder(White, 0.45f, 0.04f, sides: 12).At(y: -0.15f).Dye(Cloth);
            m.Cylinder(Ink, 0.38f, 0.42f, sides: 10).At(y: 0.03f).Glow(0.7f);
            // Half a wall, turned to the back, which leaves the front open as the mouth.
            m.Lathe(Cocoa, [(0.47f, -0.17f), (0.47f, 0.16f)], sides: 12, arc: 180).Turn(y: 180);
            // The flat face is bent round the cake by moving points back by the square of x: at x
            // 0.2 that is 0.04, at the middle nothing. It then sits at 0.38, the radius of the
            // dark filling.
            SkulkerBody.Face(m, Gaze.Sly).Warp(p => p with { Z = p.Z - p.X * p.X }).At(0, 0.075f, 0.38f);
            Teeth(m, 5).At(y: -0.1f);
            // The upper teeth belong to the group, so they tip back with the icing by 12 degrees
            // and the mouth stays whole.
            m.Group(lid =>
                {
                    lid.Add(Icing);
                    Teeth(lid, 5).Turn(z: 180).At(y: -0.04f);
                })
                .Turn(x: -12)
                .At(y: 0.2f);
        }),
        Body = new(m =>
        {
            m.Lathe(White, [(0, 0.19f), (0.33f, 0.18f), (0.25f, 0.45f), (0.17f, 0.76f)], sides: 10)
                .Shade(0.2f)
                .Dye(Cloth);
            m.Extrude(White, 0.03f, [(-0.17f, 0), (0, -0.3f), (0.17f, 0)]).Turn(x: -16).At(0, 0.68f, 0.21f).Dye(Trim);
        }),
        LeftHand = Weapons.Brandished(m =>
        {
            m.Rod(Silver, 0.035f, (0, 0, -0.15f), (0, 0, 0.45f));
            m.Block(Silver, 0.26f, 0.05f, 0.08f).At(z: 0.46f);
            // Three prongs at the end of the fork, just past the crosspiece.
            m.Cone(White, 0.04f, 0.28f, sides: 4).Turn(x: 90).At(-0.1f, 0, 0.63f).Row(3, x: 0.1f);
        }),
    };

    /// <summary>
    /// Nine teeth stand on the ring and lean inward, so that they close over the middle as the
    /// effect of Gobble.
    /// </summary>
    private static readonly Model Jaws = new(m =>
        m.Group(ring =>
            {
                ring.Torus(Pink, 0.85f, 0.16f);
                ring.Cone(Snow, 0.22f, 0.9f, sides: 5).On().Bend(z: -0.35f).At(z: 0.85f).Around(9);
            })
            .Glow(0.3f)
    );

    private static readonly AttackStyle Cherries = new(
        Sounds.Throw,
        Bullets.Straight("Cherry", new(m => m.Add(Cherry).Scale(1.4f)), Pink, new Vector3(700, 0, 0))
    )
    {
        Impact = HeroEffects.Splash("Cream", Pink.Lighter(0.5f)),
        ImpactSound = Sounds.Splat,
    };

    /// <summary>
    /// Only the sound and the bullet are replaced; the cream splash and the splat on impact are
    /// carried over from Cherries.
    /// </summary>
    private static readonly AttackStyle Gobble = Cherries with
    {
        Sound = Sounds.Bite,
        Bullet = Bullets.Area("Gobble", Cherry, Pink, root => HeroEffects.Eruption(root, Jaws, Pink)),
    };

    /// <summary>Cherries, then jaws that snap shut round whoever he bites at.</summary>
    public static readonly HeroStyle Style = new(Look)
    {
        StealthSound = Sounds.Bite,
        BirthSound = Sounds.BornSweet,
        Range = 5.2f,
        Cooldown = 0.2f,
        Attack = () => Cherries.Shot(FightMove, 18),
        PowerAttack = () => Gobble.Area(PowerMove, 52, radius: 1.1f, Delivery.Instant),
    };

    /// <summary>
    /// The tooth is moved out to 0.42 before it is repeated, so each turn carries it along the rim:
    /// five stand at -54, -27, 0, 27 and 54 degrees. The caller sets the height and, for the lid,
    /// turns the row over.
    /// </summary>
    private static Shape Teeth(Modeller m, int count) =>
        m.Cone(Snow, 0.065f, 0.11f, sides: 4)
            .At(z: 0.42f)
            .Glow(0.3f)
            .Repeat(count, (tooth, i) => tooth.Turn(y: 27 * (i - (count - 1) / 2f)));
}
