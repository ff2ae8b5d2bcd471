/*
 * Makes two quite different shields. Citadel is a lasting ring of plates whose ShieldFX holds a
 * colour for each state of charge; Wear watches the plates' tint and adds chips, sound and hiding
 * when it changes. Bubble is a timed effect, built anew for each duration, in which sphere, sparks
 * and sound all run from one clip length and need no watcher.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Perks;

/// <summary>The two shields that a hero can carry.</summary>
public static class Shields
{
    private const float BubbleRadius = 1.2f;
    private const float OrbitRadius = 0.95f;

    private static readonly Model Sphere = new(m =>
    {
        // The film thickens downwards: alpha is 0.14 at the top, 0.38 at the middle and 0.62 at
        // the bottom.
        m.Ball(Aqua, BubbleRadius, sides: 20).Paint(p => Aqua with { A = 0.14f + 0.24f * (1 - p.Y / BubbleRadius) });
        m.Torus(Snow with { A = 0.8f }, BubbleRadius, 0.025f, sides: 28).Turn(x: 60).Around(3);
    });

    private static readonly Model Plates = new(m =>
        m.Group(plate =>
            {
                (float, float)[] kite =
                [
                    (0, -0.32f),
                    (0.22f, -0.08f),
                    (0.24f, 0.2f),
                    (0, 0.28f),
                    (-0.24f, 0.2f),
                    (-0.22f, -0.08f),
                ];
                // A dark plate with a smaller, thicker one inside it: at 0.11 against 0.07 the
                // bright face stands proud of its rim.
                plate.Extrude(White.Darker(0.5f), 0.07f, kite).Glow(0.3f);
                plate.Extrude(White, 0.11f, kite).Scale(0.7f, 0.7f, 1).Glow().NoInk();
            })
            .Scale(1.25f)
            .Turn(x: -30)
            .At(z: OrbitRadius)
            .Around(3)
    );

    /// <summary>Plates that circle the hero, coloured by the charges left.</summary>
    public static readonly Template Citadel = new(
        "FX Citadel",
        root =>
        {
            var plates = root.AddChild("Plates", Vector3.Up * 0.6f).Show(Plates, Material.Inked);
            plates.SceneObject.KeepTurning(Vector3.Up, seconds: 3);
            // Wear tells the states apart by these colours alone, so the four must differ, or a
            // change between two of them goes unnoticed.
            var shield = root.Add(
                new ShieldFX
                {
                    skinnedMeshRenderers = plates,
                    full = Aqua,
                    normal = Gold,
                    low = Coral,
                    inactive = White with { A = 0 },
                }
            );
            var shards = root.AddChild("Shards", Vector3.Up * 0.6f).AddDebris(Sky, 1.2f).Waiting();
            root.Add(new Wear(shield, shards));
        }
    );

    /// <summary>A force field that lasts so many seconds and wobbles before it bursts.</summary>
    public static Template Bubble(string name, float seconds) =>
        WornEffect.Of(
            name,
            root =>
            {
                var sphere = root.AddModel("Sphere", Sphere, Vector3.Up * 0.75f, Material.Translucent).Transform;
                root.AddRing(Aqua, 4);
                // The sparks wait out the whole duration and fly just as the sphere swells to 1.2,
                // before it vanishes in the last 0.1 s.
                var burst = root.AddSparks(Aqua, 1.6f, count: 16);
                (burst.Delay, burst.ShapePosition) = (seconds, Vector3.Up * 0.5f);
                // The keys must rise in time, so seconds - 0.8 has to come after 0.25: a bubble
                // needs more than 1.05 s. The perk gives 3, 5 or 7. The spin grows with the
                // duration, 420 degrees for 3 s, so that long and short bubbles turn at about the
                // same pace.
                root.Animate(
                    new Clip("Hold", seconds + 0.1f)
                        .Spin(sphere, y: 140 * seconds)
                        .Scale(
                            sphere,
                            (0, 0.2f),
                            (0.12f, 1.15f),
                            (0.25f, 1),
                            (seconds - 0.8f, 1),
                            (seconds - 0.6f, 0.85f),
                            (seconds - 0.4f, 1.05f),
                            (seconds - 0.2f, 0.8f),
                            (seconds, 1.2f),
                            (seconds + 0.1f, 0)
                        )
                        .Sound(0, Sounds.Shield)
                );
                return StockEffects.Conduct(root);
            }
        );

    /// <summary>Chips the plates whenever they weaken, and hides them while they are spent.</summary>
    private sealed class Wear(ShieldFX shield, ParticleEmitter shards) : Component
    {
        /// <summary>
        /// Starts as the full colour, so that a fresh shield does not chip on its first frame.
        /// </summary>
        private Color _shown = shield.full;

        protected override void OnLateUpdate()
        {
            var plates = shield.skinnedMeshRenderers;
            if (plates.Tint == _shown)
                return;

            // A return to full is a recharge and passes silently. Any other change throws shards
            // in the colour just lost: going from full to normal sheds aqua ones from plates that
            // are now gold.
            if (plates.Tint != shield.full)
            {
                shards.StartColor = _shown;
                shards.Play();
                Playback.Play(Sounds.MetalHit);
            }
            _shown = plates.Tint;
            // Only the renderer is switched off, so the tint is still watched and the plates come
            // back when it changes again.
            plates.Enabled = _shown != shield.inactive;
        }
    }
}
