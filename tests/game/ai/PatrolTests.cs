/*
 * Checks how enemy guards patrol, watch, chase, attack and stand down, by running the movement and
 * AI systems over an open field. GuardRoom owns the entity world and the system group and runs
 * that group in every host frame. A test adds guards and perhaps a hero, usually calls Start to
 * announce the room, then lets time pass and reads the guard's components. The idle timer, the
 * move target and the chasing and attacking tags show what he is doing, and setting State switches
 * the game mode for the next frame.
 */
using static Skulker.Tests.Blockout;

namespace Skulker.Game.Tests.Ai;

public class PatrolTests
{
    private const float Cooldown = 1;
    private static readonly Vector3 Post = new(5, 0, 5);
    /// <summary>
    /// Each corner is about 4.2 away from Post in a different direction, so a guard who watches
    /// from Post has to turn for each one.
    /// </summary>
    private static readonly Vector3[] Corners = [new(2, 0, 2), new(8, 0, 2), new(8, 0, 8)];

    /// <summary>
    /// The fourth entry of each order shows the wrap-around: after the last point the guard starts
    /// again at his first.
    /// </summary>
    [Theory]
    [InlineData(AIPath.MovementDirection.Ascending, false, new[] { 0, 1, 2, 0 })]
    [InlineData(AIPath.MovementDirection.Descending, false, new[] { 2, 1, 0, 2 })]
    [InlineData(AIPath.MovementDirection.Ascending, true, new[] { 0, 1, 2, 0 })]
    public void AGuardVisitsOrFacesHisPointsInOrderAndWaitsAtEach(
        AIPath.MovementDirection direction,
        bool watches,
        int[] order
    )
    {
        using var room = new GuardRoom();
        var guard = room.AddGuard(direction: direction, watches: watches);
        var body = guard.Get<BaseComponent>().transform;
        room.Start();

        foreach (var point in order)
        {
            // The idle timer appears on arrival and the next move target on departure, so the time
            // between the two is the pause to be measured.
            room.RunUntil(guard.Has<CharacterIdleTimerComponent>);
            AssertNear(watches ? Post : Corners[point], body.Position, 0.1f);
            Assert.True(!watches || Vector3.Angle(body.Forward, Corners[point] - body.Position) < 2);

            var arrival = Time.Now;
            room.RunUntil(guard.Has<CharacterMovePositionComponent>);
            Assert.Equal(Cooldown, Time.Now - arrival, 0.03f);
        }
    }

    [Fact]
    public void UnderAlarmTheRoomsGuardsCloseInAndAttackWhileOthersStand()
    {
        using var room = new GuardRoom();
        // The round is in room 1. The second guard belongs to room 2 and must still stand at his
        // corner at the end.
        var (guard, elsewhere) = (room.AddGuard(watches: true), room.AddGuard(roomIndex: 2));
        elsewhere.Get<BaseComponent>().transform.Position = Corners[0];
        var hero = room.AddHero(new Vector3(1, 0, 9));
        room.Start();
        room.RunUntil(guard.Has<CharacterIdleTimerComponent>);

        room.State = GameState.AlarmMode;
        room.Step();
        // The second value is the distance at which he stops: he comes to rest 1 away from the
        // hero.
        Assert.Equal(new CharacterMovePositionComponent(hero.Position, 1), guard.Get<CharacterMovePositionComponent>());
        Assert.False(guard.Has<CharacterIdleTimerComponent>());

        room.RunUntil(guard.Has<CharacterIdleTimerComponent>);
        Assert.Equal(1, Vector3.Distance(hero.Position, guard.Get<BaseComponent>().transform.Position), 0.1f);
        // Once he has arrived, the next target has distance 0, so he closes in the rest of the
        // way.
        room.Step();
        Assert.Equal(new CharacterMovePositionComponent(hero.Position, 0), guard.Get<CharacterMovePositionComponent>());

        // With a target set, a single step must replace the chase and its move target with the
        // attack.
        guard.Get<CharacterTargetsComponent>().target = hero.SceneObject;
        room.Step();
        Assert.True(guard.Has<CharacterIsAttackingTag>());
        Assert.False(guard.Has<CharacterIsChasingTag>() || guard.Has<CharacterMovePositionComponent>());
        Assert.Equal(Corners[0], elsewhere.Get<BaseComponent>().transform.Position);
    }

    [Theory]
    [InlineData(GameState.StealthMode, false, true)]
    [InlineData(GameState.AlarmMode, false, false)]
    [InlineData(GameState.PVEBattle, true, false)]
    public void AGuardWhoseTargetIsDestroyedStandsDownOutsideABattle(GameState state, bool attacks, bool waits)
    {
        using var room = new GuardRoom();
        var guard = room.AddGuard();
        // The step below runs with a living target, so the guard has taken it up before it is
        // destroyed.
        var target = guard.Get<CharacterTargetsComponent>().target = new SceneObject("Target");
        room.Step();

        room.State = state;
        target.DestroyNow();
        // This ends 0.1 seconds before the pause does. Any longer and the guard in stealth mode
        // could walk on, losing the timer that the test looks for.
        room.Run(Cooldown - 0.1f);

        Assert.Equal(attacks, guard.Has<CharacterIsAttackingTag>());
        Assert.Equal(waits, guard.Has<CharacterIdleTimerComponent>());
        Assert.False(guard.Has<CharacterMovePositionComponent>());
    }

