using System.Runtime.CompilerServices;

namespace Skulker.Content.Characters.Skulkers;

/// <summary>
/// One colouring of a Skulker or a pet. The dyes are also the names of the objects that draw the dyed pieces, so a skin's data
/// is <see cref="Materials"/>, with no fallback entry.
/// </summary>
public sealed class SkulkerSkin(Color cloth, Color trim, Color eyes)
{
    public const string Cloth = nameof(Cloth);
    public const string Trim = nameof(Trim);
    public const string Eyes = nameof(Eyes);

    /// <summary>The material for each object name.</summary>
    public IReadOnlyDictionary<string, Material> Materials { get; } =
        new Dictionary<string, Material>
        {
            [Cloth] = Material.Inked with { Color = cloth },
            [Trim] = Material.Inked with { Color = trim },
            [Eyes] = Material.Scenery with { Color = eyes, CastsShadow = false },
        };

    /// <summary>Dresses a model that has no saved skin of its own, such as one that sits for a picture.</summary>
    public void Dress(SceneObject model)
    {
        foreach (var renderer in model.GetComponentsInChildren<MeshRenderer>())
            renderer.Material = Materials.GetValueOrDefault(renderer.SceneObject.Name, renderer.Material);
    }
}

/// <summary>A hero's look: the pieces of <see cref="SkulkerBody"/>, with those replaced that show its elements.</summary>
public sealed record SkulkerLook
{
    private const float ArmSplay = 26;

    private static readonly ConditionalWeakTable<SkulkerLook, Figure> Figures = [];
    private static readonly Vector3 Waist = new(0, 0.25f, 0);
    private static readonly Vector3 Hip = new(0.14f, 0.28f, 0);
    private static readonly Vector3 TailRoot = new(0, 0.7f, -0.18f);

    /// <summary>Skin 1 first; a model is built wearing it.</summary>
    public required IReadOnlyList<SkulkerSkin> Skins { get; init; }

    /// <summary>By "AttackId": the stealth kill, the fight attack and the power attack.</summary>
    public required IReadOnlyList<AttackMove> Attacks { get; init; }

    public required Model Head { get; init; }

    public Model Body { get; init; } =
        new(m =>
        {
            m.Add(SkulkerBody.Robe);
            m.Add(SkulkerBody.Collar);
        });

    public Model Arm { get; init; } = SkulkerBody.Arm;
    public Model Leg { get; init; } = SkulkerBody.Leg;
    public Model? Tail { get; init; }
    public Weapon? RightHand { get; init; }
    public Weapon? LeftHand { get; init; }

    /// <summary>From the middle to a shoulder.</summary>
    public float ShoulderWidth { get; init; } = 0.24f;

    /// <summary>Builds the hero under <paramref name="model"/>, which gets the rig and the animator.</summary>
    public CharacterRig Build(SceneObject model, Detail detail = Detail.Play) =>
        CharacterRig.Build(model, Figures.GetValue(this, static look => look.ToFigure()), detail);

    private Figure ToFigure()
    {
        var leg = Figure.HungFrom(Hip, Leg);
        return new Figure
        {
            Body = Figure.HungFrom(Waist, Body),
            Head = Head,
            Arms = (Figure.Mirrored(Holding(LeftHand)), Holding(RightHand)),
            Legs = (Figure.Mirrored(leg), leg),
            Tail = Tail is null ? null : Figure.HungFrom(TailRoot, Tail),
            Waist = Waist,
            Neck = new Vector3(0, 0.76f, 0),
            HeadCentre = new Vector3(0, 1.08f, 0.02f),
            Shoulder = new Vector3(ShoulderWidth, 0.64f, 0),
            Hip = Hip,
            TailRoot = TailRoot,
            Brow = new Vector3(0, 0.27f, 0),
            Aims = (LeftHand?.IsAimed == true, RightHand?.IsAimed == true),
            Gait = Gait.Run,
            Attacks = Attacks,
            MaterialOf = dye => Skins[0].Materials[dye],
        };
    }

    private Model Holding(Weapon? weapon) => Figure.Armed(Arm, SkulkerBody.Hand, ArmSplay, weapon);
}
