/*
 * Wraps the steps that a StateMachine calls in a check that the character is still alive, so
 * derived states override only the protected hooks and need no such check themselves.
 */
namespace Skulker.Game.Ai.Machines;

/// <summary>A state of one character. Its steps are skipped once the character is gone.</summary>
public abstract class CharacterState(Entity entity) : IState
{
    protected Entity Character { get; } = entity;

    public void OnEnter()
    {
        if (Character.IsAlive)
            Enter();
    }

    public void Tick()
    {
        if (Character.IsAlive)
            Update();
    }

    public void OnExit()
    {
        if (Character.IsAlive)
            Exit();
    }

    protected virtual void Enter() { }

    protected virtual void Update() { }

    protected virtual void Exit() { }

    /// <summary>
    /// Changes only the goal of the move order already on the character and keeps its stop
    /// distance; the overload replaces the whole order.
    /// </summary>
    protected void MoveTo(Vector3 point) => Character.Get<CharacterMovePositionComponent>().value = point;

    protected void MoveTo(Vector3 point, float stopDistance) =>
        Character.Set(new CharacterMovePositionComponent(point, stopDistance));

    protected void StopMoving() => Character.Delete<CharacterMovePositionComponent>();
}
