/*
 * Defines a boss who shouts from a distance and calls guards to his side. Look gives him a
 * megaphone to aim and a whistle at his mouth in place of the shared teeth. Shout is the style of
 * his normal attack and Call that of his power attack, and Sheet joins them with his numbers. His
 * whistle is heard both at his entrance and when he calls.
 */
using static Skulker.Content.Bosses.BossSheet;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Bosses;

/// <summary>All voice. He shouts rings through a megaphone, and whistles for his men.</summary>
internal static class SergeantWhistle
{
    /// <summary>
    /// Summon stands at both PowerMove and TauntMove, so his call for help and his taunt share one
    /// movement.
    /// </summary>
    private static readonly GuardLook Look = new()
    {
        Physique = new(Girth: 0.95f, Lift: 0.2f, Scale: 1.45f, Gait.March),
        Uniform = Blue,
        Trousers = Navy,
        Gloves = Snow,
        Attacks = [AttackMove.Shoot, AttackMove.Summon, AttackMove.Summon],
        Head = new(m =>
        {
            BossParts.Skull(m, Peach);
            BossParts.Glare(m, White, Bark);
            m.Ball(Color.Lerp(Peach, Red, 0.45f), 0.115f).At(0.18f, -0.11f, 0.19f).MirrorX().NoInk();
            m.Block(Gold, 0.08f, 0.05f, 0.16f).At(0, -0.14f, 0.31f);
            m.Cylinder(Gold, 0.07f, 0.09f, sides: 8).Turn(z: 90).At(0, -0.18f, 0.39f);
        }),
        Headgear = new(m =>
        {
            m.Add(GuardGear.PeakedCap(Snow)).Scale(1.08f).At(y: 0.02f);
            m.Cylinder(Charcoal, 0.17f, 0.06f).At(y: 0.27f);
            m.Dome(Red, 0.15f, 0.25f).Gradient(Coral).Glow(0.8f).At(y: 0.29f);
        }),
        Outfit = new(m =>
        {
            m.Add(GuardGear.Armour(Lime, Snow));
            BossParts.Epaulettes(m).At(y: 0.03f);
        }),
        Weapon = Weapons.Aimed(m =>
        {
            // The profile widens to 0.25 at the mouth and then turns back to the axis at 0.26,
            // which hollows the horn.
            m.Lathe(Snow, [(0, -0.08f), (0.08f, -0.06f), (0.1f, 0.14f), (0.25f, 0.4f), (0, 0.26f)], sides: 10)
                .Turn(x: 90)
                .At(y: 0.12f);
            // Lies at the horn's mouth: the same height of 0.12, and 0.4 forward.
            m.Torus(Red, 0.245f, 0.035f, sides: 10).Turn(x: 90).At(0, 0.12f, 0.4f);
        }),
        OffHand = Weapons.Baton,
    };

    /// <summary>
    /// The rings are scaled by 0.7, 1.15 and 1.6 and set at -0.52, -0.26 and 0, so the largest
    /// leads and the smaller ones trail behind it.
    /// </summary>
    private static readonly AttackStyle Shout = new(
        Sounds.Megaphone,
        Bullets.Straight(
            "Shout",
            new(m =>
                m.Torus(Harm, 0.2f, 0.045f)
                    .Turn(x: 90)
                    .Glow(0.7f)
                    .Repeat(3, (ring, i) => ring.Scale(0.7f + i * 0.45f).At(z: (i - 2) * 0.26f))
            ),
            Harm
        )
    )
    {
        Speed = 8,
    };

    /// <summary>
    /// A call has no missile to land, so there is no impact to show.
    /// </summary>
    private static readonly AttackStyle Call = new(Sounds.Whistle) { Impact = null };

    /// <summary>
    /// Both ends of the range are 1, so the size of a call does not vary. The limits are set for
    /// each kind, 3 with batons and 2 with pistols. Guards.Kinds is read inside the lambda, and so
    /// not before the attack is asked for.
    /// </summary>
    public static readonly BossSheet Sheet = new("Whistle", "MiniBossName1", Sky, Look)
    {
        Health = 560,
        Speed = 2.4f,
        Range = 6,
        Cooldown = 0.9f,
        PowerInterval = 3,
        Attack = () => Shout.Shot(NormalMove, 9),
        PowerAttack = () =>
            Call.CallForHelp(
                PowerMove,
                new IntRange(1, 1),
                new EnemySpawnSetting(Guards.Kinds["baton"], maxCountInRoom: 3),
                new EnemySpawnSetting(Guards.Kinds["pistol"], maxCountInRoom: 2)
            ),
        Voice = Sounds.Whistle,
    };
}
