/*
 * Builds the basic particle layers that whole effects are composed from. Each method describes an
 * emitter as if the result were one unit wide and hands it to AddLayer, which gives it a child
 * object of its own, scales that child by size, sets the duration and returns the same emitter.
 * Callers may go on to change the returned emitter or move its transform, as StockEffects does
 * before Conduct reads every layer's delay and duration. Lengths that must not grow with the
 * effect are divided by size first, so size must not be zero.
 */
namespace Skulker.Content.Effects;

/// <summary>
/// The single layers that effects are stacked from. Each adds a child with one emitter, which plays once when enabled,
/// and returns it for tuning. <c>size</c> is roughly the width of the result.
/// </summary>
public static class Bursts
{
    /// <summary>
    /// How far flashes are brought forward, in units that ignore the effect's size. AddFlash
    /// divides it by size because the layer is scaled again afterwards: at size 1.6 it passes 0.75,
    /// and 0.75 * 1.6 is 1.2. AddGlow uses half as much, which leaves a glow behind a flash of the
    /// same effect.
    /// </summary>
    private const float ClearOfABody = 1.2f;

    /// <summary>
    /// Keys are pairs of a share of the lifetime and a value. A puff that lives 0.5 seconds is born
    /// at 0.4 of its size, is full at 0.1 seconds and has shrunk to nothing at the end, so it needs
    /// no fade.
    /// </summary>
    private static readonly Curve Billow = Curve.Smooth((0, 0.4f), (0.2f, 1), (0.6f, 0.75f), (1, 0));
    /// <summary>
    /// Peaks at a quarter of the life, which for a flash of 0.16 seconds is 0.04, and then falls
    /// evenly to zero.
    /// </summary>
    private static readonly Curve Pop = Curve.Linear((0, 0.55f), (0.25f, 1), (1, 0));
    /// <summary>
    /// Fast at first, then slowing: three quarters of the width is covered in the first 35% of the
    /// life. It must end at 1, because an explosion passes twice its radius as the ring's size and
    /// counts on the ring getting there.
    /// </summary>
    private static readonly Curve Widen = Curve.Smooth((0, 0.15f), (0.35f, 0.75f), (1, 1));
    /// <summary>
    /// Never comes near zero, so a swoosh depends on FadeOut to vanish.
    /// </summary>
    private static readonly Curve Swell = Curve.Linear((0, 0.85f), (1, 1.1f));
    /// <summary>
    /// The fade begins at 35% of the life. For a ring of 0.42 seconds that is about 0.15, just when
    /// Widen starts to slow.
    /// </summary>
    private static readonly Curve FadeOut = Curve.Linear((0.35f, 1), (1, 0));
    /// <summary>
    /// Confetti keeps its full size until the last fifth of its life, so a slip that lives 2
    /// seconds shrinks only in the final 0.4.
    /// </summary>
    private static readonly Curve ShrinkLate = Curve.Linear((0.8f, 1), (1, 0));

    /// <summary>
    /// Every call adds another child, even under a name already used, so layers can be stacked: a
    /// hot flash is two children called "Flash". Where a setting takes a pair, it is a range from
    /// least to greatest.
    /// </summary>
    extension(SceneObject owner)
    {
        /// <summary>Round clouds that roll outward, rise and shrink away.</summary>
        public ParticleEmitter AddPuff(Color color, float size = 1, int count = 8) =>
            owner.AddLayer(
                "Puff",
                size,
                new()
                {
                    Particle = ParticleMeshes.Cloud.Mesh,
                    Material = Material.Shadowless,
                    Burst = count,
                    Radius = 0.15f,
                    StartColor = color,
                    StartLifetime = (0.35f, 0.6f),
                    StartSpeed = (1.6f, 3),
                    StartSize = (0.3f, 0.5f),
                    SizeOverLife = Billow,
                    Drag = 7,
                    Gravity = -3,
                    Facing = ParticleFacing.Emitter,
                }
            );

        /// <summary>Bright needles that fly every way.</summary>
        public ParticleEmitter AddSparks(Color color, float size = 1, int count = 10) =>
            owner.AddLayer(
                "Sparks",
                size,
                new()
                {
                    Particle = ParticleMeshes.Streak.Mesh,
                    Burst = count,
                    StartColor = color,
                    StartLifetime = (0.25f, 0.42f),
                    StartSpeed = (6, 11),
                    StartSize = (0.35f, 0.6f),
                    Drag = 8,
                    Gravity = 4,
                    Facing = ParticleFacing.Velocity,
                }
            );

        /// <summary>A shock wave along the ground.</summary>
        public ParticleEmitter AddRing(Color color, float size = 1) =>
            owner.AddLayer(
                "Ring",
                size,
                new()
                {
                    Particle = ParticleMeshes.Ring.Mesh,
                    Burst = 1,
                    ShapePosition = Vector3.Up * 0.06f / size,
                    StartColor = color,
                    StartLifetime = 0.42f,
                    SizeOverLife = Widen,
                    AlphaOverLife = FadeOut,
                    Facing = ParticleFacing.Emitter,
                }
            );

