namespace Skulker.Autoplay;

/// <summary>Decides, frame by frame, where the hero should go.</summary>
internal sealed class Pilot(Func<Tactics> tactics)
{
    private const int TicksBetweenPlans = 4;

    /// <summary>He steers for where the plan wants him so many seconds from now.</summary>
    private const float LookAhead = 0.07f;

    /// <summary>Seconds for which he circles an enemy one way before he turns back.</summary>
    private const float DodgeSeconds = 0.9f;

    /// <summary>The share of his weapon's range that he keeps from an enemy.</summary>
    private const float FightingDistance = 0.75f;

    /// <summary>By how much a path may miss its goal, which can lie just off the walkable floor.</summary>
    private const float PathTolerance = 0.4f;

    // How near he keeps, in a lull of a battle, to what he defends and to an ally whom he raises.
    private const float NearThePost = 3;
    private const float NearAnAlly = 0.8f;

    /// <summary>Seconds without a quiet way to a guard before the player gives up on stealth in that room.</summary>
    private const float SneakingPatience = 45;

    /// <summary>Seconds of a fight in which no enemy is hurt before he closes in.</summary>
    private const float ShootingPatience = 10;

    /// <summary>
    /// Nearer than this, a muzzle, which is held well out before the body, can reach past the enemy into a wall or a
    /// tree behind him.
    /// </summary>
    private const float ElbowRoom = 1.2f;

    /// <summary>Seconds for which he steps back from an enemy whom he cannot hurt at close quarters.</summary>
    private const float BackingSeconds = 0.6f;

    /// <summary>Seconds spent at an errand's place before it is taken to be impossible for now.</summary>
    private const float ErrandPatience = 2.5f;

    /// <summary>The values of <see cref="Planner.Discretion"/> that he tries, the most careful first.</summary>
    private static readonly int[] Discretions = [240, 70, 25];

    private readonly Filter _enemies = Filter
        .Of<CharacterEnemyTag, CharacterRoomComponent, BaseComponent>()
        .And<CharacterHealthComponent>()
        .In(Engine.World);
    private readonly Filter _missionTargets = Filter.Of<MissionTargetComponent, BaseComponent>().In(Engine.World);
    private readonly List<Vector3> _corners = [];
    private readonly Dictionary<Errand, float> _timeSpentAt = [];
    private RoomStudy? _study;
    private List<Vector3>? _plan;
    private Errand? _errand;
    private float _planStart;
    private float _lastProgress;
    private (int EnemiesHealth, float Time) _lastHit;
    private float _backingUntil;
    private int _ticks;

    private bool IsSneaking => tactics() == Tactics.Sneak && Time.Now < _lastProgress + SneakingPatience;

    /// <summary>What it is trying to do, for a report.</summary>
    public string Intent =>
        _study is { IsDone: false } ? "watching the room"
        : _errand is { } errand ? $"on his way to {errand.Place}"
        : _plan is [.., var end] ? $"heading for {end}"
        : "without a plan";

    /// <summary>The stick's direction on the floor.</summary>
    public Vector3 Steer()
    {
        if (
            !Hero.IsAlive
            || Hero.Has<CharacterInPassageTag>()
            || Round.gameState is GameState.Lobby or GameState.PVELobby
        )
            return Vector3.Zero;
        if (Round.gameState == GameState.PVEBattle)
            return Defend();
        if (StudyRoom() is not { } study)
            return Vector3.Zero;

        var hasTicked = study.Look();
        if (
            Round.gameState == GameState.AlarmMode
            && NearestEnemyTo(Hero.Position, mustBeReachable: true) is { IsAlive: true } enemy
        )
        {
            _plan = null;
            return Fight(enemy);
        }

        if (hasTicked && (++_ticks % TicksBetweenPlans == 0 || _plan == null && study.Threats.Count == 0))
            Replan(study);
        return FollowPlan();
    }

    private RoomStudy? StudyRoom()
    {
        if (_study != null && _study.Room.Exists() && _study.Room.roomIndex == Round.roomIndex)
            return _study;

        var room = Array.Find(SceneObject.FindComponents<Room>(), room => room.roomIndex == Round.roomIndex);
        (_plan, _errand, _lastProgress) = (null, null, Time.Now);
        _timeSpentAt.Clear();
        return _study = room == null ? null : new RoomStudy(room, mindsCones: tactics() == Tactics.Sneak);
    }

    private void Replan(RoomStudy study)
    {
        var wasDone = study.IsDone;
        study.Think();
        if (!wasDone)
            _lastProgress = Time.Now;
        if (!study.IsDone && study.Threats.Count > 0)
            return;

        Threat[] threats =
        [
            .. study.Threats.Where(threat => threat is Beam || IsSneaking && Round.gameState == GameState.StealthMode),
        ];
        var planner = new Planner(Hero.Position, threats);
        (_errand, _planStart) = (null, Time.Now);
        _plan = PlanAttack(threats) ?? PlanErrand(planner, study.Room);
        if (_plan != null)
            _lastProgress = IsSneaking ? Time.Now : _lastProgress;
        _plan ??= planner.PlanToHide();
    }

    private List<Vector3>? PlanAttack(Threat[] threats)
    {
        if (IsSneaking && Round.gameState == GameState.StealthMode)
            return Discretions
                .Select(ticks => new Planner(Hero.Position, threats) { Discretion = ticks }.PlanKill())
                .FirstOrDefault(plan => plan != null);

        var enemy = NearestEnemyTo(Hero.Position, mustBeReachable: true);
        return enemy.IsAlive ? new Planner(Hero.Position, threats).PlanWalk(enemy.Position, reach: 1) : null;
    }

