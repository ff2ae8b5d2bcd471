using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Devices;

/// <summary>What comes to life at the alarm: lamps, and the hatches that reinforcements come from.</summary>
public static class Alarms
{
    /// <summary>The side of the square, toward +x and +z, on which reinforcements arrive.</summary>
    public const int HatchSize = 2;

    private static readonly Model Socket = new(m => m.Cylinder(Charcoal, 0.22f, 0.12f, sides: 8).On());
    private static readonly Model Pole = new(m =>
        m.Rod(Slate, 0.07f, (0, -1.5f, 0), (0, LocationKit.WallHeight, 0), sides: 6)
    );
    private static readonly Model Bulb = new(m =>
        m.Lathe(White, [(0.17f, 0.12f), (0.17f, 0.3f), (0.11f, 0.41f), (0, 0.44f)], sides: 8).Shade(0.2f).Glow(0.7f)
    );
    private static readonly Model SmallGlow = new(m => m.Add(DeviceParts.Halo).Scale(2.5f));
    private static readonly Model LargeGlow = new(m => m.Add(DeviceParts.Halo).Scale(5));

    /// <summary>Two opposite wedges of light in the xy plane.</summary>
    private static readonly Model Flares = new(m =>
        m.Lathe(Harm, [(3.4f, 0), (0, 0)], sides: 24, arc: 40)
            .Paint(p => p.Length() > 1 ? Harm with { A = 0 } : Harm.Lighter(0.3f))
            .MirrorZ()
            .Turn(x: 90)
    );

    private static readonly Model AlarmHatch = Hatch(Harm);
    private static readonly Model BossHatch = Hatch(Violet);

    /// <summary>A beacon, to stand on top of a wall.</summary>
    public static void Lamp(SceneObject root)
    {
        root.Show(Socket);
        var glow = root.AddChild("Glow", Vector3.Up * 0.3f);
        var flares = root.AddChild("Flares", Vector3.Up * 0.32f, new Vector3(90, 0, 0));
        flares.Show(Flares, Material.Translucent);
        root.Add(
            new AlarmActor
            {
                lampRenderer = root.AddTinted("Bulb", Bulb, Harm.Darker(0.45f)),
                glowSphere = glow,
                glowRenderer = glow.Add(
                    new MorphRenderer(SmallGlow.Mesh, LargeGlow.Mesh)
                    {
                        Material = Material.Translucent,
                        Tint = Color.Clear,
                    }
                ),
                flaresContainer = flares.Transform,
            }
        );
    }

    /// <summary>A beacon on a pole, which may stand in a pit as well as on the floor.</summary>
    public static void LampPost(SceneObject root)
    {
        root.Show(Pole);
        Lamp(root.AddChild("Lamp", Vector3.Up * LocationKit.WallHeight));
    }

    /// <summary>A hatch whose -x, -z corner is the object. A boss's is violet.</summary>
    public static void Reinforcement(SceneObject root, ReinforcementPointType type)
    {
        root.AddModel(
            "Hatch",
            type == ReinforcementPointType.Alarm ? AlarmHatch : BossHatch,
            new Vector3(HatchSize, 0, HatchSize) / 2
        );
        root.Add(new ReinforcementActor { reinforcementPointType = type });
    }

    private static Model Hatch(Color color) =>
        new(m =>
        {
            m.Tile(Slate, 1.5f, 1.5f).At(y: DeviceParts.Marking - 0.006f);
            m.Tile(Steel, 0.56f, 1.16f).At(0.3f, DeviceParts.Marking).MirrorX();
            m.Stripes(color.Darker(0.1f), 1.5f, 0.16f).At(z: 0.7f).MirrorZ();
            m.Disc(color.Darker(0.1f), 0.36f, sides: 12).At(y: DeviceParts.Marking + 0.006f);
            m.Star(Snow, 0.26f, 0.004f).Turn(x: 90).At(y: DeviceParts.Marking + 0.012f);
        });
}
