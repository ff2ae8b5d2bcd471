using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Effects;

/// <summary>
/// Whole effects. Each fills an object with layers and returns the emitter that stands for them all: playing it plays
/// every layer, and its duration is that of the longest, which is what a pooled effect needs.
/// </summary>
public static class StockEffects
{
    /// <summary>A blow or a bullet lands.</summary>
    public static ParticleEmitter Hit(SceneObject root, Color color)
    {
        HotFlash(root, color, 1.6f, height: 0);
        root.AddSparks(color, 1.2f);
        return Conduct(root);
    }

    /// <summary>A shot leaves a barrel, along +z.</summary>
    public static ParticleEmitter MuzzleFlash(SceneObject root, Color color)
    {
        root.AddGlow(color, 1.4f).StartLifetime = 0.14f;
        root.AddFlash(Lemon, 0.9f).StartLifetime = 0.13f;
        foreach (var jet in (ParticleEmitter[])[root.AddSparks(color, count: 5), root.AddPuff(Silver, 0.45f, count: 3)])
            (jet.Shape, jet.Spread) = (EmissionShape.Jet, 22);
        return Conduct(root);
    }

    /// <summary>A character goes down; placed at his feet.</summary>
    public static ParticleEmitter Knockout(SceneObject root)
    {
        root.AddRing(White, 2.8f);
        Dust(root, Snow, 1.4f);
        var stars = root.AddDebris(Gold, 1.2f, count: 6);
        (stars.Particle, stars.Facing, stars.StartSize) = (
            ParticleMeshes.Star.Mesh,
            ParticleFacing.Camera,
            (0.25f, 0.4f)
        );
        (stars.Material, stars.ShapePosition) = (Material.Translucent, Vector3.Up * 0.6f);
        return Conduct(root);
    }

    /// <summary>Someone appears; placed at his feet.</summary>
    public static ParticleEmitter Spawn(SceneObject root, Color color)
    {
        root.AddRing(color, 3);
        Dust(root, color.Lighter(0.7f), 1.2f);
        root.AddTwinkles(color.Lighter(0.8f), 1.6f, count: 12).ShapePosition = Vector3.Up * 0.5f;
        return Conduct(root);
    }

    /// <summary>Something good is picked up.</summary>
    public static ParticleEmitter Pickup(SceneObject root, Color color)
    {
        root.AddGlow(color, 1.8f);
        root.AddTwinkles(color.Lighter(0.7f), 1.4f);
        return Conduct(root);
    }

    /// <summary>A blast whose ring reaches the given radius; placed on the ground.</summary>
    public static ParticleEmitter Explosion(SceneObject root, float radius = 2)
    {
        root.AddRing(Lemon, radius * 2);
        HotFlash(root, Orange, radius * 1.8f, height: radius * 0.7f);
        Dust(root, Steel, radius * 0.9f);
        var fire = root.AddPuff(Lemon, radius, count: 10);
        (fire.EndTint, fire.ShapePosition, fire.StartSize) = (Coral, Vector3.Up * 0.3f, (0.45f, 0.7f));
        fire.Material = fire.Material with { Lit = false };
        root.AddSparks(Gold, radius, count: 14).ShapePosition = Vector3.Up * 0.3f;
        root.AddDebris(Charcoal, radius * 0.7f);
        return Conduct(root);
    }

    /// <summary>A prize is won.</summary>
    public static ParticleEmitter Celebration(SceneObject root)
    {
        root.AddConfetti();
        root.AddTwinkles(Lemon, 2).ShapePosition = Vector3.Up * 0.6f;
        return Conduct(root);
    }

    /// <summary>Gives an object that holds layers the emitter that stands for them; it emits nothing itself.</summary>
    public static ParticleEmitter Conduct(SceneObject root)
    {
        var layers = root.GetComponentsInChildren<ParticleEmitter>(includeInactive: true);
        var duration = layers.Max(layer => layer.Delay + layer.Duration);
        return root.Add(new ParticleEmitter { Particle = ParticleMeshes.Glow.Mesh, Duration = duration });
    }

    /// <summary>A coloured flash with a white heart, which is a little higher and so drawn over it.</summary>
    private static void HotFlash(SceneObject root, Color color, float size, float height)
    {
        root.AddFlash(color, size).Transform.LocalPosition = Vector3.Up * height;
        root.AddFlash(White, size * 0.6f).Transform.LocalPosition = Vector3.Up * (height + 0.05f);
    }

    private static void Dust(SceneObject root, Color color, float size)
    {
        var dust = root.AddPuff(color, size, count: 9);
        (dust.Shape, dust.Spread, dust.StartSpeed) = (EmissionShape.Ring, 25, (4, 5));
        (dust.ShapePosition, dust.StartSize) = (Vector3.Up * 0.1f, (0.3f, 0.46f));
    }
}
