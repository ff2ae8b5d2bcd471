using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Devices;

/// <summary>Lasers. Red bars kill; sparks running between the posts mean that the bars are about to come back.</summary>
public static class Beams
{
    private const float PostWidth = 0.26f;
    private const float Thickness = 0.12f;

    /// <summary>Three bars, and their light on the floor, one unit long along +z.</summary>
    private static readonly Model Bars = new(m =>
    {
        m.Block(Harm with { A = 0.55f }, 0.13f, 0.13f, 1).At(0, 0.3f, 0.5f).Row(3, y: 0.33f);
        m.Tile(Harm, 0.55f, 1).Paint(p => Harm with { A = p.X < 0 ? 0.45f : 0 }).At(0.275f, 0.07f, 0.5f).MirrorX();
    });

    private static readonly Model Cores = new(m =>
        m.Block(Harm.Lighter(0.55f), 0.045f, 0.045f, 1).At(0, 0.3f, 0.5f).Row(3, y: 0.33f)
    );
    private static readonly Material OverTheBars = Material.Translucent with { Order = 1 };

    /// <summary>A barrier that goes on and off by itself.</summary>
    public static void Barrier(SceneObject root, float width)
    {
        root.Show(
            new Model(m =>
            {
                Posts(m, width, Harm);
                m.Stripes(Harm, width - 2 * PostWidth);
            })
        );

        var beam = root.AddChild("Beam");
        beam.AddTrigger(width, Thickness);
        beam.Add(
            new Laser
            {
                laserRay = AddRay(beam, width),
                effect1 = AddCharge(beam, width, side: -1),
                effect2 = AddCharge(beam, width, side: 1),
            }
        );
        root.Add<LaserActor>();
    }

    /// <summary>A steady laser with caps in its button's colour. Set the result's fields to make it slide.</summary>
    public static ControllableLaser Steady(SceneObject root, float width, Color channel)
    {
        root.Show(new Model(m => Posts(m, width, channel)));
        root.AddTrigger(width - PostWidth, Thickness);
        var ray = AddRay(root, width);
        var laser = root.Add(
            new ControllableLaser
            {
                animationComponent = root.Add<ClipPlayer>(),
                audioSourceComponent = root.AddSound(Sounds.PowerDown),
            }
        );
        laser.animationComponent.Add(
            new Clip("Idle", 0.3f).Scale(ray, (0, 1), (0.15f, 1.3f, 1, 1), (0.3f, 1)).Loop(),
            new Clip("Shutdown", 0.45f)
                .Event(0, laser.OnShutdown)
                .Switch(
                    ray.SceneObject.SetActive,
                    (0.05f, false),
                    (0.14f, true),
                    (0.2f, false),
                    (0.32f, true),
                    (0.36f, false)
                )
        );
        return laser;
    }

    /// <summary>The two rails that a sliding laser runs on, from the object to an offset.</summary>
    public static void Rails(SceneObject root, float width, Vector3 travel) =>
        root.Show(
            new Model(m =>
                m.Rod(Charcoal, 0.07f, (0, 0.02f, 0), (travel.X, 0.02f, travel.Z), sides: 4)
                    .At(x: (PostWidth - width) / 2)
                    .Row(2, x: width - PostWidth)
            )
        );

    private static void Posts(Modeller m, float width, Color cap) =>
        m.Group(post =>
            {
                post.Box(Charcoal, PostWidth + 0.06f, 0.14f, 0.46f).On();
                post.Box(Slate, PostWidth, 1.12f, 0.3f, 0.05f).Shade().On();
                post.Block(Harm.Darker(0.3f), 0.08f, 0.14f, 0.14f).At(-PostWidth / 2, 0.3f).Row(3, y: 0.33f);
                post.Dome(cap, 0.15f, 0.16f, sides: 8).Glow(0.5f).At(y: 1.12f);
            })
            .At(x: (width - PostWidth) / 2)
            .MirrorX();

    private static Transform AddRay(SceneObject owner, float width)
    {
        var ray = owner.AddChild("Ray", Vector3.Left * (width / 2 - PostWidth), new Vector3(0, 90, 0));
        ray.Transform.LocalScale = new Vector3(1, 1, width - 2 * PostWidth);
        ray.Show(Bars, Material.Translucent);
        ray.AddModel("Cores", Cores, material: OverTheBars);
        return ray.Transform;
    }

    // The effect grows from nothing while the beam charges, so the sparks reach the middle just as the bars return.
    private static ParticleEmitter AddCharge(SceneObject beam, float width, int side)
    {
        const float Flight = 0.3f;
        var effect = beam.AddChild(
            "Charge",
            new Vector3(side * (width / 2 - PostWidth), 0.63f, 0),
            new Vector3(0, -90 * side, 0)
        );
        var sparks = effect.AddSparks(Harm.Lighter(0.2f)).Pouring(45);
        (sparks.Shape, sparks.Radius, sparks.Drag, sparks.Gravity) = (EmissionShape.Jet, 0.3f, 0, 0);
        (sparks.StartLifetime, sparks.StartSpeed, sparks.StartSize) = (Flight, width / 2 / Flight, (0.5f, 0.8f));
        effect.AddGlow(Harm, 3).Pouring(12);
        var conductor = StockEffects.Conduct(effect);
        conductor.Loops = true;
        return conductor.Waiting();
    }
}
