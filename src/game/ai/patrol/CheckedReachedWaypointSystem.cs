namespace Skulker.Game.Ai.Patrol;

/// <summary>Ends the walk of any character who has reached his move position, whoever gave it to him.</summary>
public sealed class CheckedReachedWaypointSystem : EntitySystem
{
    /// <summary>A sentry has reached a watch point when he faces it to within this many degrees.</summary>
    private const float FacingTolerance = 2;

    private readonly Filter _walkers = Filter
        .Of<BaseComponent, CharacterMovePositionComponent, CharacterModelComponent>()
        .And<CharacterMoveNavMeshComponent>();

    [Shared]
    private readonly SharedData _sharedData = null!;

    public override void Run()
    {
        foreach (var character in _walkers)
        {
            var goal = character.Get<CharacterMovePositionComponent>();
            var toGoal = goal.value - character.Position;
            if (toGoal.Flat.Length() > goal.distanceToStop && !FacesWatchPoint(character, toGoal))
                continue;

            CharacterAIUtility.TransitionFromPatrolling(character);
            CharacterAIUtility.TransitionToIdle(character);
        }
    }

    private bool FacesWatchPoint(Entity character, Vector3 toGoal) =>
        _sharedData.IsIn(GameState.StealthMode)
        && character.Get<CharacterMoveNavMeshComponent>().watchPoints
        && Vector3.Angle(character.Get<CharacterModelComponent>().value.Forward, toGoal) < FacingTolerance;
}
