namespace Skulker.Content.Heroes;

/// <summary>How a hero looks, sounds and fights. The look's attacks are the stealth kill, the normal and the power attack.</summary>
public sealed record HeroStyle(SkulkerLook Look)
{
    public const int StealthMove = 0;
    public const int FightMove = 1;
    public const int PowerMove = 2;

    private const float StealthRange = 1.7f;
    private const float StealthCooldown = 0.1f;

    public required AudioClip StealthSound { get; init; }
    public required AudioClip BirthSound { get; init; }

    /// <summary>The sprite that fills the screen at his birth, if any.</summary>
    public string BirthOverlay { get; init; } = "";

    /// <summary>From how far he fights.</summary>
    public required float Range { get; init; }

    /// <summary>Seconds between his attacks in a fight.</summary>
    public required float Cooldown { get; init; }

    /// <summary>Every so many shots, one is the power attack.</summary>
    public int PowerInterval { get; init; } = 4;

    /// <summary>Damage perks work on bullets only, so even a brawler's blows are bullets of a short reach.</summary>
    public required Func<BaseAttackData> Attack { get; init; }

    public required Func<BaseAttackData> PowerAttack { get; init; }

    internal WeaponData[] MakeWeapons(string heroName)
    {
        var takedown = new AttackStyle(StealthSound) { Impact = PooledEffects.Takedown }.Blow(
            StealthMove,
            Attacks.Lethal
        );
        var fight = Side.Heroes.Weapon(heroName + "FightWeapon", Range, Cooldown, Attack(), PowerAttack());
        fight.powerAttackInterval = PowerInterval;
        return [Side.Heroes.Weapon(heroName + "StealthWeapon", StealthRange, StealthCooldown, takedown), fight];
    }
}
