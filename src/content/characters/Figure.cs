namespace Skulker.Content.Characters;

/// <summary>A way of attacking. A figure lists its own, and the animator's "AttackId" is the index in that list.</summary>
public enum AttackMove
{
    Stab,
    Slash,
    Whirl,
    Bite,

    /// <summary>Two hits.</summary>
    Punches,
    Kick,
    Slam,
    Throw,
    Shoot,

    /// <summary>Three shots.</summary>
    Burst,

    /// <summary>Arms to the sky: a spell, a call for help.</summary>
    Summon,
}

/// <summary>A way of walking. The values are those of the animator's "WalkId", where 0 is the figure's own.</summary>
public enum Gait
{
    Run = 1,
    Stomp = 2,
    March = 3,
}

/// <summary>
/// Everything that <see cref="CharacterRig"/> needs to build a two-legged character who faces +z. Each model has its
/// joint at the origin, and each joint is given from the ground, on the right side where there are two.
/// </summary>
public sealed record Figure
{
    public required Model Body { get; init; }

    /// <summary>Modelled round <see cref="HeadCentre"/> rather than the neck.</summary>
    public required Model Head { get; init; }

    public required (Model Left, Model Right) Arms { get; init; }
    public required (Model Left, Model Right) Legs { get; init; }

    /// <summary>What trails behind and flutters: a scarf, a cape, a tail.</summary>
    public Model? Tail { get; init; }

    /// <summary>Worn in the hat socket until a hat is put there.</summary>
    public Model? Headgear { get; init; }

    public required Vector3 Waist { get; init; }
    public required Vector3 Neck { get; init; }
    public required Vector3 HeadCentre { get; init; }
    public required Vector3 Shoulder { get; init; }
    public required Vector3 Hip { get; init; }
    public Vector3 TailRoot { get; init; }

    /// <summary>The hat socket, from the centre of the head.</summary>
    public required Vector3 Brow { get; init; }

    /// <summary>The size of the whole figure; at 1 it is about 1.5 tall.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>The size of the head and what it wears.</summary>
    public float HeadScale { get; init; } = 1;

    /// <summary>Which hands hold something that is aimed. Shots come from the right unless only the left does.</summary>
    public (bool Left, bool Right) Aims { get; init; }

    public required Gait Gait { get; init; }
    public required IReadOnlyList<AttackMove> Attacks { get; init; }

    /// <summary>The material of a dyed piece, until a skin replaces it.</summary>
    public Func<string, Material> MaterialOf { get; init; } = _ => Material.Inked;

    /// <summary>Moves a model that was made standing on the ground so that a joint is its origin.</summary>
    public static Model HungFrom(Vector3 joint, Model model) => new(m => m.Add(model).At(-joint));

    /// <summary>The left twin of a right limb.</summary>
    public static Model Mirrored(Model right) => new(m => m.Add(right).Scale(-1, 1, 1));

    /// <summary>A right arm, swung outward by some degrees, whose weapon still points straight ahead.</summary>
    public static Model Armed(Model arm, Vector3 hand, float splay, Weapon? weapon) =>
        new(m =>
        {
            m.Add(arm).Turn(z: splay);
            weapon?.PutIn(m, Quaternion.Euler(0, 0, splay) * hand);
        });
}
