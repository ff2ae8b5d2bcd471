/*
 * Stages a boss's entrance when his room starts and turns his death into progress. Show points the
 * boss camera at each boss of that room and queues timed steps on the round: close-up, name,
 * return to the hero. SettleDeath consumes a BossKilledFlag, moves the library on to the next
 * boss, and then either notes a mini boss or wins the level. Both paths share RoundData, whose win
 * flag silences steps that come due too late.
 */
namespace Skulker.Game.Ai.Bosses;

/// <summary>Presents a boss when his room starts, and settles what his death means.</summary>
public sealed class BossSystem : EntitySystem
{
    private const float BOSS_SHOW_DELAY = 0.5f;
    private const float NameDelay = 1.5f;
    private const int NameFontSize = 120;

    private readonly Filter _roomStarts = Filter.Of<LevelRoomStartedFlag>();
    private readonly Filter _deaths = Filter.Of<BossKilledFlag>();
    private readonly Filter _bosses = Filter.Of<CharacterRoomComponent, CharacterBossComponent, BaseComponent>();
    private readonly Filter _enemies = Filter.Of<BaseComponent, CharacterEnemyTag>();
    private readonly Filter _heroes = Filter.Of<CharacterPlayerTag>();

    [Shared]
    private readonly GameConfiguration _configuration = null!;

    [Shared]
    private readonly SharedData _sharedData = null!;

    [Shared]
    private readonly BossesLibrary _library = null!;

    [Shared]
    private readonly AsyncPooler _pooler = null!;

    private static TouchStickController Stick => Menu.Screen<TouchStickController>();

    private RoundData Round => _sharedData.roundData;

    /// <summary>
    /// The entrance runs on delays, so each step asks this again when it falls due; without a hero,
    /// or once the level is won, it is dropped.
    /// </summary>
    private bool IsRoundOn => !_heroes.IsEmpty && !Round.isPlayerWin && !_sharedData.IsIn(GameState.LevelCompleted);

    public override void Run()
    {
        ShowBosses();
        // Fills the gap before any boss has been shown. It follows ShowBosses so that the boss of
        // the room just started comes before the first in the filter.
        if (Round.bossData == null && !_bosses.IsEmpty)
            Round.bossData = _bosses.First.Get<CharacterBossComponent>().bossData;
        if (!_deaths.IsEmpty)
            SettleDeath(_deaths.First);
    }

    private static void Announce(BossData boss) =>
        Menu.Screen<PopupNotifyController>()
            .ShowHeadline(boss.bossName, NameFontSize, boss.bossColor, outline: Color.Black);

    private void ShowBosses()
    {
        if (_roomStarts.IsEmpty)
            return;

        var room = _roomStarts.First.Get<LevelRoomStartedFlag>().roomIndex;
        foreach (var boss in _bosses)
            if (boss.Get<CharacterRoomComponent>().value == room)
                Show(boss);
    }

    private void Show(Entity boss)
    {
        // Replaces an earlier boss of the round. The local keeps the delayed announcement on this
        // boss even if another is shown meanwhile.
        var data = Round.bossData = boss.Get<CharacterBossComponent>().bossData;
        var actor = boss.Actor as BossActor;
        World.Raise(new CameraUpdateTargetFlag(VirtualCameraName.Boss, boss.Transform));
        WhileRoundIsOn(BOSS_SHOW_DELAY, TurnToBoss);
        // Counted from now, so the wait before the close-up is added: with a bossShowTime of 3 the
        // camera turns at 0.5, the name comes at 1.5, and camera and bar both return at 3.5.
        HidePowerBarFor(boss, BOSS_SHOW_DELAY + _configuration.bossShowTime);
        WhileRoundIsOn(
            NameDelay,
            () =>
            {
                Announce(data);
                actor.OrNull()?.Introduce();
            }
        );
    }

    // An empty bar across the close-up means nothing to a player who has not seen him attack yet.
    private void HidePowerBarFor(Entity boss, float seconds)
    {
        var attack = boss.Get<CharacterAttackComponent>();
        // Looks at the first weapon alone, the one he fights with; an empty list fails the pattern
        // and the bar stays hidden.
        var isUsed = boss.Get<CharacterBossComponent>().bossData.weapons is [{ hasPowerAttack: true }, ..];
        attack.progressBarController?.SetVisible(attack.progressBarIndex, false);
        Round.CallLater(
            seconds,
            () =>
            {
                // His death or the level's end has given the bar back to the pool.
                if (boss.IsAlive && !Round.isPlayerWin)
                    attack.progressBarController?.SetVisible(attack.progressBarIndex, isUsed);
            }
        );
    }

    private void TurnToBoss()
    {
        Stick.Suspend();
        World.Raise(new CameraSwitchFlag(VirtualCameraName.Boss));
        // Queued from inside this step, so camera and stick are handed back only if they were
        // taken.
        WhileRoundIsOn(_configuration.bossShowTime, TurnToHero);
    }

    private void TurnToHero()
    {
        World.Raise(new CameraSwitchFlag(VirtualCameraName.GameStealth));
        Stick.Resume();
    }

    private void WhileRoundIsOn(float delay, Action step) =>
        Round.CallLater(
            delay,
            () =>
            {
                if (IsRoundOn)
                    step();
            }
        );

    private void SettleDeath(Entity death)
    {
        var (bossType, isPveMode) = death.Get<BossKilledFlag>();
        // Removed before anything else, or the next run would settle the same death again; a
        // battle boss's flag is used up here too.
        death.Delete<BossKilledFlag>();
        if (isPveMode)
            return;

        // Comes before the hero check, so the next boss gets his turn even if no hero is left.
        _library.BossKilled(bossType);
        if (_heroes.IsEmpty)
            return;

        if (bossType == BossType.MiniBoss)
            Round.isMiniBossKilled = true;
        else
            WinLevel();
    }

    private void WinLevel()
    {
        foreach (var enemy in _enemies)
            Dismiss(enemy);
        Round.isBossKilled = true;
        GameCycleUtility.WinOnTheSpot(GameState.LevelCompleted);
    }

    private void Dismiss(Entity enemy)
    {
        // Without its record the bar would hang in the air until the reward.
        var health = enemy.Get<CharacterHealthComponent>();
        health.healthBarController?.ReleaseBar(health.healthBarIndex);
        _pooler.Spawn(enemy.Get<CharacterDieComponent>().dieEffectReference, enemy.Position);
        enemy.Actor.SelfDestroy(0);
    }
}
