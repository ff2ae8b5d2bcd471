/*
 * Makes the particle effects of the merge in two ways. Merge and Birth are pooled templates, whose
 * builders hang emitters on children set off from the spawn point and finish with
 * StockEffects.Conduct. AddLightning, AddUpdraught and AddMotes instead put a looping emitter on a
 * new child of an object in the scene and return it, so that the caller can change it further. A
 * MachineMotion that is given such an emitter takes the Rate it finds at OnCreate as the idle one
 * and multiplies it by its pace.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Merging;

/// <summary>The machine's sparks, and the two bursts of a merge.</summary>
internal static class MergeEffects
{
    /// <summary>The burst is spawned above the pair, by about this much.</summary>
    private const float AboveThePair = 0.37f;

    /// <summary>
    /// Runs along z from 0 to 1 and tapers to a point, so a particle's StartSize is the length of
    /// the bolt.
    /// </summary>
    private static readonly Model Bolt = new(m =>
        m.Tube(
            White,
            [
                (0, 0, 0, 0.04f),
                (0.07f, 0.06f, 0.22f, 0.036f),
                (-0.05f, -0.06f, 0.36f, 0.032f),
                (0.06f, 0.08f, 0.6f, 0.028f),
                (-0.06f, -0.04f, 0.74f, 0.02f),
                (0, 0, 1, 0),
            ],
            sides: 4
        )
    );

    /// <summary>
    /// Flat at 1, so a bolt keeps its size until it dies.
    /// </summary>
    private static readonly Curve Steady = Curve.Linear((0, 1), (1, 1));

    public static readonly Template Merge = PooledEffects.Of(
        "ElementMerge",
        root =>
        {
            // Undoes the height of the spawn point, so the burst is centred on the pair.
            var burst = root.AddChild("Burst", Vector3.Down * AboveThePair);
            burst.AddGlow(Lemon, 2.4f).StartLifetime = 0.45f;
            burst.AddFlash(White, 1.4f).StartLifetime = 0.22f;
            burst.AddSparks(Aqua, 0.8f, count: 14);
            burst.AddSparks(Pink, 0.8f, count: 14);
            burst.AddTwinkles(Cream, 1, count: 14);
            AddUprightRing(burst, Lemon, 2.2f);
            return StockEffects.Conduct(root);
        }
    );

    /// <summary>Spawned at the doll's head. Its cloud hides the moment in which doll and hero both stand there.</summary>
    public static readonly Template Birth = PooledEffects.Of(
        "HeroBirth",
        root =>
        {
            var chest = root.AddChild("Chest", Vector3.Down * 0.25f);
            chest.AddGlow(Cream, 4).StartLifetime = 0.5f;
            var cloud = chest.AddPuff(Snow, 1.7f, count: 16);
            (cloud.Nearer, cloud.StartLifetime) = (0.3f, (0.45f, 0.7f));
            chest.AddSparks(Gold, 1.3f, count: 20);
            chest.AddConfetti(0.55f, count: 90);
            // The delay lets the twinkles begin while the cloud, whose puffs last 0.45 to 0.7
            // seconds, is still there.
            chest.AddTwinkles(Lemon, 1.6f, count: 16).Delay = 0.35f;
            AddUprightRing(chest, Aqua, 4);
            // The feet are taken to be one unit below the spawn point; this ring is left flat,
            // unlike the one round the chest.
            root.AddChild("Feet", Vector3.Down).AddRing(White, 3.4f);
            return StockEffects.Conduct(root);
        }
    );

    /// <summary>Bolts that leap from a coil toward a point of the scene.</summary>
    public static ParticleEmitter AddLightning(SceneObject coil, Color color, Vector3 target)
    {
        var source = coil.AddChild("Lightning");
        // Turns the child and not the coil, and aims only once, so a target that moves later is
        // not followed.
        source.Transform.LookAt(target);
        return source.Add(
            new ParticleEmitter
            {
                Particle = Bolt.Mesh,
                Loops = true,
                Rate = 2,
                Shape = EmissionShape.Jet,
                Spread = 26,
                Facing = ParticleFacing.Velocity,
                Colors = [color, White, Lemon],
                StartLifetime = (0.08f, 0.18f),
                StartSpeed = 0.3f,
                StartSize = (0.55f, 1.05f),
                SizeOverLife = Steady,
            }
        );
    }

    /// <summary>Streaks of light that rise round the doll.</summary>
    public static ParticleEmitter AddUpdraught(SceneObject stage)
    {
        // Only mesh, facing, rate, speed and size are replaced below; loop, shape, radius and
        // lifetime stay those of the motes. The colour is lightened twice, by 0.6 here and by 0.5
        // in AddMotes.
        var streaks = AddMotes(stage, Aqua.Lighter(0.6f), radius: 0.7f);
        (streaks.Particle, streaks.Facing) = (ParticleMeshes.Streak.Mesh, ParticleFacing.Velocity);
        (streaks.Rate, streaks.StartSpeed, streaks.StartSize) = (5, (1, 2), (0.1f, 0.22f));
        return streaks;
    }

    /// <summary>Glints that drift up from a disc.</summary>
    public static ParticleEmitter AddMotes(SceneObject owner, Color color, float radius) =>
        owner
            .AddChild("Motes")
            .Add(
                new ParticleEmitter
                {
                    Particle = ParticleMeshes.Twinkle.Mesh,
                    Loops = true,
                    Rate = 4,
                    Shape = EmissionShape.Fountain,
                    Radius = radius,
                    StartColor = color.Lighter(0.5f),
                    StartLifetime = (0.8f, 1.3f),
                    StartSpeed = (0.3f, 0.6f),
                    StartSize = (0.05f, 0.11f),
                }
            );

    private static void AddUprightRing(SceneObject owner, Color color, float size) =>
        owner.AddRing(color, size).Transform.LocalEulerAngles = new Vector3(-70, 0, 0);
}
