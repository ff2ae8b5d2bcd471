namespace Skulker.Game.Ai.Animations;

/// <summary>The values of the animator's "State".</summary>
public enum CharacterAnimationState
{
    None = -1,
    Idle,
    Walk,
    Born,
    CastSpell,
    Sad,
    Die,
}

/// <summary>The parameters that every character's animator answers.</summary>
public static class AnimatorParameters
{
    public const string State = "State";
    public const string Speed = "Speed";
    public const string WalkId = "WalkId";
    public const string Attack = "Attack";
    public const string StopAttack = "StopAttack";
    public const string AttackId = "AttackId";
    public const string AttackSpeed = "AttackSpeed";
    public const string CastSpell = "CastSpell";
}

public struct CharacterAnimationComponent
{
    public Animator animator;

    /// <summary>The state last written to the animator.</summary>
    public CharacterAnimationState currentState;

    public float animationAttackSpeedMultiplier;
}

/// <summary>Asks for float parameters to be set on the animator; null leaves one as it is.</summary>
public struct CharacterAnimationParamsFlag
{
    // Plain fields rather than a map by name: movement asks for a speed at every step, which must not allocate.
    public float? Speed;
    public float? AttackSpeed;
    public float? WalkId;
    public float? AttackId;
}

public record struct CharacterAnimationStateFlag(CharacterAnimationState value);

/// <summary>Asks for the attack animation.</summary>
public struct CharacterAnimationAttackFlag;

/// <summary>Asks for the attack animation to be cut short.</summary>
public struct CharacterAnimationStopAttackFlag;
