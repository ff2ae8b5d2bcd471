/*
 * Builds a hero who is half cat and half dog, split down the middle. Look calls CatSide for the
 * half at negative x and DogSide for the half at positive x, and the coat repeats that split with
 * Cloth and Trim. Claws takes the Scratches model, while Fetch throws the Bone and bursts into
 * Fish, the same two models he holds in his hands. Scratches must stay above Claws, which reads it
 * as the static fields are set from top to bottom.
 */
using static Skulker.Content.Characters.Skulkers.SkulkerSkin;
using static Skulker.Content.Heroes.HeroStyle;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Heroes.Kits;

/// <summary>Dog and cat: one of each down the middle, with a bone in one paw and a fish in the other.</summary>
public static class ScruffKit
{
    private static readonly Model Bone = new(m =>
    {
        m.Rod(Cream, 0.055f, (0, 0, -0.24f), (0, 0, 0.24f), sides: 5);
        // One ball makes four: the first mirror copies it to the other side, and the second copies
        // the pair to the far end.
        m.Ball(Cream, 0.085f, sides: 5).At(0.06f, 0, 0.26f).MirrorX().MirrorZ();
    });

    private static readonly Model Fish = new(m =>
    {
        m.Ellipsoid(Teal, 0.14f, 0.07f, 0.24f, sides: 6).Gradient(Aqua);
        // The outline lies in x and y, and the turn carries y into z, so the tail runs back from
        // -0.14, inside the body, to -0.38.
        m.Extrude(Teal, 0.04f, [(0, -0.14f), (0.14f, -0.38f), (-0.14f, -0.38f)]).Turn(x: 90);
        m.Block(Ink, 0.04f, 0.12f, 0.04f).At(0.03f, 0, 0.13f).NoInk();
    });

    public static readonly SkulkerLook Look = new()
    {
        Skins = [new(Color.Hex(0x4F8DFF), Color.Hex(0xFFA030), Lime), new(Color.Hex(0xFF6FC0), Snow, Aqua)],
        Attacks = [AttackMove.Bite, AttackMove.Punches, AttackMove.Throw],
        Head = new(m =>
        {
            SkulkerBody.Hood(m, Gaze.Wide);
            m.Add(SkulkerBody.RoundRim).Paint(Cream);
            m.Group(CatSide);
            m.Group(DogSide);
            m.Ellipsoid(Pink, 0.05f, 0.035f, 0.03f).At(0, -0.13f, 0.3f).NoInk();
            m.Ellipsoid(Pink, 0.07f, 0.1f, 0.03f).Turn(x: -15, z: 12).At(0.06f, -0.31f, 0.32f);
        }),
        Body = new(m =>
        {
            var coat = new Model(half =>
                half.Lathe(White, [(0, 0.19f), (0.3f, 0.2f), (0.29f, 0.45f), (0.17f, 0.76f)], sides: 10, arc: 180)
                    .Shade(0.2f)
            );
            // Both halves are one model turned opposite ways. The Trim half takes the same turn of
            // 90 as the skin in DogSide, so the dog's coat lies beneath the dog's face.
            m.Add(coat).Turn(y: -90).Dye(Cloth);
            m.Add(coat).Turn(y: 90).Dye(Trim);
            m.Cylinder(Red, 0.25f, 0.09f, sides: 9).At(y: 0.67f);
            m.Ball(Gold, 0.07f).At(0, 0.57f, 0.27f);
        }),
        Tail = new(m =>
        {
            m.Tube(
                    White,
                    [(0, 0.32f, -0.2f, 0.07f), (-0.15f, 0.28f, -0.5f, 0.08f), (-0.34f, 0.56f, -0.62f, 0.09f)],
                    sides: 5,
                    smooth: 2
                )
                .Dye(Cloth);
            m.Ball(Cream, 0.11f, sides: 6).At(-0.36f, 0.6f, -0.63f);
        }),
        RightHand = Weapons.Brandished(m => m.Add(Bone).At(z: 0.2f)),
        LeftHand = Weapons.Brandished(m => m.Add(Fish).At(z: 0.34f)),
    };

    private static readonly Model Scratches = new(m =>
        m.Ellipsoid(White, 0.045f, 0.045f, 0.34f, sides: 5)
            .Repeat(3, (claw, i) => claw.At(0.17f * (i - 1), 0, i == 1 ? 0.1f : 0))
            .Glow()
    );

    private static readonly AttackStyle Claws = new(Sounds.Swing, Bullets.Straight("Claws", Scratches, Sky))
    {
        Speed = 18,
        Impact = HeroEffects.Splash("Fur", Cream),
    };

    private static readonly AttackStyle Fetch = new(
        Sounds.Throw,
        Bullets.Area("Bone", new(m => m.Add(Bone).Scale(1.8f)), Cream, root => HeroEffects.Fountain(root, Fish, Sky))
    )
    {
        Speed = 13,
        ImpactSound = Sounds.Slam,
    };

    /// <summary>A flurry of claws from close by, then a great bone.</summary>
    public static readonly HeroStyle Style = new(Look)
    {
        StealthSound = Sounds.Bite,
        BirthSound = Sounds.BornWild,
        Range = 4.2f,
        Cooldown = 0.05f,
        PowerInterval = 7,
        Attack = () => Claws.Shot(FightMove, 13),
        PowerAttack = () => Fetch.Area(PowerMove, 32, radius: 1.5f, Delivery.Thrown),
    };

    private static void CatSide(Modeller m)
    {
        m.Group(ear =>
            {
                ear.Cone(White, 0.21f, 0.44f, sides: 6).Scale(1, 1, 0.6f).On().Dye(Cloth);
                ear.Cone(Pink, 0.12f, 0.28f, sides: 4).Scale(1, 1, 0.5f).On(0, 0.05f, 0.075f).NoInk();
            })
            .At(y: 0.33f)
            .Turn(z: 32);
        // The whisker is shifted out before it turns, so the two fan out from the cheek at -10 and
        // 14 degrees, and the last move carries the pair into place.
        m.Block(Snow, 0.34f, 0.025f, 0.025f)
            .At(x: -0.24f)
            .Repeat(2, (whisker, i) => whisker.Turn(z: 24 * i - 10))
            .At(-0.28f, -0.1f, 0.28f);
    }

    /// <summary>
    /// The profile climbs from the pole at -90 degrees to a rim at 38. After the turn about x the
    /// pole is at the back, and the rim, 0.26 ahead of the centre and 0.33 in radius, leaves the
    /// face open. Close-up models get 12 steps along the curve and others 6.
    /// </summary>
    private static void DogSide(Modeller m)
    {
        // A second skin over half of the hood.
        m.Lathe(
                White,
                Modeller.Arc(0, 0, 0.425f, 0.425f, -90, 38, m.Detail == Detail.CloseUp ? 12 : 6),
                sides: 14,
                arc: 180
            )
            .Turn(y: 90)
            .Turn(x: 90)
            .Warp(SkulkerBody.Widen)
            .Shade(0.15f)
            .NoInk()
            .Dye(Trim);
        m.Tube(
            Leather,
            [(0.24f, 0.32f, 0, 0.08f), (0.5f, 0.36f, 0, 0.13f), (0.66f, 0.02f, 0, 0.16f), (0.64f, -0.16f, 0, 0.06f)],
            sides: 6,
            smooth: 2
        );
    }
}
