/*
 * Defines what a battle bot does in each state of its machine, from following a leader to sitting
 * out an ad. A state acts through Enter, Update and Exit and does not pick its successor: the
 * transitions that CharacterBotSystem adds decide that, some by reading a public field such as
 * ressurected. Each bot has its own instances, built once and entered many times, so fields keep
 * their values between visits unless Enter or Exit resets them.
 */
namespace Skulker.Game.Ai.Bots;

/// <summary>A state with tuning of its own. Given data of another kind, it warns and never acts.</summary>
public abstract class BotState<TData> : CharacterState
    where TData : BotStateData, new()
{
    protected BotState(Entity entity, BotStateData? stateData)
        : base(stateData is TData ? entity : default)
    {
        if (stateData is not TData)
            Log.Warn("StateData is null");
        // Null fails the type test too. An empty TData stands in because derived constructors read
        // Data at once, as FollowPlayer does for its interval.
        Data = stateData as TData ?? new TData();
    }

    protected TData Data { get; }
}

/// <summary>Where every bot begins.</summary>
public sealed class WaitForBattleStart(Entity entity) : CharacterState(entity);

/// <summary>The hub: every activity starts from here and leads back here.</summary>
public sealed class DoNothing(Entity entity) : CharacterState(entity);

/// <summary>The player who is away from the screen when the battle starts.</summary>
public sealed class WaitForSecondWave(Entity entity) : CharacterState(entity);

/// <summary>Tags along with the player or with one of the better bots.</summary>
public sealed class FollowPlayer : BotState<FollowPlayerStateData>
{
    private readonly Func<Entity[]> _getBots;
    private readonly float _changeDistanceInterval;
    private float _lastChangeTime;

    public FollowPlayer(Entity entity, BotStateData? stateData, Func<Entity[]> getBots)
        : base(entity, stateData)
    {
        _getBots = getBots;
        // Drawn once per instance, so a bot keeps its own rhythm while the distance is drawn anew
        // each time.
        _changeDistanceInterval = Rng.Within(Data.changeDistanceIntervalRange);
    }

    protected override void Enter()
    {
        // Taken by ref so that distance and target land in the component itself, which Exit
        // deletes again.
        ref var follow = ref Character.Get<CharacterFollowComponent>();
        follow.followDistance = Rng.Within(Data.distanceRange);
        var leaders = Array.FindAll(_getBots(), leader => leader.IsAlive);
        follow.target = leaders.Length > 0 ? Rng.Pick(leaders).Transform : null;
        Log.Info("FollowPlayer OnEnter: FollowTarget = " + follow.target?.SceneObject.Name);
    }

    protected override void Update()
    {
        if (Time.Now < _lastChangeTime + _changeDistanceInterval)
            return;

        _lastChangeTime = Time.Now;
        Character.Get<CharacterFollowComponent>().followDistance = Rng.Within(Data.distanceRange);
    }

    protected override void Exit() => Character.Delete<CharacterFollowComponent>();
}

/// <summary>Potters about.</summary>
public sealed class RandomMove : BotState<RandomMoveStateData>
{
    private readonly float _changePositionInterval;
    private float _lastChangeTime;

    public RandomMove(Entity entity, BotStateData? stateData)
        : base(entity, stateData) => _changePositionInterval = Rng.Within(Data.changePositionIntervalRange);

    protected override void Update()
    {
        // The time is not reset on entry: after an absence longer than the interval, the first
        // update takes a step at once.
        if (Time.Now < _lastChangeTime + _changePositionInterval)
            return;

        _lastChangeTime = Time.Now;
        // The axes are drawn separately: from (10, 0, 5), draws of 3 and -2 send the bot to (13,
        // 0, 3).
        MoveTo(Character.Position + new Vector3(Rng.Within(Data.distanceRange), 0, Rng.Within(Data.distanceRange)));
    }

    protected override void Exit() => StopMoving();
}

