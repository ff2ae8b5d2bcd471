/*
 * Defines a boss who fights close up, with a mallet blow as his normal attack and a quake as his
 * power attack. Look dresses him, Mallet and Quake hold the styles, and Sheet ties them to his
 * numbers. The same rubble is the quake's moving model and its eruption, so both change together.
 */
using static Skulker.Content.Bosses.BossSheet;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Bosses;

/// <summary>A wrecker who runs the hero down with a mallet; his leap cracks the floor. Keep moving.</summary>
internal static class ForemanThud
{
    /// <summary>
    /// Sizes both the mark on the floor and the area of the attack, so the player sees just how far
    /// the quake reaches.
    /// </summary>
    private const float QuakeReach = 1.7f;

    private static readonly Model Rubble = new(m =>
        m.Cone(Steel, 0.36f, 1.1f, sides: 4).Faceted().Gradient(Silver).On().Turn(x: 24).At(z: 0.8f).Around(7)
    );

    private static readonly GuardLook Look = new()
    {
        Physique = new(Girth: 1.55f, Lift: -0.05f, Scale: 1.5f, Gait.Stomp),
        Uniform = Tan,
        Trousers = Blue,
        Gloves = Leather,
        Attacks = [AttackMove.Slash, AttackMove.Slam, AttackMove.Summon],
        Head = new(m =>
        {
            BossParts.Skull(m, Tan);
            BossParts.Glare(m, White, Bark);
            m.Pillow(Bark, 0.32f, 0.16f, 0.24f, sides: 10).At(0, -0.2f, 0.07f);
            // Added to the place that Snarl sets, this brings the teeth from 0.25 to 0.3. Without
            // it the beard, whose front is at 0.31, would cover them.
            BossParts.Snarl(m).At(0, -0.02f, 0.05f);
        }),
        Headgear = new(m =>
        {
            m.Add(GuardGear.Helmet(Gold, Orange)).At(y: 0.03f);
            m.Cone(Orange, 0.15f, 0.36f, top: 0.03f, sides: 8).At(y: 0.45f);
            // Follows the cone's slope 0.01 outside it, or the stripe would sink into the cone.
            m.Cone(Snow, 0.115f, 0.09f, top: 0.085f, sides: 8).At(y: 0.45f).NoInk();
            m.Cylinder(Lemon, 0.075f, 0.08f, sides: 8).Turn(x: 75).At(0, 0.15f, 0.32f).Glow();
        }),
        Outfit = new(m =>
        {
            // The arc leaves 40 degrees open, and the half turn brings that gap to the front.
            m.Lathe(Orange, [(0.365f, 0.5f), (0.375f, 0.62f), (0.338f, 0.83f), (0.235f, 0.95f)], sides: 14, arc: 320)
                .Turn(y: 180)
                .Scale(1, 1, 0.86f);
            // Slightly wider than the vest at the same heights. The arc, the turn and the scale
            // must match the vest's, or the stripe would cross its opening.
            m.Lathe(Snow, [(0.382f, 0.6f), (0.37f, 0.68f)], sides: 14, arc: 320)
                .Turn(y: 180)
                .Scale(1, 1, 0.86f)
                .Glow(0.5f)
                .NoInk();
        }),
        Weapon = Weapons.Brandished(m =>
        {
            m.Rod(Wood, 0.045f, (0, 0, -0.2f), (0, 0, 0.7f));
            m.Cylinder(Red, 0.2f, 0.5f, sides: 8).At(z: 0.72f);
            // The row puts the caps at -0.27 and 0.27, over the two ends of the head, which is 0.5
            // long.
            m.Cylinder(Steel, 0.23f, 0.12f, bevel: 0.03f, sides: 8).At(0, -0.27f, 0.72f).Row(2, y: 0.54f);
        }),
    };

    private static readonly AttackStyle Mallet = new(Sounds.HeavySwing);

    private static readonly AttackStyle Quake = new(
        Sounds.Slam,
        BossParts.MarkedBlast("Quake", Rubble, QuakeReach, root => HeroEffects.Eruption(root, Rubble, Silver))
    )
    {
        Speed = 2.6f,
        ImpactSound = Sounds.StoneBreak,
    };

    /// <summary>
    /// Without elements he is a mini boss. His range of 2.6 also limits his sight before the alarm,
    /// which the wide cone of 130 degrees partly makes up for.
    /// </summary>
    public static readonly BossSheet Sheet = new("Thud", "MiniBossName2", Gold, Look)
    {
        Health = 560,
        Speed = 3.3f,
        Range = 2.6f,
        SightAngle = 130,
        Cooldown = 0.7f,
        Tempo = 0.45f,
        PowerInterval = 3,
        Attack = () => Mallet.Blow(NormalMove, 14),
        PowerAttack = () => Quake.Area(PowerMove, 22, QuakeReach, Delivery.Wave),
        Voice = Sounds.BossRoar,
    };
}
