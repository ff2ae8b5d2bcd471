/*
 * Builds one hero from static models and values. Look holds the skins, attack moves and body,
 * Cleave and Splinters describe the two attacks, and Style joins them. Style takes Look at once,
 * but its lambdas look up the attacks when they are called. Fields are set from top to bottom, so
 * a model must stay above the attack that takes it, and Cleave above Splinters.
 */
using static Skulker.Content.Characters.Skulkers.SkulkerSkin;
using static Skulker.Content.Heroes.HeroStyle;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Heroes.Kits;

/// <summary>Ruby and knife: a cut gem for a head, and a greatsword of the same stone.</summary>
public static class FacetKit
{
    private static readonly (float, float)[] Cut =
    [
        (0.14f, -0.42f),
        (0.46f, -0.2f),
        (0.62f, 0.2f),
        (0.38f, 0.46f),
        (0, 0.46f),
    ];

    public static readonly SkulkerLook Look = new()
    {
        Skins = [new(Color.Hex(0xFF2462), Gold, Lemon), new(Color.Hex(0x14E08A), Snow, White)],
        Attacks = [AttackMove.Stab, AttackMove.Slash, AttackMove.Whirl],
        Head = new(m =>
        {
            // Every other facet is darker, so that the stone glitters under any light.
            m.Group(stone =>
                {
                    // Four wedges of 45 degrees fill half the circle, and the Steel four, turned
                    // by 45 before they are repeated, fill the rest: 8 x 45 = 360. Arc, turn and
                    // count must change together.
                    stone.Lathe(Silver, Cut, sides: 6, arc: 45).Faceted().Gradient(White).Around(4);
                    stone.Lathe(Steel, Cut, sides: 6, arc: 45).Faceted().Gradient(Silver).Turn(y: 45).Around(4);
                })
                .Scale(1, 1, 0.8f)
                .Glow(0.3f)
                .Dye(Cloth);
            // The stone's radius is 0.53 at this height, and the scale takes it to 0.43 in depth,
            // so a face at 0.41 lies close to the surface.
            SkulkerBody.Face(m, Gaze.Sly).Turn(x: 12).At(0, -0.02f, 0.41f);
            m.Torus(White, 0.31f, 0.035f, sides: 12)
                .Turn(x: 90)
                .Scale(1.1f, 0.75f, 1)
                .Turn(x: 12)
                .At(0, -0.02f, 0.41f)
                .Dye(Trim);
            m.Lathe(White, [(0.15f, 0), (0.2f, 0.12f), (0.16f, 0.12f), (0, 0.02f)], sides: 8).At(y: 0.46f).Dye(Trim);
            m.Cone(White, 0.06f, 0.16f, sides: 4).At(0, 0.64f, 0.165f).Around(5).Dye(Trim);
            m.Star(White, 0.13f, 0.01f, points: 4, waist: 0.25f)
                .Turn(x: -35, y: -30)
                .At(-0.3f, 0.36f, 0.37f)
                .Glow()
                .NoInk();
        }),
        Body = new(m =>
        {
            m.Add(SkulkerBody.Robe);
            m.Add(SkulkerBody.Collar);
            m.Dome(White, 0.15f, 0.12f, sides: 6).Faceted().Turn(z: -35).At(0.27f, 0.62f).MirrorX().Dye(Trim);
        }),
        Tail = SkulkerBody.Cape,
        RightHand = Weapons.Brandished(m =>
        {
            m.Rod(Charcoal, 0.04f, (0, 0, -0.16f), (0, 0, 0.1f));
            m.Box(White, 0.38f, 0.09f, 0.08f).At(z: 0.12f).Dye(Trim);
            // Built upright and then laid along z, so the scale before the turn flattens the blade
            // while its length stays 0.82.
            m.Lathe(Silver, [(0.1f, 0), (0.17f, 0.55f), (0, 0.82f)], sides: 4)
                .Scale(1, 1, 0.45f)
                .Faceted()
                .Gradient(White)
                .Glow(0.4f)
                .Turn(x: 90)
                .At(z: 0.14f)
                .Dye(Cloth);
        }),
    };

    /// <summary>
    /// The arc runs from the right tip over the top at 0.2 to the left tip, and the three points
    /// lead back underneath at -0.05, so the blade is 0.25 deep in the middle.
    /// </summary>
    private static readonly Model Crescent = new(m =>
        m.Extrude(
                Pink,
                0.06f,
                [.. Modeller.Arc(0, -0.3f, 0.62f, 0.5f, 0, 180, 8), (-0.3f, -0.1f), (0, -0.05f), (0.3f, -0.1f)]
            )
            .Gradient(White)
            .Turn(x: 90)
            .Glow()
    );

    private static readonly Model Chip = new(m =>
        m.Lathe(Pink, [(0, -0.26f), (0.16f, 0.06f), (0, 0.26f)], sides: 4).Faceted().Turn(x: 90).Glow(0.5f)
    );

    private static readonly AttackStyle Cleave = new(Sounds.Slash, Bullets.Straight("Cleave", Crescent, Pink))
    {
        Speed = 15,
        Impact = HeroEffects.Shatter("Ruby", Pink),
    };

    /// <summary>
    /// Takes Speed and Impact from Cleave, so a change there reaches the splinters too.
    /// </summary>
    private static readonly AttackStyle Splinters = Cleave with
    {
        Sound = Sounds.MagicShot,
        Bullet = Bullets.Straight("RubyChip", Chip, Pink),
    };

    /// <summary>Heavy cuts from close by, then a whirl that sends splinters all round.</summary>
    public static readonly HeroStyle Style = new(Look)
    {
        StealthSound = Sounds.Slash,
        BirthSound = Sounds.BornRegal,
        Range = 4.2f,
        Cooldown = 0.25f,
        Attack = () => Cleave.Shot(FightMove, 30),
        PowerAttack = () => Splinters.Fan(PowerMove, 40, bullets: 12, angle: 360),
    };
}
