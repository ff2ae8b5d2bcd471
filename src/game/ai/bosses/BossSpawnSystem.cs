namespace Skulker.Game.Ai.Bosses;

/// <summary>The place in a room where the level's boss appears.</summary>
public sealed class BossSpawnPointActor : Actor
{
    public BossType bossType;

    /// <summary>His patrol when there is no <see cref="aiPath"/>.</summary>
    public Transform[] routePoints = [];

    public AIPath? aiPath;

    public override void ExpandEntity() =>
        entity.Set(
            new BossSpawnComponent(
                bossType,
                aiPath.Exists() ? aiPath.GetPath() : Array.ConvertAll(routePoints, point => point.Position)
            )
        );

    /// <summary>An authoring aid: turns the route points into a path beside this point.</summary>
    public void CreateAIPAth()
    {
        var holder = new SceneObject(SceneObject.Name + "AI Path");
        holder.Transform.SetParent(Transform.Parent);
        holder.Transform.Position = Transform.Position;
        aiPath = holder.Add(
            new AIPath { CycleOption = AIPath.CycleOptions.Loop, PathElements = [.. routePoints.Select(ToElement)] }
        );

        AIPathMovementElement ToElement(Transform point) =>
            new()
            {
                PathElementPosition =
                    (point.Parent?.Position ?? Vector3.Zero) - Transform.Position + point.LocalPosition,
            };
    }
}

/// <summary>Puts the boss whose turn it is on a loaded level's first boss point.</summary>
public sealed class BossSpawnSystem : EntitySystem
{
    private readonly Filter _levelLoads = Filter.Of<GameInitFlag>();
    private readonly Filter _points = Filter.Of<BaseComponent, BossSpawnComponent>();

    [Shared]
    private readonly BossesLibrary _library = null!;

    public override void Run()
    {
        if (_levelLoads.IsEmpty || _points.IsEmpty)
            return;

        var (bossType, waypoints) = _points.First.Get<BossSpawnComponent>();
        _library
            .GetCurrentBoss(bossType)
            ?.bossPrefabReference.InstantiateAsync(
                _points.First.Transform,
                boss => boss.ActorEntity.Get<CharacterWaypointsComponent>().path = waypoints
            );
    }
}
