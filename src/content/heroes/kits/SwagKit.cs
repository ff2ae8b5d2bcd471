/*
 * Dresses a hero and arms him from two shared models, Coin and Sack. Coin appears on the head, in
 * the right hand, as the bullet and in the fountain of the power attack, while Sack is both the
 * load on his back and the thing thrown, so reshaping either changes all its uses. Sack must be
 * declared above Jackpot, and Look above Style, because those initialisers read them at once.
 */
using static Skulker.Content.Characters.Skulkers.SkulkerSkin;
using static Skulker.Content.Heroes.HeroStyle;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Heroes.Kits;

/// <summary>Bag and torso: a burglar in stripes, with one sack on his head and a fuller one on his back.</summary>
public static class SwagKit
{
    private static readonly Model Coin = new(m =>
    {
        m.Cylinder(Gold, 0.17f, 0.06f, sides: 8).Turn(x: 90).Glow(0.4f);
        m.Star(Cream, 0.11f, 0.075f).NoInk().Glow(0.4f);
    });

    private static readonly Model Sack = new(m =>
    {
        m.Lathe(
                Sand,
                [
                    (0, -0.34f),
                    (0.28f, -0.28f),
                    (0.38f, -0.05f),
                    (0.28f, 0.2f),
                    (0.14f, 0.3f),
                    (0.24f, 0.42f),
                    (0, 0.36f),
                ],
                sides: 9
            )
            .Shade(0.2f);
        // Wider than the neck, 0.17 against 0.14 at the same height, so that it shows as a tie
        // round it.
        m.Cylinder(Red, 0.17f, 0.06f, sides: 7).At(y: 0.3f);
    });

    public static readonly SkulkerLook Look = new()
    {
        Skins =
        [
            new(Color.Hex(0xFFC24A), Color.Hex(0x8B36F0), Lime),
            new(Color.Hex(0x3BB8FF), Color.Hex(0xFF3D5E), Lemon),
        ],
        Attacks = [AttackMove.Slam, AttackMove.Slash, AttackMove.Throw],
        ShoulderWidth = 0.33f,
        Head = new(m =>
        {
            SkulkerBody.Hood(m, Gaze.Merry);
            m.Add(SkulkerBody.RoundRim).Dye(Trim);
            // The profile ends at the axis 0.12 below the rim, which leaves a hollow for the coins
            // to lie in.
            m.Lathe(White, [(0.27f, 0.28f), (0.14f, 0.46f), (0.2f, 0.58f), (0.36f, 0.72f), (0, 0.6f)], sides: 10)
                .Warp(Ruffle)
                .Dye(Cloth);
            m.Cylinder(White, 0.18f, 0.08f, sides: 8).At(y: 0.47f).Dye(Trim);
            m.Add(Coin).Turn(x: -15, z: 15).At(0.08f, 0.76f, 0.02f);
            m.Add(Coin).Scale(0.8f).Turn(x: -25, y: -25).At(-0.14f, 0.72f, 0.1f);
        }),
        Body = new(m =>
        {
            m.Add(SkulkerBody.Chest).Dye(Trim);
            // The two stripes share one oval scale, so that they stay parallel round the chest:
            // wider than round from side to side, flatter from front to back.
            m.Lathe(Snow, [(0.268f, 0.42f), (0.296f, 0.49f)], sides: 12).Scale(1.08f, 1, 0.85f).NoInk();
            m.Lathe(Snow, [(0.328f, 0.57f), (0.34f, 0.6f), (0.33f, 0.65f)], sides: 12).Scale(1.08f, 1, 0.85f).NoInk();
            m.Add(Sack).Turn(x: -20, z: 40).At(-0.2f, 0.62f, -0.5f);
        }),
        Arm = new(m => m.Add(SkulkerBody.StrongArm).Scale(0.88f)),
        RightHand = Weapons.Held(m => m.Add(Coin).Turn(x: -30).At(0, 0.05f, 0.2f)),
    };

    private static readonly AttackStyle Change = new(
        Sounds.CoinToss,
        Bullets.Straight("Coin", new(m => m.Add(Coin).Scale(1.15f)), Gold, new Vector3(900, 0, 0))
    )
    {
        Speed = 15,
        Impact = HeroEffects.Shatter("Gold", Gold),
    };

    private static readonly AttackStyle Jackpot = new(
        Sounds.HeavySwing,
        Bullets.Area("Jackpot", Sack, Gold, root => HeroEffects.Fountain(root, Coin, Gold))
    )
    {
        Speed = 11,
        ImpactSound = Sounds.Slam,
    };

    /// <summary>Handfuls of coins, best from close by, then the whole sack.</summary>
    public static readonly HeroStyle Style = new(Look)
    {
        StealthSound = Sounds.Punch,
        BirthSound = Sounds.BornRich,
        Range = 5,
        Cooldown = 0.25f,
        Attack = () => Change.Fan(FightMove, 16, bullets: 4, angle: 36),
        PowerAttack = () => Jackpot.Area(PowerMove, 36, radius: 1.8f, Delivery.Thrown),
    };

    /// <summary>
    /// Waves the mouth of the head's sack five times round and leaves everything up to height 0.58
    /// alone, so the neck still fits its band. At the rim, 0.72 high, the swing is 0.14 * 0.4 =
    /// 0.056 either way. Ten sides give each wave two corners; with fewer the folds would be lost.
    /// </summary>
    private static Vector3 Ruffle(Vector3 p) =>
        p with
        {
            Y = p.Y + MathF.Max(0, p.Y - 0.58f) * 0.4f * MathF.Cos(5 * MathF.Atan2(p.X, p.Z + 0.001f)),
        };
}
