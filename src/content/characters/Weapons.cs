using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Characters;

/// <summary>Something held in a hand, modelled with its grip on the origin, pointing along +z with its top up.</summary>
/// <param name="IsAimed">Whether it continues the line of the arm, like a gun, or stands out of the fist.</param>
public sealed record Weapon(Model Model, bool IsAimed = false)
{
    /// <summary>Adds the weapon to an arm that hangs down, with its hand at a point.</summary>
    public void PutIn(Modeller m, Vector3 hand) =>
        m.Add(Model).Turn(x: IsAimed ? 90 : -18, y: IsAimed ? 0 : 24).At(hand);
}

/// <summary>The armoury, oversized so that a weapon can be told at play distance.</summary>
public static class Weapons
{
    public static Weapon Knife { get; } =
        Held(m =>
        {
            m.Rod(Charcoal, 0.035f, (0, 0, -0.12f), (0, 0, 0.1f));
            m.Block(Gold, 0.2f, 0.07f, 0.045f).At(z: 0.11f);
            m.Extrude(Silver, 0.045f, [(-0.05f, 0), (0.055f, 0), (0.075f, 0.24f), (-0.045f, 0.44f)], bevel: 0.02f)
                .Gradient(White)
                .Glow(0.3f)
                .Turn(x: 90)
                .At(z: 0.12f);
        });

    public static Weapon CandyCane { get; } =
        Held(m =>
        {
            const float Stripe = 0.095f;
            for (var i = 0; i < 6; i++)
                m.Lathe(i % 2 == 0 ? Red : Snow, [(0.045f, 0), (0.045f, Stripe)], 6).At(y: i * Stripe).Turn(x: 90);
            m.Group(hook =>
                {
                    for (var i = 0; i < 5; i++)
                        hook.Torus(i % 2 == 0 ? Red : Snow, 0.11f, 0.045f, arc: 44).Turn(y: i * 44 - 68);
                    hook.Ball(Red, 0.047f).At(0.085f, 0, -0.07f);
                })
                .At(0.11f, 0, 6 * Stripe)
                .Turn(z: -60);
        });

    public static Weapon Snowball { get; } = Held(m => m.Ball(Snow, 0.14f).Gradient(White).At(0, 0.02f, 0.13f));

    public static Weapon Baton { get; } =
        Held(m =>
        {
            m.Tube(Charcoal, [(0, 0, -0.14f, 0.035f), (0, 0, 0.2f, 0.045f), (0, 0, 0.55f, 0.07f), (0, 0, 0.6f, 0.04f)]);
            m.Rod(Silver, 0.068f, (0, 0, 0.38f), (0, 0, 0.45f), sides: 6);
        });

    public static Weapon Bomb { get; } =
        Held(m =>
        {
            m.Ball(Charcoal, 0.2f).Gradient(Slate).At(0, 0.03f, 0.2f);
            m.Rod(Silver, 0.06f, (0, 0.15f, 0.28f), (0, 0.22f, 0.34f));
            m.Ball(Gold, 0.055f).Glow().At(0, 0.28f, 0.38f);
        });

    public static Weapon Pistol { get; } =
        Aimed(m =>
        {
            m.Block(Charcoal, 0.07f, 0.17f, 0.09f).Turn(x: 12);
            m.Box(Steel, 0.1f, 0.11f, 0.36f, 0.02f).At(0, 0.11f, 0.11f);
            m.Block(Orange, 0.06f, 0.06f, 0.04f).At(0, 0.11f, 0.3f);
        });

    public static Weapon SilencedPistol { get; } =
        Aimed(m =>
        {
            m.Block(Charcoal, 0.07f, 0.17f, 0.09f).Turn(x: 12);
            m.Block(Silver, 0.08f, 0.1f, 0.28f).At(0, 0.11f, 0.08f);
            m.Rod(Slate, 0.055f, (0, 0.115f, 0.21f), (0, 0.115f, 0.48f), sides: 7);
        });

    public static Weapon Rifle { get; } =
        Aimed(m =>
        {
            m.Box(Slate, 0.11f, 0.15f, 0.55f, 0.025f).At(0, 0.11f, 0.1f);
            m.Block(Charcoal, 0.07f, 0.2f, 0.1f).Turn(x: -15).At(0, -0.03f, 0.22f);
            m.Rod(Charcoal, 0.035f, (0, 0.12f, 0.35f), (0, 0.12f, 0.66f));
            m.Block(Orange, 0.08f, 0.08f, 0.06f).At(0, 0.12f, 0.66f);
            m.Rod(Charcoal, 0.04f, (0, 0.23f, 0.02f), (0, 0.23f, 0.24f));
        });

    public static Weapon Shotgun { get; } =
        Aimed(m =>
        {
            m.Box(Leather, 0.13f, 0.16f, 0.4f).At(0, 0.08f, 0.04f);
            m.Rod(Steel, 0.055f, (0.05f, 0.14f, 0.12f), (0.05f, 0.14f, 0.64f), sides: 6).MirrorX();
            m.Block(Leather, 0.17f, 0.08f, 0.2f).At(0, 0.07f, 0.4f);
            m.Block(Gold, 0.23f, 0.13f, 0.04f).At(0, 0.14f, 0.56f);
        });

    public static Weapon Held(Action<Modeller> build) => new(new Model(build));

    /// <summary>Held up and out, so that a long weapon shows its length from the front.</summary>
    public static Weapon Brandished(Action<Modeller> build) =>
        Held(m => m.Group(build).Turn(z: 50).Turn(x: -24, y: 38));

    public static Weapon Aimed(Action<Modeller> build) => new(new Model(build), IsAimed: true);
}
