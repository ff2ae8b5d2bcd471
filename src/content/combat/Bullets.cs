using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Combat;

/// <summary>The pooled bullets, and the means to make more. Whatever can hurt the hero is red.</summary>
public static class Bullets
{
    private const float Radius = 0.14f;
    private const float LobHeight = 1.6f;
    private const float TumbleSeconds = 2 / 3f;

    public static readonly Template Slug = Straight("Slug", Tracer(Harm, 0.13f, 0.5f), Harm);
    public static readonly Template Needle = Straight("Needle", Tracer(Harm, 0.08f, 0.7f), Harm);
    public static readonly Template Pellet = Straight("Pellet", Tracer(Harm, 0.11f, 0.26f), Harm);
    public static readonly Template Reflected = Straight("Reflected", Tracer(Aqua, 0.13f, 0.5f), Aqua);

    public static readonly Template Grenade = Area(
        "Grenade",
        Weapons.Bomb.Model,
        Harm,
        root => StockEffects.Explosion(root, 1.4f)
    );

    /// <summary>A glowing bolt along +z.</summary>
    public static Model Tracer(Color color, float radius, float length) =>
        new(m => m.Ellipsoid(color, radius, length / 2, radius, sides: 6).Gradient(White).Turn(x: 90).Glow());

    /// <summary>A bullet that flies along +z, turning about its own axes by <paramref name="spin"/> degrees a second.</summary>
    public static Template Straight(string name, Model model, Color trail, Vector3 spin = default) =>
        new(
            "Bullet " + name,
            root =>
            {
                (root.Layer, root.Tag) = (Layers.Bullet, Tags.Bullet);
                var figure = root.AddModel("Model", model, material: Material.InkedShadowless);
                if (spin != Vector3.Zero)
                    figure.KeepTurning(spin.Normalized, seconds: 360 / spin.Length());
                AddTrail(root, trail);
                var collider = root.Add(
                    new SphereCollider
                    {
                        Radius = Radius,
                        IsProjectile = true,
                        Enabled = false,
                    }
                );
                root.Add(new BulletActor { col = collider });
                root.Add<BulletPoolObject>();
            }
        );

    /// <summary>A bullet that explodes at its target, however it is delivered.</summary>
    /// <param name="warning">Lies on the floor at that spot until it does.</param>
    public static Template Area(
        string name,
        Model thrown,
        Color color,
        Func<SceneObject, ParticleEmitter> explode,
        Model? warning = null
    ) =>
        new(
            "Bullet " + name,
            root =>
            {
                var lob = root.AddChild("Lob");
                lob.AddModel("Model", thrown).KeepTurning(Vector3.Right, TumbleSeconds);
                AddTrail(lob, color);
                lob.SetActive(false);

                var wave = root.AddChild("Wave", Vector3.Up * 0.2f).Add(Wave(color));
                var actor = root.Add(
                    new BulletAOEActor
                    {
                        model = lob,
                        particle = wave,
                        explodeParticle = explode(root.AddChild("Explosion").Add<Upright>().SceneObject),
                    }
                );
                lob.Add(new Lob(actor));
                if (warning != null)
                    root.Add(new Warning(actor, root.AddModel("Warning", warning, material: Material.Translucent)));
                root.Add<BulletPoolObject>();
            }
        );

    private static void AddTrail(SceneObject bullet, Color color) =>
        bullet
            .AddChild("Trail")
            .Add(
                new ParticleEmitter
                {
                    Particle = ParticleMeshes.Glow.Mesh,
                    Material = Material.Translucent,
                    Loops = true,
                    Rate = 45,
                    MaxParticles = 12,
                    StartColor = color,
                    StartLifetime = 0.16f,
                    StartSize = 0.5f,
                    InWorldSpace = true,
                }
            );

    private static ParticleEmitter Wave(Color color) =>
        new()
        {
            Particle = ParticleMeshes.Cloud.Mesh,
            Material = Material.Shadowless,
            Shape = EmissionShape.Jet,
            Radius = 0.35f,
            Spread = 4,
            Burst = 7,
            PlayOnEnable = false,
            StartColor = color,
            StartSize = (0.4f, 0.7f),
            SizeOverLife = Curve.Linear((0, 0.5f), (0.9f, 1), (1, 0)),
            Facing = ParticleFacing.Tumble,
        };

    /// <summary>The bullet is tilted from the muzzle down to its spot, which would sink half of a ring in the floor.</summary>
    private sealed class Upright : Component
    {
        protected override void OnEnable() => Transform.Rotation = Quaternion.Identity;
    }

    /// <summary>Keeps the mark flat on the spot while the bullet that carries it tilts and flies.</summary>
    private sealed class Warning(BulletAOEActor bullet, SceneObject mark) : Component
    {
        private const float Lift = 0.05f;

        protected override void OnLateUpdate()
        {
            mark.SetActive(bullet.PendingSpot != null);
            if (bullet.PendingSpot is { } spot)
                (mark.Transform.Position, mark.Transform.Rotation) = (spot with { Y = Lift }, Quaternion.Identity);
        }
    }

    /// <summary>Lifts a thrown bullet's model into an arc over the straight line that the bullet itself travels.</summary>
    private sealed class Lob(BulletAOEActor bullet) : Component
    {
        protected override void OnLateUpdate() =>
            Transform.Position =
                bullet.Transform.Position + Vector3.Up * (LobHeight * MathF.Sin(MathF.PI * bullet.FlightProgress));
    }
}
