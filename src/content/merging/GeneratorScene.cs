/*
 * Assembles the merging scene from the hideout, the machine and the moving effects, and wires them
 * to a Generator component. Build first adds light, music and fixed models, then the stage, since
 * the hero, the pet and the updraught hang from it, and then the generator with its containers and
 * effects. AddMotion comes last because it reads the emitters back from the finished generator.
 * The two picks are told apart by a side of -1 or 1, which mirrors positions in x, and by a colour
 * that tints their pedestal, beam, motes and coil.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Merging;

/// <summary>The hideout between two levels: the merging machine, in front of a round window on the next location.</summary>
public static class GeneratorScene
{
    /// <summary>The first pick's side of the machine, and the second's, have colours of their own.</summary>
    private static readonly (float Side, Color Color) First = (-1, Aqua),
        Second = (1, Pink.Lighter(0.25f));

    // Only characters cast shadows here: the machine's would hardly show, and it has many triangles.
    private static readonly Material Polished = Material.Shadowless with { Gloss = 0.3f, Rim = 0.25f };
    /// <summary>
    /// Unlit, so the room shows its own colours whatever the scene's lighting is.
    /// </summary>
    private static readonly Material Painted = Material.Shadowless with { Lit = false };

    /// <summary>
    /// A copy of the default lighting with three values changed; the rest follows Lighting.Default.
    /// </summary>
    private static readonly Lighting Lamplight = Lighting.Default with
    {
        KeyDirection = new(0.35f, -0.8f, 0.5f),
        KeyColor = new(0.44f, 0.42f, 0.26f),
        ShadowDistance = 13,
    };

    public static readonly Template Scene = new(nameof(ScenesEnum.Generator), Build);

    private static void Build(SceneObject root)
    {
        root.Add(new SceneLighting { lighting = Lamplight });
        root.AddMusic(Music.Menu);
        root.AddModel("Room", Hideout.Room, material: Painted);
        root.AddModel("Fittings", Hideout.Fittings, material: Material.Shadowless);
        root.AddModel("Console", MachineModels.Console, material: Polished);
        root.AddModel("Machine", MachineModels.Frame, material: Polished);

        var stage = root.AddChild("Stage", MachineModels.StageTop);
        var generator = root.Add(
            new Generator
            {
                generatorData = GeneratorContent.Data,
                heroContainer = stage.AddChild("Hero", localEulerAngles: new Vector3(0, 180, 0)).Transform,
                petContainer = stage.AddChild("Pet", new Vector3(0.66f, 0, -0.42f), new Vector3(0, 200, 0)).Transform,
                generatorCompleteCameraTarget = stage.Transform,
                slotsContainer = root.AddChild("Slots", MachineModels.ConsoleTop).Transform,
                selectedElement1Container = AddPedestal(root, First),
                selectedElement2Container = AddPedestal(root, Second),
                windowBackground = AddWindow(root.AddChild("Window", Hideout.WindowCentre)),
                lightningEffects = [AddCoil(root, First), AddCoil(root, Second)],
                shakeEffect = MergeEffects.AddUpdraught(stage),
            }
        );
        AddMotion(root, stage, generator);
    }

    private static Transform AddPedestal(SceneObject root, (float Side, Color Color) pick)
    {
        // Multiplying by the side flips only x, so one position in MachineModels serves both
        // pedestals. The child returned at the end is the empty holder that the generator receives
        // for its pick.
        var pedestal = root.AddChild("Pedestal", MachineModels.PedestalTop * new Vector3(pick.Side, 1, 1));
        pedestal.AddChild("Light").Show(MachineModels.PedestalLight, Material.Shadowless).Tint = pick.Color;
        pedestal.AddChild("Beam").Show(MachineModels.Beam, Material.Glowing).Tint = pick.Color;
        MergeEffects.AddMotes(pedestal, pick.Color, radius: 0.22f);
        return pedestal.AddChild("Pick").Transform;
    }

    private static ParticleEmitter AddCoil(SceneObject root, (float Side, Color Color) pick)
    {
        var tip = root.AddChild("Coil", MachineModels.CoilTip * new Vector3(pick.Side, 1, 1));
        tip.AddChild("Orb").Show(MachineModels.Orb, Material.Shadowless).Tint = pick.Color;
        var halo = tip.AddChild("Halo");
        halo.Add(
            new SpriteRenderer
            {
                SpriteName = "glow",
                Color = pick.Color,
                Additive = true,
                FacesCamera = true,
            }
        );
        halo.Add(
            new IdlePulse
            {
                amount = 0.15f,
                period = 1.4f,
                phase = pick.Side / 4,
            }
        );
        // Both coils pass the same point, 0.9 above the stage's top, so their lightning shares one
        // target.
        return MergeEffects.AddLightning(tip, pick.Color, MachineModels.StageTop + Vector3.Up * 0.9f);
    }

    private static MeshRenderer AddWindow(SceneObject window)
    {
        // The pane starts with the office's sky. The same renderer goes to the WindowPicture and
        // back to the caller, which stores it as the generator's background, so both work on one
        // pane.
        var pane = window.Show(WindowViews.Pane, WindowViews.SkyOf(Location.Office));
        window.Add(new WindowPicture { pane = pane });
        return pane;
    }

    private static void AddMotion(SceneObject root, SceneObject stage, Generator generator)
    {
        var lamps = root.AddModel("Window Lamps", Hideout.WindowLamps, Hideout.WindowCentre, Material.Shadowless);
        var rotor = stage.AddModel("Rotor", MachineModels.Rotor, material: Material.Shadowless);
        // Select is lazy, so the gears are added to the scene only when the spread below runs
        // through it. Going through it a second time would add a second set. Even hubs turn at 40
        // and odd ones at -40, as meshing neighbours must, which relies on the order of GearHubs.
        var gears = MachineModels.GearHubs.Select(
            (hub, i) =>
                (
                    root.AddModel("Gear", MachineModels.Gear, hub, Material.Shadowless).Transform,
                    Vector3.Forward * (i % 2 == 0 ? 40 : -40)
                )
        );
        root.Add(
            new MachineMotion
            {
                generator = generator,
                wheels = [(lamps.Transform, Vector3.Forward * 5), (rotor.Transform, Vector3.Up * 24), .. gears],
                emitters = [.. generator.lightningEffects, generator.shakeEffect],
            }
        );
    }
}
