/*
 * Builds the base's scene out of two templates. Build makes the surroundings: light, music,
 * camera, sea, boat and a turntable, whose SceneInitializer is given the TowerHQ template.
 * BuildBase, the builder of that template, makes the island and its buildings, and joins for each
 * one a price plan from BaseContent, the storeys from Buildings and a plot from Island. A
 * building's parts keep the order of its storeys, five to match the plan's five prices.
 */
using Skulker.Content.Cameras;
using Skulker.Content.Ui;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Bases;

/// <summary>The base: an island that a drag turns, with three plots to build on.</summary>
public static class BaseScene
{
    /// <summary>Above the rig's cameras, none of which is switched to for this scene.</summary>
    private const int CameraPriority = 100;

    private static readonly Framing View = new(27, 35) { Aim = new(0, 1.3f, 0) };

    /// <summary>
    /// The sea's rim lies 170 from the centre, past FogEnd, so the water fades out before it ends.
    /// </summary>
    private static readonly Lighting Morning = Lighting.Default with
    {
        KeyDirection = new(0.55f, -0.72f, 0.5f),
        KeyColor = new(0.42f, 0.38f, 0.22f),
        SkyColor = new(0.6f, 0.6f, 0.8f),
        BackgroundTop = Color.Hex(0xffd9ec),
        BackgroundBottom = Sky,
        FogColor = Color.Hex(0xffd9ec),
        FogStart = 44,
        FogEnd = 135,
    };

    private static readonly Template TowerHQ = new(nameof(BaseType.TowerHQ), BuildBase);

    public static readonly Template Scene = new(nameof(ScenesEnum.BaseUpgrade), Build);

    private static void Build(SceneObject root)
    {
        root.Add(new SceneLighting { lighting = Morning });
        root.AddMusic(Music.Menu);
        root.AddChild("Shot", View.Offset, new Vector3(View.Pitch, 0, 0))
            .Add(new CameraShot { priority = CameraPriority, blendSeconds = 0 });
        root.AddModel("Sea", Island.Sea, material: Material.Shadowless);
        root.AddModel("Boat", Island.Boat).KeepTurning(Vector3.Up, seconds: 70);

        // Sea, boat and camera hang on the root. TouchBaseView has only the turntable as its
        // target, so a drag leaves them where they are.
        var turntable = root.AddChild("Turntable");
        turntable.Add(new TouchBaseView { target = turntable.Transform });
        turntable.Add(
            new SceneInitializer
            {
                baseOrder = new BaseOrder { order = [BaseType.TowerHQ] },
                baseElements = [new(BaseType.TowerHQ, TowerHQ)],
            }
        );
    }

    /// <summary>
    /// Looks up the base's name while it builds, so Engine.Instance and its textLoader must be
    /// there by then.
    /// </summary>
    private static void BuildBase(SceneObject root)
    {
        var plans = BaseContent.Upgrades.Value.Get(BaseType.TowerHQ);
        root.AddModel("Island", Island.Ground);
        AddBuilding(root, BuildingType.First, plans.first, Buildings.Tower, Island.TowerPlot);
        AddBuilding(root, BuildingType.Second, plans.second, Buildings.Laboratory, Island.LaboratoryPlot);
        AddBuilding(root, BuildingType.Third, plans.third, Buildings.Vault, Island.VaultPlot);
        root.Add(
            new BaseController
            {
                baseName = Engine.Instance.textLoader.Get(TextId.TowerHQ),
                type = BaseType.TowerHQ,
                rewardList = BaseContent.Rewards,
            }
        );
    }

    private static void AddBuilding(
        SceneObject root,
        BuildingType type,
        UpgradePlan plan,
        Storey[] storeys,
        Vector3 plot
    )
    {
        var site = root.AddChild(type.ToString(), plot);
        // A part has the index of its storey: for the tower, parts[4] is the crown at height 7.2.
        var parts = Array.ConvertAll(storeys, storey => AddStorey(site, storey));
        site.Add(
            new Building
            {
                buildingType = type,
                upgradePlan = plan,
                buildingParts = parts,
                buttonPivot = site.AddChild("Button", new Vector3(0, -0.5f, -2.6f)).Transform,
                fx = AddDust(site),
            }
        );
        // The count is a function and not a number, so each call sees the parts that are active at
        // that moment.
        site.Add(new Fanfare { count = () => parts.Count(part => part.ActiveSelf), sound = Sounds.Purchase });
    }

    private static ParticleEmitter AddDust(SceneObject site)
    {
        var dust = site.AddPuff(Cream, size: 1.6f, count: 0);
        (dust.Radius, dust.StartSpeed) = (0.8f, (2, 6));
        return dust;
    }

    /// <summary>
    /// The turning piece is a child beside the fixed model, because turning the part itself would
    /// turn both. Since both hang under the part, switching it on or off takes the whole storey
    /// along.
    /// </summary>
    private static SceneObject AddStorey(SceneObject site, Storey storey)
    {
        var part = site.AddChild("Part", Vector3.Up * storey.Height);
        part.AddModel("Model", storey.Model);
        if (storey.Turning is { } turning)
            part.AddModel("Turning", turning).KeepTurning(Vector3.Up, seconds: 6);
        return part;
    }
}
