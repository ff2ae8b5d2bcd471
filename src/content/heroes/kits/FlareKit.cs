/*
 * Builds a hero who is on fire, with one Flame model reused for the hair, the badge on the drum,
 * the fireball and the firebomb with its blaze. Torch and Firebomb describe the plain and the
 * power attack, and Style joins them to Look. Static fields are set from top to bottom, so
 * Fireball and Blaze have to come before the attacks that take them, and Torch before Firebomb,
 * which copies it.
 */
using static Skulker.Content.Characters.Skulkers.SkulkerSkin;
using static Skulker.Content.Heroes.HeroStyle;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Heroes.Kits;

/// <summary>Sirens and burning oil: a walking emergency in an oil drum, with beacons for ears and his hair on fire.</summary>
public static class FlareKit
{
    private static readonly Model Flame = new(m =>
        m.Lathe(Color.Hex(0xFF3000), [(0, 0), (0.17f, 0.06f), (0.21f, 0.2f), (0.11f, 0.42f), (0, 0.66f)], sides: 7)
            .Gradient(Color.Hex(0xFFE000))
            .Glow(0.6f)
    );

    /// <summary>
    /// The small flames lean before they move out to 0.17, so they bend from their own foot, and
    /// Around then spreads them about the tall one.
    /// </summary>
    private static readonly Model Blaze = new(m =>
    {
        m.Add(Flame).Bend(x: 0.08f);
        m.Add(Flame).Scale(0.62f).Bend(z: 0.12f).At(z: 0.17f).Around(3);
    });

    public static readonly SkulkerLook Look = new()
    {
        Skins = [new(Color.Hex(0x10C4B4), Color.Hex(0xFF6A14), Lemon), new(Color.Hex(0x5560FF), Gold, Aqua)],
        Attacks = [AttackMove.Stab, AttackMove.Burst, AttackMove.Shoot],
        ShoulderWidth = 0.31f,
        Head = new(m =>
        {
            SkulkerBody.Hood(m, Gaze.Wide);
            m.Add(SkulkerBody.RoundRim).Paint(Gold);
            m.Add(Blaze).Scale(1.1f).At(y: 0.3f);
            Beacon(m, Color.Hex(0xFF2447), tilt: -62);
            Beacon(m, Color.Hex(0x2E9BFF), tilt: 62);
        }),
        Body = new(m =>
        {
            m.Cylinder(White, 0.3f, 0.52f, sides: 10).Shade(0.2f).At(y: 0.46f).Dye(Trim);
            // Row puts the second hoop at 0.23 + 0.43 = 0.66, so the two sit near the ends of the
            // drum.
            m.Lathe(Charcoal, [(0.3f, -0.04f), (0.33f, 0), (0.3f, 0.04f)], sides: 10).At(y: 0.23f).Row(2, y: 0.43f);
            m.Add(Flame).Paint(Lemon).Scale(0.42f, 0.42f, 0.12f).At(0, 0.32f, 0.3f).NoInk();
        }),
        RightHand = Weapons.Aimed(m =>
        {
            m.Rod(Steel, 0.06f, (0, 0.08f, -0.1f), (0, 0.08f, 0.3f), sides: 6);
            m.Cone(Gold, 0.07f, 0.2f, top: 0.15f).Turn(x: 90).At(0, 0.08f, 0.36f);
            m.Cone(Orange, 0.09f, 0.2f).Gradient(Lemon).Glow().Turn(x: 90).At(0, 0.08f, 0.55f);
        }),
    };

    private static readonly Model Bonfire = new(m =>
    {
        m.Add(Blaze).Scale(2.6f);
        m.Add(Flame).Scale(1.3f).At(z: 1.2f).Around(7);
    });

    /// <summary>
    /// Dropping the flame by 0.2 puts its widest ring at the centre; the turn then points the tip
    /// backwards, so that it trails behind the shot.
    /// </summary>
    private static readonly Model Fireball = new(m => m.Add(Flame).At(y: -0.2f).Turn(x: -90));

    private static readonly AttackStyle Torch = new(Sounds.FireShot, Bullets.Straight("Fireball", Fireball, Orange))
    {
        Speed = 13,
        Flash = PooledEffects.MuzzleFlash,
        Impact = HeroEffects.Splash("Fire", Orange),
        ImpactSound = null,
    };

    /// <summary>
    /// Keeps Torch's Speed, Flash and Impact. ImpactSound must be named here, or the null from
    /// Torch would be copied as well.
    /// </summary>
    private static readonly AttackStyle Firebomb = Torch with
    {
        Sound = Sounds.Launcher,
        Bullet = Bullets.Area("Firebomb", Blaze, Orange, root => HeroEffects.Eruption(root, Bonfire, Orange)),
        ImpactSound = Sounds.SmallExplosion,
    };

    /// <summary>Bursts of flame, then a firebomb.</summary>
    public static readonly HeroStyle Style = new(Look)
    {
        StealthSound = Sounds.FireShot,
        BirthSound = Sounds.BornMachine,
        Range = 5,
        Cooldown = 0.25f,
        PowerInterval = 7,
        Attack = () => Torch.Shot(FightMove, 11),
        PowerAttack = () => Firebomb.Area(PowerMove, 38, radius: 1.8f, Delivery.Thrown),
    };

    /// <summary>
    /// The lamp is built upright above the head's centre and then swung down about it, so -62 and
    /// 62 give one on either side at the same height.
    /// </summary>
    private static void Beacon(Modeller m, Color light, float tilt) =>
        m.Group(beacon =>
            {
                beacon.Cylinder(Snow, 0.19f, 0.08f, sides: 8).At(y: 0.45f);
                beacon
                    .Lathe(light, [(0.16f, 0.48f), (0.15f, 0.66f), (0.1f, 0.75f), (0, 0.78f)], sides: 8)
                    .Gradient(light.Lighter(0.12f))
                    .Glow(0.55f);
            })
            .Turn(z: tilt);
}
