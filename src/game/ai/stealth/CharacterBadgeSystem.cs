/*
 * Collects the hero's stealth kills and power attacks in two stages. Each CharacterBadgeUpdateTag
 * is added to the unsaved counts in CharacterBadgeComponent, and a cleared room moves those counts
 * into the saved totals of BadgesSettings. Ranks are judged on saved plus unsaved, so a new one is
 * announced at once instead of at the end of the room. Updates run before the banking, so deeds
 * from the run that clears the room are included.
 */
namespace Skulker.Game.Ai.Stealth;

/// <summary>Announces new ranks, and banks the hero's deeds whenever a room is cleared.</summary>
public sealed class CharacterBadgeSystem : EntitySystem
{
    private readonly Filter _heroes = Filter.Of<BaseComponent, CharacterBadgeComponent, CharacterPlayerTag>();
    private readonly Filter _updates = Filter.Of<BaseComponent, CharacterBadgeComponent, CharacterBadgeUpdateTag>();
    private readonly Filter _clearedRooms = Filter.Of<LevelRoomCompletedFlag>();

    [Shared]
    private readonly BadgesSettings _badges = null!;

    public override void Run()
    {
        foreach (var hero in _updates)
            UpdateBadgesProgress(hero);
        if (!_clearedRooms.IsEmpty)
            SaveOnRoomCompleted();
    }

    private void UpdateBadgesProgress(Entity hero)
    {
        var gained = hero.Get<CharacterBadgeUpdateTag>();
        ref var unsaved = ref hero.Get<CharacterBadgeComponent>();
        // The inner assignment updates the component through the ref and yields the new sum. With
        // 8 saved, 1 unsaved and 1 gained, unsaved becomes 2 and kills is 10.
        var kills = _badges.stealthKillsCount + (unsaved.stealthKillCount += gained.stealthKillCount);
        var attacks = _badges.powerAttacksCount + (unsaved.powerAttacksCount += gained.powerAttacksCount);
        // The test for a gain stops a power attack from announcing a stealth rank again while the
        // kill total still rests on its step.
        if (gained.stealthKillCount > 0 && _badges.IsRankAchieved(kills))
            AnnounceRank("Stealth", _badges.GetActiveStealthBadge(kills));
        if (gained.powerAttacksCount > 0 && _badges.IsRankAchieved(attacks))
            AnnounceRank("Fight", _badges.GetActiveFightBadge(attacks));
        // A tag left in place would be added again at the next run.
        hero.Delete<CharacterBadgeUpdateTag>();
    }

    private static void AnnounceRank(string kind, string? sprite)
    {
        Log.Info($"New {kind} Rank rankSprite = {sprite}");
        Menu.Screen<InGameController>().ShowNewRank(sprite ?? "", Engine.Instance.textLoader.GetByKey("NewRank"));
    }

    private void SaveOnRoomCompleted()
    {
        foreach (var hero in _heroes)
        {
            ref var unsaved = ref hero.Get<CharacterBadgeComponent>();
            _badges.stealthKillsCount += unsaved.stealthKillCount;
            _badges.powerAttacksCount += unsaved.powerAttacksCount;
            // The banked counts are zeroed through the ref; otherwise the next cleared room would
            // add them a second time.
            unsaved = default;
        }
        Log.Info(
            $"badgesSettings.stealthKillsCount = {_badges.stealthKillsCount} badgesSettings.powerAttacksCount = {_badges.powerAttacksCount}"
        );
    }
}
