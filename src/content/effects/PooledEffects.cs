using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Effects;

/// <summary>The effects that the rules spawn from the pool.</summary>
public static class PooledEffects
{
    public static readonly Template Hit = Of("Hit", root => StockEffects.Hit(root, Orange));
    public static readonly Template GuardHit = AtChest("GuardHit", Lemon);
    public static readonly Template HeroHit = AtChest("HeroHit", Harm);
    public static readonly Template Takedown = AtChest("Takedown", Aqua);
    public static readonly Template MuzzleFlash = Of("MuzzleFlash", root => StockEffects.MuzzleFlash(root, Orange));
    public static readonly Template Knockout = Of("Knockout", StockEffects.Knockout);
    public static readonly Template Explosion = Of("Explosion", root => StockEffects.Explosion(root));
    public static readonly Template EnemySpawn = Of("EnemySpawn", root => StockEffects.Spawn(root, Harm));
    public static readonly Template AllySpawn = Of("AllySpawn", root => StockEffects.Spawn(root, Aqua));

    /// <summary>An effect that parks itself when the emitter that <paramref name="build"/> returns has played.</summary>
    public static Template Of(string name, Func<SceneObject, ParticleEmitter> build) =>
        new("FX " + name, root => root.Add(new EffectPoolObject { particle = build(root) }));

    // These are spawned at a character's feet.
    private static Template AtChest(string name, Color color) =>
        Of(name, root => StockEffects.Hit(root.AddChild("Burst", Vector3.Up * 0.7f), color));
}
