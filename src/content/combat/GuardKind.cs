namespace Skulker.Content.Combat;

/// <summary>What sets one kind of guard apart, at the lowest rank.</summary>
internal sealed record GuardKind(string Word, GuardLook Look)
{
    public required int Health { get; init; }

    /// <summary>Points of one hit.</summary>
    public required int Damage { get; init; }

    /// <summary>Units a second, on patrol and in a chase.</summary>
    public required float Speed { get; init; }

    /// <summary>How far and how wide he sees before the alarm.</summary>
    public required (float Radius, float Angle) Sight { get; init; }

    /// <summary>From how far he attacks.</summary>
    public required float Range { get; init; }

    /// <summary>Seconds between his attacks.</summary>
    public required float Cooldown { get; init; }

    /// <summary>His attack, given its damage.</summary>
    public required Func<int, BaseAttackData> Attack { get; init; }

    /// <summary>Coins he drops.</summary>
    public int Coins { get; init; } = 6;

    /// <summary>His blast must kill him too, so his health is never above its damage.</summary>
    public bool BlowsUp { get; init; }
}

/// <summary>A step up in strength for every kind of guard, worn as a colour.</summary>
internal sealed record GuardRank(string Prefix, float Health, float Damage, float Coins, Color? Uniform);
