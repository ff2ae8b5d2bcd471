/*
 * Builds a state machine for each bot that carries a CharacterBotAIPrepareFlag and ticks all
 * machines on every run. StateMachineCreate applies the brain's tag, health and damage, makes the
 * states the brain lists, and wires them in three groups: rescue, fighting and waiting. The
 * conditions read this system's filters and shared data, so they see the battle as it stands at
 * each tick. Idle is the hub between activities. Where several transitions apply, the one added
 * earlier wins, so the order of the Add calls is part of the behaviour.
 */
namespace Skulker.Game.Ai.Bots;

/// <summary>Turns each new bot's brain into a state machine, and ticks them all.</summary>
public sealed class CharacterBotSystem : EntitySystem
{
    /// <summary>An enemy this near to the mission target counts as attacking it.</summary>
    private const float ENEMY_FIND_RADIUS = 10;

    private readonly Filter _newBots = Filter.Of<
        CharacterBotTag,
        CharacterBotAIPrepareFlag,
        CharacterHealthComponent
    >();
    private readonly Filter _bots = Filter.Of<CharacterBotTag, BaseComponent, CharacterBotAIComponent>();
    private readonly Filter _bodies = Filter.Of<CharacterBotDeadBodyTag, BaseComponent>();
    private readonly Filter _heroes = Filter.Of<CharacterPlayerTag, CharacterMoveComponent>();
    private readonly Filter _waveSpawners = Filter.Of<PveWaveSpawnerComponent, BaseComponent>();
    private readonly Filter _enemies = Filter.Of<BaseComponent, CharacterEnemyTag>();
    private readonly Filter _battles = Filter.Of<PveComponent>();
    private readonly Filter _missionTargets = Filter.Of<MissionTargetComponent, BaseComponent>();

    [Shared]
    private readonly SharedData _sharedData = null!;

    public override void Run()
    {
        foreach (var bot in _newBots)
            StateMachineCreate(bot, bot.Get<CharacterBotAIPrepareFlag>().brainData);
        StateMachineTick();
    }

    private static bool BotPaused(Entity bot) => bot.Has<CharacterPausedTag>();

    // Bots that have lost their quarry ask again every frame, and between waves there is nobody to find.
    private static Entity[] All(Filter filter) => filter.IsEmpty ? [] : [.. filter];

    /// <summary>
    /// None leaves the bot untagged, and an unknown name throws. GetFollowTargets later finds its
    /// leaders by the Aggressive and Pro tags.
    /// </summary>
    private static void AddBrainTag(Entity bot, BrainNameEnum brainName) =>
        _ = brainName switch
        {
            BrainNameEnum.None => bot,
            BrainNameEnum.Afk => bot.Set<CharacterBotAfkFlag>(),
            BrainNameEnum.Aggressive => bot.Set<CharacterBotAggressiveFlag>(),
            BrainNameEnum.Noob => bot.Set<CharacterBotNoobFlag>(),
            BrainNameEnum.Pro => bot.Set<CharacterBotProFlag>(),
            _ => throw new ArgumentOutOfRangeException(nameof(brainName)),
        };

    private static void UpdateHealth(Entity bot, int healthPercent)
    {
        ref var health = ref bot.Get<CharacterHealthComponent>();
        // Both fields get the scaled value, so the bot starts at full health: 250 at 60 percent
        // becomes 150 of 150. A second pass would scale the 150 again, down to 90.
        health.currentHealth = health.maxHealth = Scalar.RoundToInt(health.maxHealth * healthPercent / 100f);
        if (!bot.Has<CharacterInGamePveBarComponent>())
            return;

        var row = bot.Get<CharacterInGamePveBarComponent>().barIndex;
        Menu.Screen<InGamePveController>()
            .SetBarMaxHealth(row, health.maxHealth)
            .SetBarHealthValue(row, health.maxHealth);
    }

    private void StateMachineCreate(Entity bot, BotBrainData brain)
    {
        AddBrainTag(bot, brain.brainName);
        UpdateHealth(bot, brain.healthPercent);
        // Kept as the difference from full damage: 120 percent is stored as 20, 80 percent as -20.
        bot.Get<CharacterExtraDamageTag>().value = brain.attackPowerPercent - 100;
        if (brain.HasState(BotStateEnum.WatchAd))
            bot.Set<CharacterCanWatchAdTag>();

        var (machine, states) = (new StateMachine(), CreateStates(bot, brain));
        bot.Set(new CharacterBotAIComponent(machine));
        AddRescue(machine, states);
        AddFighting(machine, states, bot);
        AddWaiting(machine, states, bot);
        // A bot revived in mid-battle begins here too; BattleStarted is already true then and lets
        // it through.
        machine.SetState(states.Start, bot.Actor as BotActor, brain);
        // Takes the bot out of _newBots; otherwise each run would build another machine and scale
        // the health again.
        bot.Delete<CharacterBotAIPrepareFlag>();
    }

