/*
 * Makes the short effects that abilities show, mostly showers of small tokens. PerkTable calls Of
 * once for each level of a perk and stores the template it gets; Of picks a token and a colour and
 * leaves the rest to Shower, which adds a ring, twinkles and the tokens. ForceShield goes to
 * Shields.Bubble instead, and LifeStealer is a lasting emitter made from AddTokens alone.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Perks;

/// <summary>What abilities show as they act. All are placed at a character's feet.</summary>
public static class PerkEffects
{
    private const float Chest = 0.8f;

    private static readonly Material Unlit = Material.InkedShadowless with { Lit = false };
    /// <summary>
    /// Scales a token over its life: one of size 0.5 that lives 1 s starts at 0.1, is full at 0.2
    /// s, has 0.45 at 0.75 s and shrinks to nothing, so it does not pop out of sight.
    /// </summary>
    private static readonly Curve Bloom = Curve.Smooth((0, 0.2f), (0.2f, 1), (0.75f, 0.9f), (1, 0));

    /// <summary>
    /// Must stay above Heal: static fields are set in the order they are written, and Heal passes
    /// this value on at once, so it would get null. The mesh is white so that each shower can give
    /// it its own colour.
    /// </summary>
    private static readonly Model Cross = new(m =>
    {
        m.Block(White, 1, 0.36f, 0.1f);
        m.Block(White, 0.36f, 1, 0.1f);
    });

    /// <summary>
    /// The right side runs up from the lower tip to the notch and the left side comes back down, so
    /// the points on the middle line are listed only once.
    /// </summary>
    private static readonly Model Heart = Token(
        [(0, -0.5f), (0.46f, 0.02f), (0.48f, 0.28f), (0.26f, 0.44f), (0, 0.24f)],
        [(-0.26f, 0.44f), (-0.48f, 0.28f), (-0.46f, 0.02f)]
    );

    private static readonly Model Chevron = Token(
        [(0, 0), (0.5f, -0.35f), (0.5f, 0.05f), (0, 0.4f)],
        [(-0.5f, 0.05f), (-0.5f, -0.35f)]
    );

    private static readonly Model Gem = Token(
        [(0, -0.5f), (0.45f, 0.12f), (0.25f, 0.4f)],
        [(-0.25f, 0.4f), (-0.45f, 0.12f)]
    );
    /// <summary>
    /// Stood on edge, so that its round face looks the same way as the flat tokens do.
    /// </summary>
    private static readonly Model Coin = new(m => m.Cylinder(White, 0.42f, 0.1f, sides: 10).Turn(x: 90));

    /// <summary>A healer's cast lands.</summary>
    public static readonly Template Heal = Shower("Heal", Cross, WayOn, count: 5);

    /// <summary>Waits on the hero, and gives off hearts at each kill.</summary>
    public static readonly Template LifeStealer = new(
        "FX LifeStealer",
        root => AddTokens(root, Heart, Pink, count: 0).Waiting()
    );

    /// <summary>What an ability spawns, if anything. A stronger level throws out more.</summary>
    public static Template? Of(AbilityType type, int level, float strength)
    {
        // Levels 1, 2 and 3 throw 7, 10 and 13 tokens. The level is part of the name, which keeps
        // the templates of one ability apart. Strength matters only to ForceShield, as its
        // seconds.
        var (name, count) = ($"{type}{level}", 4 + 3 * level);
        return type switch
        {
            AbilityType.Speed => Shower(name, Chevron, Aqua, count),
            AbilityType.Bandage => Shower(name, Cross, Cream, count),
            AbilityType.MedKit => Shower(name, Cross, WayOn, count),
            AbilityType.LifeStealer => Shower(name, Heart, Pink, count),
            AbilityType.Looter => Shower(name, Coin, Gold, count),
            AbilityType.TreasureHunter => Shower(name, Gem, Violet.Lighter(0.3f), count),
            AbilityType.ForceShield => Shields.Bubble(name, seconds: strength),
            _ => null,
        };
    }

    /// <summary>
    /// The two halves are joined into one closed outline, counter-clockwise; a point out of order
    /// would make it cross itself.
    /// </summary>
    private static Model Token((float X, float Y)[] right, (float X, float Y)[] left) =>
        new(m => m.Extrude(White, 0.1f, [.. right, .. left]));

    private static Template Shower(string name, Model token, Color color, int count) =>
        WornEffect.Of(
            name,
            root =>
            {
                root.AddRing(color, 3);
                root.AddTwinkles(color.Lighter(0.6f), 1.5f).ShapePosition = Vector3.Up * Chest / 2;
                AddTokens(root, token, color, count);
                return StockEffects.Conduct(root);
            }
        );

    /// <summary>Small upright shapes that float up around a character.</summary>
    private static ParticleEmitter AddTokens(SceneObject root, Model token, Color color, int count) =>
        root.AddChild("Tokens", Vector3.Up * Chest)
            .Add(
                new ParticleEmitter
                {
                    Particle = token.Mesh,
                    Material = Unlit,
                    Burst = count,
                    Duration = 1.2f,
                    Shape = EmissionShape.Ring,
                    Radius = 0.55f,
                    Spread = 40,
                    StartColor = color,
                    StartLifetime = (0.8f, 1.2f),
                    StartSpeed = (1, 2.4f),
                    StartSize = (0.36f, 0.5f),
                    StartAngle = (-14, 14),
                    SizeOverLife = Bloom,
                    Drag = 4,
                    Gravity = -5,
                }
            );
}