/// <summary>Stands over the nearest fallen ally until he is back.</summary>
public sealed class RessurectDeadAlly(Entity entity, BotStateData? stateData, Func<Entity[]> getAllies)
    : BotState<RessurectDeadAllyStateData>(entity, stateData)
{
    public bool ressurected;

    protected override void Enter()
    {
        // A finished rescue leaves this true, and the transition to idle would then cut the next
        // one short.
        ressurected = false;
        var nearest = Senses.Nearest(getAllies(), Character.Position);
        var body = nearest.IsAlive ? nearest.Actor as BotDeadBodyActor : null;
        // The call can come due after the state has been left, which is why Revive checks the body
        // and the helper for itself.
        HxDelayed.Call(Data.ressurectDuration, () => Revive(body));
    }

    protected override void Exit() => StopMoving();

    private void Revive(BotDeadBodyActor? body)
    {
        if (body.Exists())
        {
            if (!body.IsActiveAndEnabled || !Character.IsAlive)
                return;
            body.ReviveBot();
        }
        // Also reached when no body was found or it has been destroyed, so that the bot is let go.
        ressurected = true;
    }
}

/// <summary>The time spent fighting. The attack system does the shooting; the better players also dodge.</summary>
public sealed class AttackNearEnemies(Entity entity, BotBrainData botBrainData) : CharacterState(entity)
{
    private const float ChangeDirectionTime = 2;
    private static readonly Vector2 SidestepRange = new(-3, 3);
    private static readonly Vector2 BackstepRange = new(-6, -2);

    private bool _isEvadingBullets;
    private float _nextChangeTime;

    protected override void Enter() =>
        _isEvadingBullets = botBrainData.brainName is BrainNameEnum.Pro or BrainNameEnum.Aggressive;

    protected override void Update()
    {
        if (!_isEvadingBullets || Time.Now <= _nextChangeTime)
            return;

        _nextChangeTime = Time.Now + ChangeDirectionTime;
        // The root never turns; it is the model that faces the enemy.
        var bot = Character.Get<CharacterModelComponent>().value;
        // BackstepRange is negative throughout, so the bot gives ground with every dodge: draws of
        // 2 and -4 take it 2 to its right and 4 back.
        var step = bot.Right * Rng.Within(SidestepRange) + bot.Forward * Rng.Within(BackstepRange);
        MoveTo(Character.Position + step.Flat);
    }
}

/// <summary>Sits out a pretended ad, then asks for the pause to end.</summary>
public sealed class WatchAd(Entity entity, BotStateData? stateData) : BotState<WatchAdStateData>(entity, stateData)
{
    private float _timer;

    protected override void Enter() => _timer = Data.adDuration;

    protected override void Update()
    {
        // The request is repeated on every update until the pause tag is gone; that, not the
        // timer, lets the bot return to idle.
        if ((_timer -= Time.Delta) <= 0)
            Character.Set<CharacterUnPauseFlag>();
    }
}

/// <summary>Circles the player impatiently while he picks a perk.</summary>
public sealed class WaitForPlayerPerk(Entity entity, BotStateData? stateData)
    : BotState<WaitForPlayerPerkStateData>(entity, stateData)
{
    private readonly EmojisSettings _emojisSettings = Engine.RequireSettings<EmojisSettings>();
    private Transform? _playerTransform;
    private float _lastMoveTime;

    protected override void Enter()
    {
        if (Engine.Instance.playerEntity is not { IsAlive: true } player)
            return;

        _playerTransform = player.Transform;
        // Set ahead of the clock to lengthen the first wait: entered at 10 with a startDelay of 2
        // and a moveInterval of 3, the bot first moves at 15.
        _lastMoveTime = Time.Now + Data.startDelay;
    }

    protected override void Update()
    {
        if (!_playerTransform.Exists() || Time.Now < _lastMoveTime + Data.moveInterval)
            return;

        _lastMoveTime = Time.Now;
        MoveTo(_playerTransform.Position + Rng.InsideUnitSphere.Flat * Data.moveRadius);
        Character.Set(
            new CharacterEmojiSpawnFlag(_emojisSettings.GetRandomEmojiByEvent(EmojiEventNameEnum.PlayerInUI))
        );
    }

    protected override void Exit()
    {
        // Otherwise a later entry that finds no living player would circle the old one.
        _playerTransform = null;
        StopMoving();
    }
}