    private void StateMachineTick()
    {
        foreach (var bot in _bots)
            bot.Get<CharacterBotAIComponent>().stateMachine.Tick();
    }

    private States CreateStates(Entity bot, BotBrainData brain)
    {
        // A state that the brain does not list stays null, and the transition conditions have to
        // allow for that.
        T? IfListed<T>(BotStateEnum state, Func<BotStateData, T?> create)
            where T : class => brain.GetState(state) is { } data ? create(data) : null;

        // Arrays and transforms are fixed now, while functions are asked again on use. Spawn
        // points and the mission target are therefore those present at this moment, and a bot
        // built without a mission target has no Defend state; enemies, bodies and leaders stay
        // current.
        return new States(
            new WaitForBattleStart(bot),
            IfListed(BotStateEnum.FollowPlayer, data => new FollowPlayer(bot, data, GetFollowTargets)),
            IfListed(BotStateEnum.RandomMove, data => new RandomMove(bot, data)),
            IfListed(BotStateEnum.DoNothing, _ => new DoNothing(bot)),
            IfListed(
                BotStateEnum.MoveToRandomWaveSpawner,
                data => new MoveToRandomWaveSpawner(bot, data, GetWaveSpawnPoints())
            ),
            IfListed(
                BotStateEnum.MoveToMissionTarget,
                data =>
                    _missionTargets.IsEmpty
                        ? null
                        : new MoveToMissionTarget(bot, data, _missionTargets.First.Transform, GetEnemies)
            ),
            IfListed(BotStateEnum.AttackNearEnemies, _ => new AttackNearEnemies(bot, brain)),
            IfListed(
                BotStateEnum.MoveToDeadAllyStateData,
                data => new MoveToDeadAlly(bot, data, brain.reviveChance, GetDeadAllies)
            ),
            IfListed(BotStateEnum.RessurectDeadAllyStateData, data => new RessurectDeadAlly(bot, data, GetDeadAllies)),
            IfListed(BotStateEnum.WatchAd, data => new WatchAd(bot, data)),
            IfListed(BotStateEnum.WaitForSecondWave, _ => new WaitForSecondWave(bot)),
            IfListed(BotStateEnum.WaitForPlayerPerk, data => new WaitForPlayerPerk(bot, data))
        );
    }

    /// <summary>Added first, so that a fallen ally outranks everything else.</summary>
    private void AddRescue(StateMachine machine, States states)
    {
        if (states.ToBody is not { } toBody)
            return;

        // Firing during a rescue would hold the bot in its walk and hide the transitions that lead on.
        machine.AddAnyTransition(
            toBody,
            () =>
                AnyDeadAlliesOnMap()
                && toBody.IsCooledDown
                && machine.CurrentState is not (MoveToDeadAlly or RessurectDeadAlly)
        );
        // Entering toBody draws against reviveChance and starts the cooldown whatever the outcome.
        // A refusal drops back to idle here, and the next draw waits until ressurectRate seconds
        // have passed. The second half covers bodies that vanish on the way.
        machine.AddTransition(toBody, states.Idle, () => !toBody.isMovingToTarget || !AnyDeadAlliesOnMap());
        machine.AddTransition(toBody, states.Revive, toBody.TargetReached);
        machine.AddTransition(states.Revive, states.Idle, () => states.Revive is { ressurected: true });
    }