    private List<Vector3>? PlanErrand(Planner planner, Room room)
    {
        var errands = Errands.In(room, Round).Where(errand => _timeSpentAt.GetValueOrDefault(errand) < ErrandPatience);
        foreach (var errand in errands.Concat(Errands.Exits(Round)))
        {
            var place = errand.Place with { Y = Hero.Position.Y };
            if (!NavMesh.FindPath(Hero.Position, place, _corners, errand.Reach + PathTolerance))
                continue;
            if (planner.PlanWalk(_corners.Count > 0 ? _corners[^1] : Hero.Position, reach: 0.55f) is not { } plan)
                continue;

            _errand = errand;
            return plan;
        }
        return null;
    }

    private Vector3 FollowPlan()
    {
        if (_plan == null)
            return Vector3.Zero;

        var progress = (Time.Now + LookAhead - _planStart) / Threat.Tick;
        if (_errand is { } errand && (progress >= _plan.Count - 1 || _plan.Count <= 2))
        {
            // The last stretch is straight at the thing, since its trigger may lie beyond the walkable area.
            _timeSpentAt[errand] = _timeSpentAt.GetValueOrDefault(errand) + Time.Delta;
            return (errand.Place - Hero.Position).Flat.ClampedTo(1);
        }

        var step = Math.Min((int)progress, _plan.Count - 2);
        var wanted = Vector3.LerpClamped(_plan[step], _plan[step + 1], progress - step);
        var offset = (wanted - Hero.Position).Flat;
        return offset.Length() < 0.03f
            ? Vector3.Zero
            : offset / (Hero.Get<CharacterMoveSpeedComponent>().value * LookAhead);
    }

    private Vector3 Defend()
    {
        var post = _missionTargets.IsEmpty ? Hero.Position : _missionTargets.First.Position;
        if (NearestEnemyTo(Vector3.Lerp(post, Hero.Position, 0.4f), mustBeReachable: false) is { IsAlive: true } enemy)
            return Fight(enemy);

        var (goal, nearEnough) = SceneObject.FindComponent<BotDeadBodyActor>() is { } fallen
            ? (fallen.Transform.Position, NearAnAlly)
            : (post, NearThePost);
        return Vector3.Distance(Hero.Position, goal) > nearEnough ? WalkToward(goal) : Vector3.Zero;
    }

    private Vector3 Fight(Entity enemy)
    {
        var toEnemy = (enemy.Position - Hero.Position).Flat;
        if (Time.Now < _backingUntil)
            return BackAway(toEnemy);
        if (!Hero.Get<CharacterTargetsComponent>().target.Exists())
            return WalkToward(enemy.Position);
        if (IsShootingInVain())
        {
            if (toEnemy.Length() >= ElbowRoom)
                return WalkToward(enemy.Position);

            // Walking on into him would only press the muzzles deeper: he steps back, and shoots afresh from there.
            _backingUntil = Time.Now + BackingSeconds;
            _lastHit.Time = _backingUntil;
            return BackAway(toEnemy);
        }
        if (tactics() == Tactics.Charge)
            return Vector3.Zero;

        // Circling makes bullets miss, and backing off keeps batons and bombs away.
        var range = Hero.Get<CharacterWeaponComponent>().activeWeapon.weaponData?.range ?? 0;
        var around = Vector3.Cross(toEnemy.Normalized, Vector3.Up) * ((int)(Time.Now / DodgeSeconds) % 2 * 2 - 1);
        var wanted = (
            around + toEnemy.Normalized * Scalar.Clamp(toEnemy.Length() - range * FightingDistance, -1.2f, 0.6f)
        ).Normalized;
        return NavMesh.IsWalkable(Hero.Position + wanted * 0.6f) ? wanted : -around;
    }

    /// <summary>Away from the enemy, or else aside, wherever there is floor; a wall may stand at his back.</summary>
    private static Vector3 BackAway(Vector3 toEnemy)
    {
        var away = -toEnemy.Normalized;
        var aside = Vector3.Cross(away, Vector3.Up);
        Vector3[] ways = [away, (away + aside).Normalized, (away - aside).Normalized, aside, -aside];
        return ways.FirstOrDefault(way => NavMesh.IsWalkable(Hero.Position + way * ElbowRoom / 2), away);
    }

    // Sight is thinner than a bullet: two who see each other past a corner may hit nothing but the corner.
    private bool IsShootingInVain()
    {
        var health = 0;
        foreach (var enemy in _enemies)
            health += enemy.Get<CharacterHealthComponent>().currentHealth;
        if (health != _lastHit.EnemiesHealth)
            _lastHit = (health, Time.Now);
        return Time.Now > _lastHit.Time + ShootingPatience;
    }

    public Vector3 WalkToward(Vector3 goal)
    {
        NavMesh.FindPath(Hero.Position, goal, _corners);
        var next = _corners.FirstOrDefault(corner => (corner - Hero.Position).Flat.Length() > 0.15f, goal);
        return (next - Hero.Position).Flat.Normalized;
    }

    private Entity NearestEnemyTo(Vector3 point, bool mustBeReachable)
    {
        var (nearest, nearestDistance) = (default(Entity), float.MaxValue);
        foreach (var enemy in _enemies)
        {
            var distance = Vector3.Distance(enemy.Position, point);
            if (distance >= nearestDistance || enemy.Get<CharacterRoomComponent>().value != Round.roomIndex)
                continue;
            if (!mustBeReachable || NavMesh.FindPath(Hero.Position, enemy.Position, _corners, PathTolerance))
                (nearest, nearestDistance) = (enemy, distance);
        }
        return nearest;
    }
}
