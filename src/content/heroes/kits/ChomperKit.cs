/*
 * Holds the look of one hero and the fighting style built on it. Look describes the body part by
 * part, with Teeth making both rows of the mouth. Fist is the model of both bullets, FlyingFist
 * and Quake give it sounds and effects, and Style joins them to the look. Style reads Look at once
 * and must stay below it.
 */
using static Skulker.Content.Characters.Skulkers.SkulkerSkin;
using static Skulker.Content.Heroes.HeroStyle;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Heroes.Kits;

/// <summary>Jaw and torso: a brawler whose hood is a gaping mouth.</summary>
public static class ChomperKit
{
    /// <summary>
    /// The moves in Attacks are picked by index: StealthMove 0 is the bite, FightMove 1 the punches
    /// and PowerMove 2 the slam. Reordering them would play the wrong move for an attack. White
    /// parts dyed Cloth or Trim take their colour from the skin; the others keep their own.
    /// </summary>
    public static readonly SkulkerLook Look = new()
    {
        Skins = [new(Color.Hex(0xFF7A1A), Cream, Lemon), new(Color.Hex(0x1FA8FF), Snow, Aqua)],
        Attacks = [AttackMove.Bite, AttackMove.Punches, AttackMove.Slam],
        ShoulderWidth = 0.35f,
        Head = new(m =>
        {
            m.Add(SkulkerBody.RoundHood);
            m.Add(SkulkerBody.RoundRim).Paint(Color.Hex(0xD92650));
            Teeth(m, count: 5, spread: 27, length: 0.15f);
            // Turned half round to form the lower jaw. Four teeth against five, at 14.5 and 43.5
            // degrees to each side, fall between the upper ones at 0, 27 and 54.
            Teeth(m, count: 4, spread: 29, length: 0.13f).Turn(z: 180);
            m.Cone(White, 0.1f, 0.22f, sides: 6)
                .On()
                .Bend(x: -0.07f)
                .At(y: 0.38f)
                .Turn(x: -8, z: -52)
                .MirrorX()
                .Dye(Trim);
            // Three fins of scale 1.15, 0.97 and 0.79, swung to -2, -40 and -78 degrees. Each is
            // raised before it is turned, so it travels round the hood; the last turn makes the
            // row run from front to back.
            m.Extrude(White, 0.14f, [(-0.12f, 0), (0.12f, 0), (0.1f, 0.22f)], bevel: 0.045f)
                .Repeat(3, (fin, i) => fin.Scale(1.15f - 0.18f * i).At(y: 0.36f).Turn(z: -2 - 38 * i))
                .Turn(y: 90)
                .Dye(Trim);
        }),
        Body = new(m =>
        {
            m.Add(SkulkerBody.Chest);
            m.Box(White, 0.22f, 0.15f, 0.1f, 0.04f).Turn(y: 16).At(0.112f, 0.61f, 0.235f).MirrorX().NoInk().Dye(Trim);
            m.Box(White, 0.13f, 0.1f, 0.1f, 0.035f)
                .Turn(x: 14, y: 12)
                .At(0.068f, 0.475f, 0.2f)
                .MirrorX()
                .NoInk()
                .Dye(Trim);
            m.Cylinder(Charcoal, 0.275f, 0.11f).Scale(1.05f, 1, 0.85f).At(y: 0.34f);
            m.Cylinder(Gold, 0.085f, 0.04f).Turn(x: 90).At(0, 0.34f, 0.24f).NoInk();
        }),
        Arm = new(m =>
        {
            m.Ball(White, 0.14f).At(0.02f, -0.02f, 0).Dye(Cloth);
            m.Lathe(Silver, [(0.11f, -0.24f), (0.09f, -0.05f)]).At(x: 0.04f).Dye(Cloth);
            m.Cylinder(Snow, 0.125f, 0.06f).At(0.04f, -0.22f, 0);
            m.Pillow(Color.Hex(0xD92650), 0.135f, 0.125f, 0.145f).At(0.05f, -0.34f, 0.02f);
        }),
        Tail = new(m =>
            m.Tube(White, [(0, 0.4f, -0.15f, 0.13f), (0, 0.3f, -0.4f, 0.09f), (0, 0.4f, -0.62f, 0)], smooth: 2)
                .Dye(Cloth)
        ),
    };

    private static readonly Model Fist = new(m =>
    {
        m.Pillow(Orange, 0.22f, 0.19f, 0.22f).Gradient(Lemon).Glow(0.6f);
        m.Ball(Lemon, 0.075f, sides: 5).Row(3, x: 0.13f).At(0, 0.08f, 0.19f).Glow(0.6f);
    });

    private static readonly AttackStyle FlyingFist = new(Sounds.Punch, Bullets.Straight("Fist", Fist, Orange))
    {
        Speed = 16,
    };

    private static readonly AttackStyle Quake = new(
        Sounds.HeavySwing,
        Bullets.Area("Quake", Fist, Orange, root => HeroEffects.Shockwave(root, Orange, Sand))
    )
    {
        Speed = 16,
        ImpactSound = Sounds.Slam,
    };

    /// <summary>Quick double punches from close by, then a quake along the floor.</summary>
    public static readonly HeroStyle Style = new(Look)
    {
        StealthSound = Sounds.Bite,
        BirthSound = Sounds.BornMighty,
        Range = 4.6f,
        Cooldown = 0.25f,
        PowerInterval = 5,
        Attack = () => FlyingFist.Shot(FightMove, 15),
        PowerAttack = () => Quake.Area(PowerMove, 38, radius: 1.8f, Delivery.Wave),
    };

    /// <summary>
    /// Spreads the teeth evenly about the middle: five at 27 degrees stand at -54, -27, 0, 27 and
    /// 54. The division must be by 2f, as whole numbers would push an even row to one side. Taking
    /// half the length off the height keeps the roots at 0.315, so a longer tooth reaches further
    /// into the mouth.
    /// </summary>
    private static Shape Teeth(Modeller m, int count, float spread, float length) =>
        m.Cone(Snow, 0.062f, length, sides: 5)
            .Scale(1, 1, 0.6f)
            .Turn(x: 172)
            .Glow(0.3f)
            .At(0, 0.315f - length / 2, 0.315f)
            .Repeat(count, (tooth, i) => tooth.Turn(z: (i - (count - 1) / 2f) * spread))
            .Scale(1.13f, 0.89f, 1);
}