    [Fact]
    public void AChaserStopsWhenTheAlarmEndsAndAfterHisPauseGoesOnToHisNextPoint()
    {
        using var room = new GuardRoom();
        var guard = room.AddGuard();
        room.AddHero(new Vector3(1, 0, 9));
        room.Start();
        room.RunUntil(guard.Has<CharacterIdleTimerComponent>);
        room.State = GameState.AlarmMode;
        room.Run(0.5f);
        Assert.True(guard.Has<CharacterIsChasingTag>());

        room.State = GameState.StealthMode;
        room.Step(2);
        // The position is read after two steps because movement runs before the state system: the
        // first step may still move him, and the second is the first to see the new state.
        var stop = guard.Position;
        room.Run(Cooldown - 0.1f);
        AssertNear(stop, guard.Position);

        // He had reached Corners[0] before the alarm, so the chase must leave his place on the
        // route alone for Corners[1] to come next.
        room.RunUntil(() => Vector3.Distance(guard.Position, Corners[1]) < 0.2f, 3);
    }

    [Fact]
    public void AGuardWithoutPointsStaysIdle()
    {
        using var room = new GuardRoom();
        var guard = room.AddGuard();
        // The path is emptied before Start, so the guard is activated without any point to go to.
        guard.Get<CharacterWaypointsComponent>().path = [];

        room.Start();
        room.Run(2 * Cooldown);

        // Twice the pause has passed and the timer still shows its full value, so it must not run
        // out and send him off to a point that does not exist.
        Assert.Equal(Cooldown, guard.Get<CharacterIdleTimerComponent>().value);
    }

    /// <summary>An open room in which only the walking and patrol systems run.</summary>
    private sealed class GuardRoom : TestHost
    {
        private readonly EntityWorld _world = new();
        private readonly SharedData _shared = new();
        private readonly SystemGroup _systems;

        public GuardRoom()
        {
            Field(10);
            (State, _shared.roundData.roomIndex) = (GameState.StealthMode, 1);
            // Systems run in the order added. Movement comes first, so what the state and
            // activation systems decide takes effect on the next frame. The cleaner stands last,
            // so the systems before it see LevelRoomStartedFlag first.
            _systems = new SystemGroup(_world)
                .Add(new CharacterMoveNavMeshSystem())
                .Add(new CharacterLookAtSystem())
                .Add(new CharacterUpdateIdleTimerSystem())
                .Add(new CharacterAIStateSystem())
                .Add(new CheckedReachedWaypointSystem())
                .Add(new EnemyActivateSystem())
                .AddCleaner<LevelRoomStartedFlag>()
                .Share(_shared)
                .Share(new GameConfiguration());
            _systems.Init();
        }

        public GameState State
        {
            set => _shared.roundData.gameState = value;
        }

        public void Start()
        {
            // The 1 matches the round's room index and AddGuard's default. Two steps are needed
            // because EnemyActivateSystem runs last: the first activates the guards and the second
            // lets the other systems act on it.
            _world.NewEntity().Set(new LevelRoomStartedFlag(1));
            Step(2);
        }

        /// <summary>
        /// Returns the transform instead of the entity, since tests need the hero's position and
        /// his scene object as a target.
        /// </summary>
        public Transform AddHero(Vector3 position)
        {
            var body = new SceneObject("Hero").Transform;
            body.Position = position;
            _world.NewEntity().Set<CharacterPlayerTag>().Set(new BaseComponent { transform = body });
            return body;
        }

        /// <summary>
        /// The waypoint index starts one step outside the path, so the first advance lands on an
        /// end: -1 goes up to 0, and 3 goes down to 2. The guard always starts at Post, whether he
        /// walks or watches.
        /// </summary>
        public Entity AddGuard(int roomIndex = 1, AIPath.MovementDirection direction = default, bool watches = false)
        {
            var agent = Place(Post, new NavAgent());
            return _world
                .NewEntity()
                .Set(new BaseComponent { transform = agent.Transform })
                .Set<CharacterEnemyTag>()
                .Set<CharacterTargetsComponent>()
                .Set(new CharacterRoomComponent(roomIndex))
                .Set(new CharacterModelComponent(agent.Transform))
                .Set(new CharacterMoveSpeedComponent { value = 3 })
                .Set(new CharacterMoveNavMeshComponent { navMeshAgent = agent, watchPoints = watches })
                .Set(new CharacterWaypointsComponent { path = Corners, movementDirection = direction })
                .Set(new CharacterNextWaypointIndexComponent(direction == default ? -1 : Corners.Length))
                .Set(new CharacterIdleCooldownComponent(Cooldown));
        }

        protected override void RunFrame()
        {
            // The host's own frame comes first, so the systems work with this frame's time.
            base.RunFrame();
            _systems.Run();
        }
    }
}
