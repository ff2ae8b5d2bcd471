/*
 * Dresses a hero in a floppy hat and heavy boots and gives him snowballs to throw. Look calls
 * FloppyHat for the hat, ThrownSnow and Avalanche share the Snowball model, and Style joins look
 * and attacks. Avalanche is written out in full rather than copied from ThrownSnow, so the two are
 * tuned apart. Snowball must stay above ThrownSnow, which reads it while the static fields are set
 * from top to bottom.
 */
using static Skulker.Content.Characters.Skulkers.SkulkerSkin;
using static Skulker.Content.Heroes.HeroStyle;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Heroes.Kits;

/// <summary>Santa's hat and foot: all hat and boots, with a candy cane and a snowball.</summary>
public static class JingleKit
{
    public static readonly SkulkerLook Look = new()
    {
        Skins = [new(Color.Hex(0x12C96B), Color.Hex(0xFF2E45), Lemon), new(Color.Hex(0x8FE3FF), Blue, White)],
        Attacks = [AttackMove.Kick, AttackMove.Throw, AttackMove.Slam],
        RightHand = Weapons.Snowball,
        LeftHand = Weapons.CandyCane,
        Head = new(m =>
        {
            m.Add(SkulkerBody.RoundHood);
            m.Add(SkulkerBody.RoundRim).Dye(Cloth);
            // The hat is lifted first and tilted second, so it swings about the head's centre and
            // stays seated on the hood instead of tipping on its own brim.
            m.Group(FloppyHat).At(y: 0.27f).Turn(x: -14, z: -8);
        }),
        Body = new(m =>
        {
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

    private static readonly Model Snowball = new(m => m.Ball(Snow, 0.2f, sides: 7).Glow(0.3f));

    private static readonly AttackStyle ThrownSnow = new(Sounds.Throw, Bullets.Straight("Snowball", Snowball, Sky))
    {
        ImpactSound = Sounds.Splat,
    };

    private static readonly AttackStyle Avalanche = new(
        Sounds.IceShot,
        Bullets.Area(
            "Avalanche",
            new(m => m.Add(Snowball).Scale(2)),
            Sky,
            root => HeroEffects.Shockwave(root, Sky, Snow)
        )
    )
    {
        Speed = 11,
        ImpactSound = Sounds.Slam,
    };

    /// <summary>Snowballs, then one too big to miss with.</summary>
    public static readonly HeroStyle Style = new(Look)
    {
        StealthSound = Sounds.Punch,
        BirthSound = Sounds.BornMagic,
        Range = 5.6f,
        Cooldown = 0.15f,
        Attack = () => ThrownSnow.Shot(FightMove, 24),
        PowerAttack = () => Avalanche.Area(PowerMove, 44, radius: 2, Delivery.Thrown),
    };

    private static void FloppyHat(Modeller m)
    {
        m.Torus(Snow, 0.31f, 0.088f).Scale(1.12f, 1, 1);
        // Each point is a place and a radius. The first radius, 0.31, matches the brim, and the
        // path climbs to 0.42 before it drops, which makes the tip flop over.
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
        // The centre is 0.08 from the last point of the tube, within the ball's radius of 0.11, so
        // the ball covers the tip.
        m.Ball(Snow, 0.11f).At(0.44f, 0.23f, -0.16f);
    }
}
