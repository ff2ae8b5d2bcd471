using System.Runtime.CompilerServices;

namespace Skulker.Content.Characters.Guards;

/// <summary>The two variants that every guard comes in.</summary>
public enum GuardFace
{
    Visor,
    Eye,
}

/// <summary>A body type.</summary>
/// <param name="Girth">The factor on the torso's width and depth.</param>
/// <param name="Lift">How much longer the legs are than usual.</param>
/// <param name="Scale">The factor on the whole figure.</param>
public sealed record Physique(float Girth, float Lift, float Scale, Gait Gait)
{
    public static Physique Regular { get; } = new(1, 0, 1, Gait.March);
    public static Physique Lanky { get; } = new(0.76f, 0.17f, 1, Gait.March);
    public static Physique Heavy { get; } = new(1.35f, -0.02f, 1.14f, Gait.Stomp);
    public static Physique Stubby { get; } = new(1.05f, -0.1f, 0.92f, Gait.March);
}

/// <summary>A guard's look. Derive one from another with <c>with</c>, and keep it static: its meshes are kept with it.</summary>
public sealed record GuardLook
{
    private const float ArmSplay = 10;

    private static readonly ConditionalWeakTable<GuardLook, Figure[]> Figures = [];

    public Physique Physique { get; init; } = Physique.Regular;
    public required Color Uniform { get; init; }
    public required Color Trousers { get; init; }
    public Color Skin { get; init; } = Palette.Peach;
    public Color Hair { get; init; } = Palette.Bark;
    public Color? Gloves { get; init; }
    public bool HasMoustache { get; init; }

    /// <summary>See <see cref="GuardGear"/> for how these two are placed.</summary>
    public Model? Headgear { get; init; }

    public Model? Outfit { get; init; }
    public Weapon? Weapon { get; init; }

    /// <summary>What the left hand holds.</summary>
    public Weapon? OffHand { get; init; }

    /// <summary>Takes the place of both usual faces; modelled round the middle of the skull.</summary>
    public Model? Head { get; init; }

    /// <summary>Hangs from the nape, which is its origin.</summary>
    public Model? Cape { get; init; }

    /// <summary>By "AttackId".</summary>
    public required IReadOnlyList<AttackMove> Attacks { get; init; }

    /// <summary>Builds the guard under <paramref name="model"/>, which gets the rig and the animator.</summary>
    public CharacterRig Build(SceneObject model, GuardFace face = GuardFace.Visor, Detail detail = Detail.Play) =>
        CharacterRig.Build(model, Figures.GetValue(this, static look => look.ToFigures())[(int)face], detail);

    private Figure[] ToFigures()
    {
        var (girth, lift) = (Physique.Girth, Vector3.Up * Physique.Lift);
        var (waist, hip) = (new Vector3(0, 0.36f, 0), new Vector3(0.15f * girth, 0.36f, 0) + lift);
        var arm = new Model(m => GuardBody.Arm(m, this));
        var leg = Figure.HungFrom(Vector3.Up * hip.Y, new Model(m => GuardBody.Leg(m, this)));
        var visored = new Figure
        {
            Body = new(m => m.Group(torso => GuardBody.Torso(torso, this)).Scale(girth, 1, girth).At(-waist)),
            Head = Head ?? new(m => GuardBody.Head(m, this, GuardFace.Visor)),
            Tail = Cape,
            TailRoot = new Vector3(0, 0.92f, -0.2f * girth) + lift,
            Arms = (
                Figure.Mirrored(Figure.Armed(arm, GuardBody.Hand, ArmSplay, OffHand)),
                Figure.Armed(arm, GuardBody.Hand, ArmSplay, Weapon)
            ),
            Legs = (leg, leg),
            Headgear = Headgear,
            Waist = waist + lift,
            Neck = new Vector3(0, 0.94f, 0) + lift,
            HeadCentre = new Vector3(0, 1.19f, 0.03f * girth) + lift,
            Shoulder = new Vector3(0.35f * girth, 0.82f, 0) + lift,
            Hip = hip,
            Brow = new Vector3(0, 0.185f, -0.01f),
            HeadScale = 1.14f,
            Scale = Physique.Scale,
            Aims = (false, Weapon?.IsAimed == true),
            Gait = Physique.Gait,
            Attacks = Attacks,
        };
        return [visored, visored with { Head = Head ?? new(m => GuardBody.Head(m, this, GuardFace.Eye)) }];
    }
}
