namespace Skulker.Content.Bosses;

/// <summary>What sets one boss apart. The look's attacks are the normal one, the power attack and his taunt.</summary>
/// <param name="Name">The key of his saved state: never change one.</param>
/// <param name="Color">Of his name and his effects.</param>
public sealed record BossSheet(string Name, string TextKey, Color Color, GuardLook Look)
{
    public const int NormalMove = 0;
    public const int PowerMove = 1;
    public const int TauntMove = 2;

    /// <summary>What claiming him unlocks. A boss who grants nothing is a mini boss.</summary>
    public ElementsNames[] Elements { get; init; } = [];

    /// <summary>Points; a new hero takes about 40 a second.</summary>
    public required int Health { get; init; }

    /// <summary>Units a second.</summary>
    public required float Speed { get; init; }

    /// <summary>From how far he attacks, which is also how far he sees before the alarm; 6 at most.</summary>
    public required float Range { get; init; }

    /// <summary>Degrees of his cone before the alarm.</summary>
    public float SightAngle { get; init; } = 60;

    /// <summary>Seconds between his attacks.</summary>
    public required float Cooldown { get; init; }

    /// <summary>Rate of his attack animations: the lower, the longer the warning.</summary>
    public float Tempo { get; init; } = 0.6f;

    /// <summary>Every so many shots, one is the power attack.</summary>
    public int PowerInterval { get; init; } = 4;

    public required Func<BaseAttackData> Attack { get; init; }
    public required Func<BaseAttackData> PowerAttack { get; init; }

    /// <summary>Heard at his entrance.</summary>
    public required AudioClip Voice { get; init; }

    public BossType Type => Elements.Length > 0 ? BossType.BigBoss : BossType.MiniBoss;

    /// <summary>From the floor to the crown of his hat, without what stands on it.</summary>
    public float Height => (1.85f + Look.Physique.Lift) * Look.Physique.Scale;
}
