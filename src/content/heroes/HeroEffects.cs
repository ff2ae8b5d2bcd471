using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Heroes;

/// <summary>The effects of the heroes' attacks, each in its hero's own colours and shapes.</summary>
internal static class HeroEffects
{
    private const float RippleGap = 0.11f;

    private static readonly Curve ShootUp = Curve.Linear((0, 0.3f), (0.12f, 1.1f), (0.22f, 1), (0.75f, 1), (1, 0));

    /// <summary>A hit by something hard, which flies to pieces.</summary>
    public static Template Shatter(string name, Color color) =>
        PooledEffects.Of(
            name + "Shatter",
            root =>
            {
                root.AddDebris(color, 1.2f, count: 6);
                return StockEffects.Hit(root, color);
            }
        );

    /// <summary>A hit by something soft or wet.</summary>
    public static Template Splash(string name, Color color) =>
        PooledEffects.Of(
            name + "Splash",
            root =>
            {
                root.AddFlash(White, 0.9f);
                root.AddPuff(color, count: 6);
                return StockEffects.Conduct(root);
            }
        );

    /// <summary>A ring, dust and flying lumps on the floor.</summary>
    public static ParticleEmitter Shockwave(SceneObject root, Color ring, Color dust)
    {
        root.AddRing(ring, 4);
        root.AddPuff(dust, 1.6f, count: 10).Shape = EmissionShape.Ring;
        root.AddDebris(dust, 1.2f);
        return StockEffects.Conduct(root);
    }

    /// <summary>Three rings, one after another.</summary>
    public static ParticleEmitter Ripples(SceneObject root, Color color, float width)
    {
        for (var i = 0; i < 3; i++)
            root.AddRing(i == 1 ? White : color, width).Delay = i * RippleGap;
        root.AddTwinkles(color, width / 2);
        return StockEffects.Conduct(root);
    }

    /// <summary>A model that shoots out of the floor and sinks again.</summary>
    public static ParticleEmitter Eruption(SceneObject root, Model model, Color color, float width = 3.6f)
    {
        const float Seconds = 0.6f;
        root.AddRing(color, width);
        root.AddDebris(color, width / 3);
        root.AddChild("Model")
            .Add(
                new ParticleEmitter
                {
                    Particle = model.Mesh,
                    Material = Material.Shadowless,
                    Burst = 1,
                    Duration = Seconds,
                    StartLifetime = Seconds,
                    SizeOverLife = ShootUp,
                    Facing = ParticleFacing.Emitter,
                }
            );
        return StockEffects.Conduct(root);
    }

    /// <summary>Copies of a model that are thrown up and rain down.</summary>
    public static ParticleEmitter Fountain(SceneObject root, Model model, Color color)
    {
        root.AddRing(color, 3.6f);
        var rain = root.AddDebris(White, 1.3f, count: 10);
        (rain.Particle, rain.StartSize) = (model.Mesh, (0.7f, 1));
        return StockEffects.Conduct(root);
    }
}
