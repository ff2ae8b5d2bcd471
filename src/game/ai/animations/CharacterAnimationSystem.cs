/*
 * Carries out animation requests that arrive as flag components on a character, by writing to that
 * character's Animator. Run takes the four kinds in a fixed order: float parameters, state,
 * stop-attack, attack. Each handler deletes its flag once done, so a request is applied once and
 * not again on the next Run.
 */
namespace Skulker.Game.Ai.Animations;

/// <summary>Passes the other systems' requests on to the characters' animators.</summary>
public sealed class CharacterAnimationSystem : EntitySystem
{
    private readonly Filter _parameters = Filter.Of<CharacterAnimationComponent, CharacterAnimationParamsFlag>();
    private readonly Filter _states = Filter.Of<CharacterAnimationComponent, CharacterAnimationStateFlag>();
    private readonly Filter _stops = Filter.Of<CharacterAnimationComponent, CharacterAnimationStopAttackFlag>();
    private readonly Filter _attacks = Filter.Of<CharacterAnimationComponent, CharacterAnimationAttackFlag>();

    /// <summary>
    /// Stops come before attacks, so when a character has both requests in one pass, Attack runs
    /// last and can clear the player's fresh StopAttack trigger.
    /// </summary>
    public override void Run()
    {
        foreach (var character in _parameters)
            UpdateParams(character);
        foreach (var character in _states)
            ChangeAnimationState(character);
        foreach (var character in _stops)
            StopAttack(character);
        foreach (var character in _attacks)
            Attack(character);
    }

    private static void UpdateParams(Entity character)
    {
        var (animator, request) = (AnimatorOf(character), character.Get<CharacterAnimationParamsFlag>());
        SetIfAsked(animator, AnimatorParameters.Speed, request.Speed);
        SetIfAsked(animator, AnimatorParameters.AttackSpeed, request.AttackSpeed);
        SetIfAsked(animator, AnimatorParameters.WalkId, request.WalkId);
        SetIfAsked(animator, AnimatorParameters.AttackId, request.AttackId);
        character.Delete<CharacterAnimationParamsFlag>();
    }

    private static void ChangeAnimationState(Entity character)
    {
        ref var animation = ref character.Get<CharacterAnimationComponent>();
        var state = character.Get<CharacterAnimationStateFlag>().value;
        // currentState remembers the last state sent, so asking for the same one again leaves the
        // animator alone. The flag is deleted in either case.
        if (state != animation.currentState)
        {
            animation.currentState = state;
            animation.animator.SetInteger(AnimatorParameters.State, (int)state);
        }
        character.Delete<CharacterAnimationStateFlag>();
    }

    private static void StopAttack(Entity character)
    {
        Retrigger(AnimatorOf(character), AnimatorParameters.StopAttack);
        character.Delete<CharacterAnimationStopAttackFlag>();
    }

    private static void Attack(Entity character)
    {
        // A StopAttack trigger still pending would compete with the attack that starts now, so it
        // is dropped for the player. Other characters keep theirs.
        if (character.Has<CharacterPlayerTag>())
            AnimatorOf(character).ResetTrigger(AnimatorParameters.StopAttack);
        Retrigger(AnimatorOf(character), AnimatorParameters.Attack);
        character.Delete<CharacterAnimationAttackFlag>();
    }

    private static Animator AnimatorOf(Entity character) => character.Get<CharacterAnimationComponent>().animator;

    /// <summary>
    /// A null value means the request leaves that parameter alone; 0 is a real value and is
    /// written.
    /// </summary>
    private static void SetIfAsked(Animator animator, string parameter, float? value)
    {
        if (value is { } asked)
            animator.SetFloat(parameter, asked);
    }

    private static void Retrigger(Animator animator, string trigger)
    {
        animator.ResetTrigger(trigger);
        animator.SetTrigger(trigger);
    }
}
