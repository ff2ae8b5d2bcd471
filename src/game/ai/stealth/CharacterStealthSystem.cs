/*
 * Tracks the hero's stealth kills on a three-step bar and feeds them to the badge counts. In
 * StealthMode each run counts fresh victims and then moves the bar to the hero. In any state it
 * then hides the bar on an alarm or cleared room, releases it on level end or the hero's death,
 * and resets the count on an alarm. The count and the bar's index live in
 * CharacterStealthComponent, which the steps share.
 */
namespace Skulker.Game.Ai.Stealth;

/// <summary>Counts the hero's stealth kills on a bar, and pays a bonus for every third.</summary>
public sealed class CharacterStealthSystem : EntitySystem
{
    private const int MAX_STEALTH_KILL_BAR_LENGTH = 3;

    private readonly Filter _heroes = Filter.Of<BaseComponent, CharacterStealthComponent, CharacterPlayerTag>();
    private readonly Filter _killed = Filter
        .Of<CharacterHealthComponent, CharacterDieComponent, CharacterKillFlag>()
        .And<BaseComponent>();
    private readonly Filter _alarms = Filter.Of<LevelAlarmFlag>();
    private readonly Filter _clearedRooms = Filter.Of<LevelRoomCompletedFlag>();
    private readonly Filter _levelEnds = Filter.Of<LevelCompletedFlag>();

    [Shared]
    private readonly GameConfiguration _configuration = null!;

    [Shared]
    private readonly SharedData _sharedData = null!;

    public override void Run()
    {
        foreach (var hero in _heroes)
        {
            if (_sharedData.IsIn(GameState.StealthMode))
            {
                UpdateStealthKillProgress(hero);
                UpdateStealthBar(hero);
            }

            ref var streak = ref hero.Get<CharacterStealthComponent>();
            // Hiding follows counting because CountKill makes the bar visible; in the other order,
            // a kill that also clears the room would leave the bar showing.
            HideOnAlertOrRoomCompleted(streak);
            ReleaseBarOnLevelCompleted(hero, streak);
            // Only this step writes to the streak, hence the ref. A cleared room hides the bar but
            // keeps the count, so two kills carry over into the next room.
            ResetStealthCounter(ref streak);
        }
    }

    public void ShowStealthKillText() => KillNotice.Show(_configuration.GetRandomStealthKillText());

    private static void UpdateStealthBar(Entity hero)
    {
        // A dead or removed hero may have no transform left to place the bar by.
        if (!hero.Transform.Exists())
            return;

        var streak = hero.Get<CharacterStealthComponent>();
        streak.progressBarController?.UpdateBarWorld(
            streak.progressBarIndex,
            streak.stealthKillCount,
            hero.Position + streak.progressBarOffset
        );
    }

    private void UpdateStealthKillProgress(Entity hero)
    {
        // The filter does not exclude the hero, so his own death has to be skipped here or it
        // would count as a kill.
        foreach (var victim in _killed)
            if (victim != hero)
                CountKill(hero, victim);
    }

    private void HideOnAlertOrRoomCompleted(in CharacterStealthComponent streak)
    {
        if (!_alarms.IsEmpty || !_clearedRooms.IsEmpty)
            streak.progressBarController?.SetVisible(streak.progressBarIndex, false);
    }

    // A hero who falls gives his bar back too, since a revived one asks for a new bar.
    private void ReleaseBarOnLevelCompleted(Entity hero, in CharacterStealthComponent streak)
    {
        if (!_levelEnds.IsEmpty || hero.Has<CharacterKillFlag>())
            streak.progressBarController?.ReleaseBar(streak.progressBarIndex);
    }

    private void ResetStealthCounter(ref CharacterStealthComponent streak)
    {
        if (!_alarms.IsEmpty)
            streak.stealthKillCount = 0;
    }

    private void CountKill(Entity hero, Entity victim)
    {
        ref var streak = ref hero.Get<CharacterStealthComponent>();
        streak.progressBarController?.SetVisible(streak.progressBarIndex, true);
        // Cycles through 1, 2, 3 and back to 1, since 3 % 3 + 1 = 1. The bar therefore stays full
        // after the third kill until the next one restarts it.
        streak.stealthKillCount = streak.stealthKillCount % MAX_STEALTH_KILL_BAR_LENGTH + 1;
        // Several kills in one run add up in the same tag, which CharacterBadgeSystem reads and
        // deletes.
        hero.Get<CharacterBadgeUpdateTag>().stealthKillCount++;
        if (streak.stealthKillCount < MAX_STEALTH_KILL_BAR_LENGTH)
            return;

        ShowStealthKillText();
        // The empty array lets the search below run for a victim who carries no drops.
        var drops = victim.Has<CharacterDropItemsComponent>()
            ? victim.Get<CharacterDropItemsComponent>().dropItemsAmount
            : [];
        // The bonus is a copy of the victim's coin entry with only the item changed, so its size
        // follows what the victim carried and his own entry stays as it was.
        if (Array.Find(drops, drop => drop.item == DropItemEnum.Coins) is { } coins)
            World.Raise(
                new CharacterDropItemsFlag
                {
                    dropItemsAmount = [coins with { item = DropItemEnum.RewardCoins }],
                    spawnPoint = victim.Position,
                }
            );
    }
}