    private void AddFighting(StateMachine machine, States states, Entity bot)
    {
        machine.AddTransition(states.ToSpawner, states.Attack, () => Senses.CanAttack(bot));
        // If the brain lacks this state, the null compared with true counts as not reached.
        machine.AddTransition(states.ToSpawner, states.Idle, () => states.ToSpawner?.TargetReached() == true);
        machine.AddTransition(states.Attack, states.Idle, () => !Senses.CanAttack(bot));
        machine.AddTransition(states.Defend, states.Attack, () => Senses.CanAttack(bot));
        machine.AddTransition(states.Defend, states.Idle, () => states.Defend?.TargetReached() == true);

        // Added ahead of the other ways out of idle, so an attacked mission target comes first. A
        // bot that is following has to pass through idle before it can defend.
        machine.AddTransition(states.Idle, states.Defend, MissionTargetUnderAttack);
        machine.AddTransition(states.Idle, states.Follow, WaveInProgress);
        // Has the same condition as the step to Follow and comes second, so a brain that lists
        // both follows a leader.
        machine.AddTransition(states.Idle, states.ToSpawner, WaveInProgress);

        machine.AddTransition(states.Follow, states.Wander, PlayerIdle);
        machine.AddTransition(states.Follow, states.Idle, () => !WaveInProgress());
        // The one way out of Wander besides the any-state transitions. When a wave ends during a
        // stroll, the bot goes on until the player moves, and Follow then returns it to idle.
        machine.AddTransition(states.Wander, states.Follow, PlayerMoving);
    }

    private void AddWaiting(StateMachine machine, States states, Entity bot)
    {
        // Tried before the step to idle, which has the same condition: a brain with
        // WaitForSecondWave sits out the first wave, and the others go straight to the hub.
        machine.AddTransition(states.Start, states.Away, BattleStarted);
        machine.AddTransition(states.Start, states.Idle, BattleStarted);
        machine.AddTransition(states.Away, states.Idle, SecondWeaveStarted);
        machine.AddTransition(states.Ad, states.Idle, () => !BotPaused(bot));
        machine.AddTransition(states.PerkWait, states.Idle, () => !PlayerSelectingPerks());
        // Exactly the opposite of the condition that leaves Ad, so the two cannot undo each other.
        // It stands before PerkWait, so a paused bot stays with its ad while the player picks a
        // perk.
        machine.AddAnyTransition(states.Ad, () => BotPaused(bot));
        machine.AddAnyTransition(states.PerkWait, PlayerSelectingPerks);
    }

    private bool BattleStarted() => _sharedData.IsIn(GameState.PVEBattle);

    private bool SecondWeaveStarted() => !_battles.IsEmpty && _battles.First.Get<PveComponent>().currentWaveIndex > 0;

    private bool WaveInProgress() => !_battles.IsEmpty && _battles.First.Get<PveComponent>().waveInProgress;

    private bool PlayerMoving() => !_heroes.IsEmpty && _heroes.First.Get<CharacterMoveComponent>().isMoving;

    /// <summary>
    /// Also true when there is no hero, so followers then wander.
    /// </summary>
    private bool PlayerIdle() => !PlayerMoving();

    private bool PlayerSelectingPerks() => _heroes.First.Has<CharacterPlayerSelectPerkTag>();

    private bool AnyDeadAlliesOnMap() => !_bodies.IsEmpty;

    private bool MissionTargetUnderAttack()
    {
        if (_missionTargets.IsEmpty)
            return false;

        var target = _missionTargets.First.Position;
        foreach (var enemy in _enemies)
            if (Vector3.Distance(enemy.Position, target) <= ENEMY_FIND_RADIUS)
                return true;
        return false;
    }

    private Entity[] GetFollowTargets()
    {
        List<Entity> leaders = [];
        foreach (var bot in _bots)
            if (bot.Has<CharacterBotAggressiveFlag>() || bot.Has<CharacterBotProFlag>())
                leaders.Add(bot);
        // The hero is one candidate among the leaders: with two such bots he is one of three.
        // FollowPlayer drops those who are no longer alive.
        return _heroes.IsEmpty ? [.. leaders] : [.. leaders, _heroes.First];
    }

    private Entity[] GetEnemies() => All(_enemies);

    private Entity[] GetDeadAllies() => All(_bodies);

    /// <summary>
    /// The result may be empty; MoveToRandomWaveSpawner then has no target and does not count as
    /// arrived.
    /// </summary>
    private Transform[] GetWaveSpawnPoints()
    {
        List<Transform> points = [];
        foreach (var spawner in _waveSpawners)
            points.Add(spawner.Transform);
        return [.. points];
    }

    /// <summary>One bot's states; those that its brain does not list are none.</summary>
    private sealed record States(
        WaitForBattleStart Start,
        FollowPlayer? Follow,
        RandomMove? Wander,
        DoNothing? Idle,
        MoveToRandomWaveSpawner? ToSpawner,
        MoveToMissionTarget? Defend,
        AttackNearEnemies? Attack,
        MoveToDeadAlly? ToBody,
        RessurectDeadAlly? Revive,
        WatchAd? Ad,
        WaitForSecondWave? Away,
        WaitForPlayerPerk? PerkWait
    );
}