        /// <summary>The arc of a swing, sweeping from right to left. It waits to be emitted.</summary>
        public ParticleEmitter AddSwoosh(Color color, float size = 1) =>
            owner.AddLayer(
                "Swoosh",
                size,
                new()
                {
                    Particle = ParticleMeshes.Crescent.Mesh,
                    StartColor = color,
                    StartLifetime = 0.2f,
                    StartAngle = 45,
                    Spin = -450,
                    SizeOverLife = Swell,
                    AlphaOverLife = FadeOut,
                    Facing = ParticleFacing.Emitter,
                }
            );

        /// <summary>One jagged flash.</summary>
        public ParticleEmitter AddFlash(Color color, float size = 1) =>
            owner.AddLayer(
                "Flash",
                size,
                new()
                {
                    Particle = ParticleMeshes.Flash.Mesh,
                    Burst = 1,
                    StartColor = color,
                    StartLifetime = 0.16f,
                    Nearer = ClearOfABody / size,
                    SizeOverLife = Pop,
                }
            );

        /// <summary>A soft light that fades.</summary>
        public ParticleEmitter AddGlow(Color color, float size = 1) =>
            owner.AddLayer(
                "Glow",
                size,
                new()
                {
                    Particle = ParticleMeshes.Glow.Mesh,

                    Burst = 1,
                    StartColor = color,
                    StartLifetime = 0.28f,
                    Nearer = ClearOfABody / 2 / size,
                    SizeOverLife = Billow,
                }
            );

        /// <summary>Glints that drift up. Make it <see cref="Emitters.Pouring"/> for something that sparkles all the time.</summary>
        public ParticleEmitter AddTwinkles(Color color, float size = 1, int count = 7) =>
            owner.AddLayer(
                "Twinkles",
                size,
                new()
                {
                    Particle = ParticleMeshes.Twinkle.Mesh,
                    Burst = count,
                    Radius = 0.4f,
                    StartColor = color,
                    StartLifetime = (0.4f, 0.8f),
                    StartSpeed = (0.5f, 1.5f),
                    StartSize = (0.2f, 0.4f),
                    StartAngle = 0,
                    SizeOverLife = Billow,
                    Drag = 3,
                    Gravity = -2,
                }
            );

        /// <summary>Chips that are thrown up and fall.</summary>
        public ParticleEmitter AddDebris(Color color, float size = 1, int count = 8) =>
            owner.AddLayer(
                "Debris",
                size,
                new()
                {
                    Particle = ParticleMeshes.Shard.Mesh,
                    Material = Material.Shadowless,
                    Burst = count,
                    Shape = EmissionShape.Fountain,
                    Spread = 50,
                    StartColor = color,
                    StartLifetime = (0.45f, 0.7f),
                    StartSpeed = (3, 5.5f),
                    StartSize = (0.1f, 0.22f),
                    Spin = (300, 700),
                    Gravity = 14,
                    Facing = ParticleFacing.Tumble,
                }
            );

        /// <summary>A fountain of coloured paper that flutters down.</summary>
        public ParticleEmitter AddConfetti(float size = 1, int count = 60) =>
            owner.AddLayer(
                "Confetti",
                size,
                new()
                {
                    Particle = ParticleMeshes.Paper.Mesh,
                    Burst = count,
                    Shape = EmissionShape.Fountain,
                    Spread = 35,
                    Colors = [Palette.Gold, Palette.Pink, Palette.Aqua, Palette.Lime, Palette.Violet, Palette.Snow],
                    StartLifetime = (1.3f, 2),
                    StartSpeed = (4, 12),
                    StartSize = (0.14f, 0.22f),
                    SizeOverLife = ShrinkLate,
                    Spin = (300, 800),
                    Drag = 3.2f,
                    Gravity = 5,
                    Facing = ParticleFacing.Tumble,
                }
            );

        // Expects a fresh emitter described at unit size, since it writes the duration into it and
        // attaches it to the new child.
        private ParticleEmitter AddLayer(string name, float size, ParticleEmitter emitter)
        {
            // A separate child lets each layer have its own scale and position without disturbing
            // its neighbours.
            var layer = owner.AddChild(name);
            layer.Transform.LocalScale = new Vector3(size);
            // A burst leaves at the start, so the longest lifetime is when its last particle dies:
            // 0.6 for a puff, 0.7 for debris. It is worked out once, here; a caller that changes
            // StartLifetime later leaves the duration as it was, and that is what Conduct reads.
            emitter.Duration = emitter.StartLifetime.Max;
            return layer.Add(emitter);
        }
    }
}
