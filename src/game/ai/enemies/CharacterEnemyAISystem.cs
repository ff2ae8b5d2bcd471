namespace Skulker.Game.Ai.Enemies;

/// <summary>Marches on one of the mission target's attack points, drawn anew each time.</summary>
public sealed class EnemyMoveToMissionTarget(Entity entity, Transform[] missionTargets) : CharacterState(entity)
{
    private const float STOP_DISTANCE = 0.3f;

    protected override void Enter() => MoveTo(Rng.Pick(missionTargets).Position, STOP_DISTANCE);

    protected override void Exit() => StopMoving();
}

/// <summary>Runs after the participant who was near when the chase began.</summary>
public sealed class ChasePlayer(Entity entity, Func<Transform?> getNearPlayer) : CharacterState(entity)
{
    private const float FOLLOW_DISTANCE = 1;

    /// <summary>The one he was after has fallen.</summary>
    private bool HasLostQuarry =>
        Character.Get<CharacterFollowComponent>().target is var quarry
        && !(quarry.Exists() && quarry.SceneObject.ActiveSelf);

    protected override void Enter()
    {
        if (getNearPlayer() is { } player)
            Character.Set(new CharacterFollowComponent { target = player, followDistance = FOLLOW_DISTANCE });
    }

    // Otherwise he would stand where his quarry fell for as long as anyone else stays in range.
    protected override void Update()
    {
        if (Character.Has<CharacterFollowComponent>() && HasLostQuarry)
            Enter();
    }

    protected override void Exit() => Character.Delete<CharacterFollowComponent>();
}

/// <summary>The time spent fighting; the attack system does the rest.</summary>
public sealed class AttackNearPlayer(Entity entity) : CharacterState(entity);

/// <summary>Gives each new wave enemy a state machine, and ticks them all.</summary>
public sealed class CharacterEnemyAISystem : EntitySystem
{
    private readonly Filter _newEnemies = Filter.Of<CharacterEnemyTag, CharacterEnemyAIPrepareFlag, BaseComponent>();
    private readonly Filter _enemies = Filter.Of<CharacterEnemyTag, BaseComponent, CharacterEnemyAIComponent>();
    private readonly Filter _missionTargets = Filter.Of<MissionTargetComponent, BaseComponent>();
    private readonly Filter _participants = Filter.Of<BaseComponent, CharacterPvePlayerTag>();

    [Shared]
    private readonly PveSettings _pveSettings = null!;

    public override void Run()
    {
        foreach (var enemy in _newEnemies)
            StateMachineCreate(enemy, enemy.Get<CharacterEnemyAIPrepareFlag>().brainData);
        foreach (var enemy in _enemies)
            enemy.Get<CharacterEnemyAIComponent>().stateMachine.Tick();
    }

    private void StateMachineCreate(Entity enemy, EnemyBrainData? brain)
    {
        bool Has(EnemyStateEnum state) => brain?.HasState(state) == true;

        var march =
            Has(EnemyStateEnum.MoveToMissionTarget) && _missionTargets.First is { IsAlive: true } target
                ? new EnemyMoveToMissionTarget(enemy, target.Get<MissionTargetComponent>().attackTargets)
                : null;
        var chase = Has(EnemyStateEnum.ChasePlayer) ? new ChasePlayer(enemy, () => GetNearPvePlayer(enemy)) : null;
        var attack = Has(EnemyStateEnum.AttackNearPlayer) ? new AttackNearPlayer(enemy) : null;

        var machine = new StateMachine();
        machine.AddTransition(march, attack, () => Senses.CanAttack(enemy));
        machine.AddTransition(march, chase, () => IsPlayerInRange(enemy));
        machine.AddTransition(chase, attack, () => Senses.CanAttack(enemy));
        machine.AddTransition(chase, march, () => !IsPlayerInRange(enemy));
        machine.AddTransition(attack, march, () => !Senses.CanAttack(enemy));
        machine.SetState(march);
        enemy.Set(new CharacterEnemyAIComponent(machine)).Delete<CharacterEnemyAIPrepareFlag>();
    }

    private bool IsPlayerInRange(Entity enemy) => GetNearPvePlayer(enemy) != null;

    /// <summary>The first participant in range, not the nearest.</summary>
    private Transform? GetNearPvePlayer(Entity enemy)
    {
        foreach (var participant in _participants)
            if (
                !participant.Has<CharacterPausedTag>()
                && Vector3.Distance(participant.Position, enemy.Position) < _pveSettings.chaseDistance
            )
                return participant.Transform;
        return null;
    }
}
