/*
 * Rotates the models of characters that have a move position, since CharacterMoveNavMeshSystem
 * switches off the agents' own turning. Each run picks one of two speeds per character and turns
 * the model by at most that speed times the frame time.
 */
namespace Skulker.Game.Ai.Movement;

/// <summary>Turns walking characters toward the end of their path.</summary>
public sealed class CharacterLookAtSystem : EntitySystem
{
    private readonly Filter _walkers = Filter.Of<
        CharacterMoveNavMeshComponent,
        CharacterModelComponent,
        CharacterMovePositionComponent
    >();
    private readonly Filter _levelLoads = Filter.Of<GameInitFlag>();

    [Shared]
    private readonly GameConfiguration _configuration = null!;

    [Shared]
    private readonly SharedData _sharedData = null!;

    private float _turningSpeed;
    private float _watchTurningSpeed;

    public override void Run()
    {
        if (_levelLoads.IsEmpty)
            (_turningSpeed, _watchTurningSpeed) = (
                _configuration.enemyTurningSpeed,
                _configuration.enemyWatchTurningSpeed
            );

        foreach (var character in _walkers)
        {
            var move = character.Get<CharacterMoveNavMeshComponent>();
            var isWatching = move.watchPoints && _sharedData.IsIn(GameState.StealthMode);
            var model = character.Get<CharacterModelComponent>().value;
            Rotate(model, move.navMeshAgent.PathEndPosition, isWatching ? _watchTurningSpeed : _turningSpeed);
        }
    }

    private static void Rotate(Transform model, Vector3 point, float degreesPerSecond)
    {
        // Flattened so that a difference in height doesn't tilt the model. A zero direction gives
        // no heading, so the rotation is then left alone. At 180 degrees per second and a 0.02 s
        // frame, one run turns it by up to 3.6 degrees.
        var direction = (point - model.Position).Flat.Normalized;
        if (direction != Vector3.Zero)
            model.Rotation = Quaternion.RotateTowards(
                model.Rotation,
                Quaternion.LookRotation(direction),
                Time.Delta * degreesPerSecond
            );
    }
}
