namespace Skulker.Game.Ai.Animations;

/// <summary>On a character's model: passes the events of its clips on to the character's entity.</summary>
public sealed class CharacterAnimationEvents : Component
{
    /// <summary>The hero's footstep sounds.</summary>
    public string[] steps = ["step_office_01", "step_office_02", "step_office_03"];

    private Actor? _actor;

    /// <summary>Dead on a model that is only shown.</summary>
    public Entity characterEntity => _actor.OrNull()?.entity ?? default;

    public bool isPlayer => characterEntity.Has<CharacterPlayerTag>();

    /// <param name="index">The muzzle that fires.</param>
    public void AttackStart(int index)
    {
        if (characterEntity.IsAlive)
            characterEntity.Set(new CharacterAttackStartFlag(index));
    }

    public void AttackEnd()
    {
        if (characterEntity.IsAlive)
            characterEntity.Set<CharacterAttackEndFlag>();
    }

    public void PlayStepSound()
    {
        if (isPlayer && steps.Length > 0)
            Engine.Instance.soundManager.PlayAudioClip(Rng.Pick(steps));
    }

    /// <summary>Clips may name a sound; characters stay silent.</summary>
    public void PlaySound(string name) { }

    protected override void OnCreate() => _actor = GetComponentInParent<Actor>();
}
