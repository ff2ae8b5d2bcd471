/*
 * Describes four bot personalities as data: strength, chances and a list of states. Each brain is
 * put together from the helpers at the bottom; those that yield several states, Plain and Rescue,
 * are spread into the list, while those that yield one are listed as they are. Every list goes
 * through Plain, which adds the waiting and idle states even when it is called with no arguments,
 * as Noob does. BattleTuning gathers the four into botBrains.
 */
namespace Skulker.Content.Battle;

/// <summary>The four kinds of player that the bots pass for.</summary>
public static class BotBrains
{
    /// <summary>Misses the first wave, stirs only when the base is threatened, and is forever watching ads.</summary>
    public static readonly Setting<BotBrainData> Afk = new(() =>
        new BotBrainData
        {
            brainName = BrainNameEnum.Afk,
            healthPercent = 110,
            attackPowerPercent = 45,
            reviveChance = 0,
            states =
            [
                .. Plain(BotStateEnum.WaitForSecondWave, BotStateEnum.AttackNearEnemies),
                Defend(stopDistance: new(2.5f, 3.5f)),
                WatchAds(seconds: 9),
            ],
        }
    );

    /// <summary>Charges the gates and never looks back; has no patience for a perk choice, and little for the fallen.</summary>
    public static readonly Setting<BotBrainData> Aggressive = new(() =>
        new BotBrainData
        {
            brainName = BrainNameEnum.Aggressive,
            healthPercent = 90,
            attackPowerPercent = 65,
            petChance = 25,
            reviveChance = 25,
            states =
            [
                .. Plain(BotStateEnum.AttackNearEnemies),
                new MoveToRandomWaveSpawnerStateData
                {
                    state = BotStateEnum.MoveToRandomWaveSpawner,
                    stopDistanceRange = new(1, 2.5f),
                },
                .. Rescue(attemptInterval: 10, seconds: 2),
                WaitForPerk(patience: 0, interval: 0.9f, radius: 4),
            ],
        }
    );

    /// <summary>Trails whoever seems to know the way, potters about when the player stops, and means well.</summary>
    public static readonly Setting<BotBrainData> Noob = new(() =>
        new BotBrainData
        {
            brainName = BrainNameEnum.Noob,
            healthPercent = 75,
            attackPowerPercent = 40,
            petChance = 10,
            reviveChance = 55,
            states =
            [
                .. Plain(),
                new FollowPlayerStateData
                {
                    state = BotStateEnum.FollowPlayer,
                    distanceRange = new(1.5f, 3.5f),
                    changeDistanceIntervalRange = new(2, 4),
                },
                new RandomMoveStateData
                {
                    state = BotStateEnum.RandomMove,
                    distanceRange = new(-2.5f, 2.5f),
                    changePositionIntervalRange = new(1.2f, 2.4f),
                },
                .. Rescue(attemptInterval: 9, seconds: 4),
                WatchAds(seconds: 5),
                WaitForPerk(patience: 1.5f, interval: 2, radius: 2.5f),
            ],
        }
    );

    /// <summary>Holds the base, dodges, brings a pet, and always comes back for a fallen ally.</summary>
    public static readonly Setting<BotBrainData> Pro = new(() =>
        new BotBrainData
        {
            brainName = BrainNameEnum.Pro,
            healthPercent = 130,
            attackPowerPercent = 60,
            petChance = 70,
            reviveChance = 95,
            states =
            [
                .. Plain(BotStateEnum.AttackNearEnemies),
                Defend(stopDistance: new(1, 2)),
                .. Rescue(attemptInterval: 6, seconds: 1.5f),
                WaitForPerk(patience: 5, interval: 4, radius: 3),
            ],
        }
    );

    /// <summary>States without tuning, and the two that every brain needs.</summary>
    private static IEnumerable<BotStateData> Plain(params BotStateEnum[] states) =>
        states
            .Concat([BotStateEnum.WaitForBattleStart, BotStateEnum.DoNothing])
            .Select(state => new BotStateData { state = state });

    /// <summary>
    /// Pairs the enum value with the data class that carries its tuning, so the two must change
    /// together. Pro stops 1 to 2 from the target and Afk 2.5 to 3.5; the other two brains do not
    /// list this state.
    /// </summary>
    private static MoveToMissionTargetStateData Defend(Vector2 stopDistance) =>
        new() { state = BotStateEnum.MoveToMissionTarget, stopDistanceRange = stopDistance };

    /// <summary>
    /// A brain takes up ads by listing this state: Afk watches for 9 and Noob for 5, while
    /// Aggressive and Pro go without.
    /// </summary>
    private static WatchAdStateData WatchAds(float seconds) =>
        new() { state = BotStateEnum.WatchAd, adDuration = seconds };

    /// <summary>
    /// Patience ends up as startDelay, so the 0 that Aggressive passes means no delay at all,
    /// against 5 for Pro. The other two values tune the moves of the wait: Aggressive shifts every
    /// 0.9 within 4, Pro every 4 within 3.
    /// </summary>
    private static WaitForPlayerPerkStateData WaitForPerk(float patience, float interval, float radius) =>
        new()
        {
            state = BotStateEnum.WaitForPlayerPerk,
            startDelay = patience,
            moveInterval = interval,
            moveRadius = radius,
        };

    /// <summary>
    /// Walking to a fallen ally and reviving it are two separate states, returned together so that
    /// a brain cannot get one without the other. The three brains that spread this also set a
    /// reviveChance above zero, while Afk has 0 and no rescue states; keep the two in step when
    /// changing a brain. Pro is the quickest, with 6 between attempts and 1.5 to revive, against 9
    /// and 4 for Noob.
    /// </summary>
    private static BotStateData[] Rescue(float attemptInterval, float seconds) =>
        [
            new MoveToDeadAllyStateData
            {
                // This enum member, like the one in the next state, carries a StateData suffix
                // that the other members used here lack. The stop distance below is the same for
                // every rescuer, and small, so the bot ends up almost on top of the ally.
                state = BotStateEnum.MoveToDeadAllyStateData,
                stopDistanceRange = new(0.1f, 0.4f),
                ressurectRate = attemptInterval,
            },
            new RessurectDeadAllyStateData
            {
                state = BotStateEnum.RessurectDeadAllyStateData,
                ressurectDuration = seconds,
            },
        ];
}
