namespace Skulker.Game.Ai.Bots;

/// <summary>A walk to something, which the bot's transitions end once it is near.</summary>
public abstract class ApproachState<TData>(Entity entity, BotStateData? stateData) : BotState<TData>(entity, stateData)
    where TData : BotStateData, new()
{
    /// <summary>Added to the stop distance when deciding that the bot has arrived.</summary>
    private const float MIN_DISTANCE = 1.5f;

    public float stopDistance;
    public Transform? target;

    public bool TargetReached() =>
        target.Exists()
        && Character.IsAlive
        && Vector3.Distance(Character.Position, target.Position) <= stopDistance + MIN_DISTANCE;

    protected override void Exit() => StopMoving();

    protected void MoveToTarget()
    {
        if (target.Exists())
            MoveTo(target.Position, stopDistance);
    }

    protected void TargetNearest(Entity[] candidates, Vector3 point) =>
        target = Senses.Nearest(candidates, point) is { IsAlive: true } nearest ? nearest.Transform : null;
}

/// <summary>Goes to meet the enemies where they come in.</summary>
public sealed class MoveToRandomWaveSpawner(Entity entity, BotStateData? stateData, Transform[] waveSpawnPoints)
    : ApproachState<MoveToRandomWaveSpawnerStateData>(entity, stateData)
{
    protected override void Enter()
    {
        stopDistance = Rng.Within(Data.stopDistanceRange);
        target = waveSpawnPoints.Length > 0 ? Rng.Pick(waveSpawnPoints) : null;
        MoveToTarget();
    }
}

/// <summary>Goes for the enemy who is nearest to the mission target.</summary>
public sealed class MoveToMissionTarget(
    Entity entity,
    BotStateData? stateData,
    Transform missionTarget,
    Func<Entity[]> getEnemies
) : ApproachState<MoveToMissionTargetStateData>(entity, stateData)
{
    protected override void Enter()
    {
        TargetNearest(getEnemies(), missionTarget.Position);
        stopDistance = Rng.Within(Data.stopDistanceRange);
    }

    protected override void Update()
    {
        // A fallen enemy lingers for a moment, switched off.
        if (!target.Exists() || !target.SceneObject.ActiveSelf)
            TargetNearest(getEnemies(), missionTarget.Position);
        MoveToTarget();
    }
}

/// <summary>Decides whether to help a fallen ally, and if so walks to the nearest.</summary>
public sealed class MoveToDeadAlly(Entity entity, BotStateData? stateData, int reviveChance, Func<Entity[]> getAllies)
    : ApproachState<MoveToDeadAllyStateData>(entity, stateData)
{
    public bool isMovingToTarget;

    private float _nextCooldownTime;

    public bool IsCooledDown => Time.Now >= _nextCooldownTime;

    protected override void Enter()
    {
        _nextCooldownTime = Time.Now + Data.ressurectRate;
        isMovingToTarget = reviveChance > Rng.Percent;
        if (!isMovingToTarget)
            return;

        TargetNearest(getAllies(), Character.Position);
        stopDistance = Rng.Within(Data.stopDistanceRange);
        MoveToTarget();
    }

    protected override void Update()
    {
        if (!target.Exists())
            TargetNearest(getAllies(), Character.Position);
        MoveToTarget();
    }
}
