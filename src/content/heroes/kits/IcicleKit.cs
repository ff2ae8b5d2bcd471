/*
 * Grows a hero from one Crystal model: the crown, shoulder spikes, sabre, shot and the spikes that
 * burst from the floor are that crystal, scaled and turned. Shard serves the plain attack; Frost,
 * a copy of it with another bullet and impact sound, serves the power attack. Crystal must stay
 * above both and Shard above Frost, since static fields are set from top to bottom and these are
 * read straight away.
 */
using static Skulker.Content.Characters.Skulkers.SkulkerSkin;
using static Skulker.Content.Heroes.HeroStyle;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Heroes.Kits;

/// <summary>Ice and knife: a crown of crystals, a beard of icicles and a frozen sabre.</summary>
public static class IcicleKit
{
    private static readonly Model Crystal = new(m =>
        m.Lathe(Sky, [(0.1f, 0), (0.14f, 0.42f), (0, 0.62f)], sides: 5).Gradient(White).Faceted().Glow(0.35f)
    );

    /// <summary>
    /// The six smaller crystals lean outwards from their own feet because the turn comes before the
    /// move to 0.55.
    /// </summary>
    private static readonly Model Spikes = new(m =>
    {
        m.Add(Crystal).Scale(2.6f);
        m.Add(Crystal).Scale(1.7f).Turn(x: 28).At(z: 0.55f).Around(6);
    });

    public static readonly SkulkerLook Look = new()
    {
        Skins =
        [
            new(Color.Hex(0x1FA5FF), Color.Hex(0xB8FFFF), White),
            new(Color.Hex(0x6A3DE8), Color.Hex(0xFF9EE0), Aqua),
        ],
        Attacks = [AttackMove.Slash, AttackMove.Stab, AttackMove.Summon],
        Head = new(m =>
        {
            m.Add(SkulkerBody.Cowl);
            m.Add(SkulkerBody.CowlRim).Paint(Snow);
            // With i from 0 to 4, the scales are 0.71, 0.93, 1.15, 0.93 and 0.71, and the angles
            // go from -62 to 62 in steps of 31. The 2 is the middle index, so another count needs
            // another number there.
            m.Add(Crystal)
                .Paint(White)
                .Repeat(
                    5,
                    (point, i) => point.Scale(1.15f - 0.22f * Math.Abs(i - 2)).At(y: 0.27f).Turn(z: 31 * (i - 2))
                )
                .Turn(x: -12)
                .Dye(Trim);
            m.Add(Crystal).Paint(White).Scale(0.8f).At(y: 0.27f).Turn(x: -62).Dye(Trim);
            m.Cone(Snow, 0.06f, 0.2f, sides: 4)
                .On()
                .Turn(x: 170)
                .Repeat(3, (drip, i) => drip.Scale(i == 1 ? 1.3f : 0.9f).At(0.13f * (i - 1), -0.25f, 0.29f))
                .Glow(0.3f);
        }),
        Body = new(m =>
        {
            m.Add(SkulkerBody.Robe);
            m.Torus(Snow, 0.22f, 0.085f).At(y: 0.69f);
            m.Add(Crystal).Paint(White).Scale(0.5f).Turn(z: -62).At(0.2f, 0.64f, -0.04f).MirrorX().Dye(Trim);
        }),
        Tail = SkulkerBody.Cape,
        RightHand = Weapons.Brandished(m =>
        {
            m.Star(Snow, 0.15f, 0.05f, points: 6).At(z: 0.1f);
            // The scale acts while the crystal still stands upright, so 1.2 lengthens the blade to
            // 0.74 and 0.5 thins it.
            m.Add(Crystal).Scale(0.75f, 1.2f, 0.5f).Turn(x: 90).At(z: 0.1f);
        }),
    };

    /// <summary>
    /// Moving the crystal down by 0.35 before the turn sets it about the bullet's centre, from
    /// -0.35 to 0.27, with the point in front.
    /// </summary>
    private static readonly AttackStyle Shard = new(
        Sounds.IceShot,
        Bullets.Straight("IceShard", new(m => m.Add(Crystal).At(y: -0.35f).Turn(x: 90)), Aqua)
    )
    {
        Speed = 20,
        Impact = HeroEffects.Shatter("Ice", Aqua),
    };

    private static readonly AttackStyle Frost = Shard with
    {
        Bullet = Bullets.Area("Frost", Crystal, Aqua, root => HeroEffects.Eruption(root, Spikes, Aqua)),
        ImpactSound = Sounds.Slam,
    };

    /// <summary>Quick shards off the sabre's point, then ice that bursts from the floor.</summary>
    public static readonly HeroStyle Style = new(Look)
    {
        StealthSound = Sounds.Slash,
        BirthSound = Sounds.BornFrosty,
        Range = 6.2f,
        Cooldown = 0.1f,
        PowerInterval = 5,
        Attack = () => Shard.Shot(FightMove, 19),
        PowerAttack = () => Frost.Area(PowerMove, 42, radius: 1.6f, Delivery.Instant),
    };
}
