namespace Skulker.Content.Characters;

/// <summary>
/// Chooses a rig's clips from the animator's parameters. Clips are written when first wanted, since most characters
/// never use most of them.
/// </summary>
internal sealed class CharacterAnimations(CharacterRig rig)
{
    private static readonly int StateId = Animator.ParameterId(AnimatorParameters.State);
    private static readonly int WalkId = Animator.ParameterId(AnimatorParameters.WalkId);
    private static readonly int AttackId = Animator.ParameterId(AnimatorParameters.AttackId);

    private readonly StateClips _states = new(rig);
    private readonly Clip?[] _attacks = new Clip?[rig.Figure.Attacks.Count];

    public static void Attach(CharacterRig rig)
    {
        var animations = new CharacterAnimations(rig);
        rig.Animator.States(animations.ChooseState)
            .Action(AnimatorParameters.Attack, animations.ChooseAttack, stopTrigger: AnimatorParameters.StopAttack);
    }

    private Clip ChooseState() =>
        (CharacterAnimationState)rig.Animator.GetInteger(StateId) switch
        {
            CharacterAnimationState.Walk => ChooseWalk(),
            CharacterAnimationState.Born => _states.Born,
            CharacterAnimationState.CastSpell => _states.Cast,
            CharacterAnimationState.Sad => _states.Sad,
            CharacterAnimationState.Die => _states.Die,
            // A newborn is told to idle while still in the air; let him land first.
            _ => rig.Animator.StateClip is { Name: nameof(StateClips.Born) } born ? born : _states.Idle,
        };

    private Clip ChooseWalk() =>
        (rig.Animator.GetInteger(WalkId) is > 0 and var id ? (Gait)id : rig.Figure.Gait) switch
        {
            Gait.Run => _states.Run,
            Gait.Stomp => _states.Stomp,
            _ => _states.March,
        };

    private Clip ChooseAttack()
    {
        var index = Math.Clamp(rig.Animator.GetInteger(AttackId), 0, _attacks.Length - 1);
        return _attacks[index] ??= new AttackClips(rig).For(rig.Figure.Attacks[index]);
    }
}
