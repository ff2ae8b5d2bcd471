/*
 * Equips a hero with knives to hold and to throw, both made from the shared Weapons.Knife model.
 * Dagger must stand above Look, which reads it for both hands while the fields initialise.
 * ThrownKnife serves the single shot and the fan alike.
 */
using static Skulker.Content.Characters.Skulkers.SkulkerSkin;
using static Skulker.Content.Heroes.HeroStyle;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Heroes.Kits;

/// <summary>Foot and knife: blades for ears, a knife in each hand, and running shoes.</summary>
public static class TiptoeKit
{
    private static readonly Weapon Dagger = Weapons.Brandished(m => m.Add(Weapons.Knife.Model));

    public static readonly SkulkerLook Look = new()
    {
        Skins = [new(Violet, Color.Hex(0xFF3D77), Aqua), new(Color.Hex(0x00B8B0), Gold, Lemon)],
        Attacks = [AttackMove.Stab, AttackMove.Slash, AttackMove.Whirl],
        RightHand = Dagger,
        LeftHand = Dagger,
        Head = new(m =>
        {
            m.Add(SkulkerBody.Cowl);
            m.Add(SkulkerBody.CowlRim).Dye(Trim);
            m.Add(SkulkerBody.Peak);
            // Moved up first and turned afterwards, so the ear swings round the centre of the
            // head: the 34 degrees carry its foot from (0, 0.37) to about (0.21, 0.31). The mirror
            // then adds the other ear.
            m.Group(BladeEar).At(y: 0.37f).Turn(x: -10, z: -34).MirrorX();
        }),
        Tail = SkulkerBody.ScarfEnds,
        Leg = new(m =>
        {
            m.Lathe(Charcoal, [(0.06f, 0.1f), (0.06f, 0.3f)]).At(x: 0.16f);
            m.Dome(White, 0.125f, 0.16f).Scale(1, 1, 1.6f).At(0.16f, 0.04f, 0.08f).Dye(Trim);
            // A little wider and longer than the shoe, and 0.055 high where the shoe begins at
            // 0.04, so that no gap opens between them.
            m.Cylinder(Snow, 0.135f, 0.055f).Scale(1, 1, 1.62f).On(0.16f, 0, 0.08f);
            m.Block(Snow, 0.11f, 0.02f, 0.025f).Row(2, y: -0.025f, z: 0.05f).At(0.16f, 0.185f, 0.16f).NoInk();
        }),
    };

    private static readonly AttackStyle ThrownKnife = new(
        Sounds.Slash,
        Bullets.Straight("Knife", new(m => m.Add(Weapons.Knife.Model).Scale(1.3f)), Aqua, new Vector3(0, 1400, 0))
    )
    {
        Speed = 18,
    };

    /// <summary>Knives from afar, then a whole fan of them.</summary>
    public static readonly HeroStyle Style = new(Look)
    {
        StealthSound = Sounds.Slash,
        BirthSound = Sounds.BornSly,
        Range = 6,
        Cooldown = 0.15f,
        Attack = () => ThrownKnife.Shot(FightMove, 22),
        PowerAttack = () => ThrownKnife.Fan(PowerMove, 34, bullets: 6, angle: 66),
    };

    private static void BladeEar(Modeller m)
    {
        m.Cylinder(Gold, 0.11f, 0.07f, sides: 7).Scale(1.15f, 1, 0.7f).At(y: 0.03f);
        // The bevel is just under half the 0.08 thickness, which thins the rim to an edge.
        m.Extrude(Steel, 0.08f, [(-0.08f, 0), (0.08f, 0), (0.11f, 0.22f), (-0.07f, 0.46f)], bevel: 0.037f)
            .Gradient(White)
            .Glow(0.3f)
            .At(y: 0.04f);
    }
}
