/*
 * Grants the rewards of base levels and presents them, which happen at different times. A purchase
 * calls Grant at once, inside the edit of the save record, while OnFillStop waits for the progress
 * bar to arrive before it unlocks icons and opens the popup. _currentUpgradeLevel is what the
 * screen has shown so far, so it may lag behind the level that the stored upgrades have earned.
 * Confirming the popup closes it and, on a finished base, swaps the progress panel for the
 * max-level one.
 */
namespace Skulker.Game.Meta.Bases;

public sealed partial class BaseUpgradeController
{
    private RewardList? _rewardList;

    /// <summary>The base level that the screen last showed.</summary>
    private int _currentUpgradeLevel;

    /// <summary>
    /// Indexed from 0 for level 1. Without a bound list it is empty, so levels still rise but grant
    /// and present nothing.
    /// </summary>
    private RewardListItem[] Rewards => _rewardList?.list ?? [];

    public BaseUpgradeController BindRewardList(RewardList list)
    {
        _rewardList = list;
        return this;
    }

    private static PerkSettings PerkOf(RewardListItem reward) =>
        Engine.RequireSettings<PerksData>().GetPerkSettings(reward.perkName)
        ?? throw new InvalidOperationException($"There is no perk {reward.perkName}.");

    private static string Unlocked(string name) => string.Format(Texts.Get(TextId.UnlockedSomeItem), name);

    /// <summary>A pet reward grants nothing.</summary>
    private static void Grant(SaveBox saveBox, RewardListItem reward)
    {
        if (reward.rewardType == RewardType.Skulker)
            SaveElements(saveBox, reward.elementsNames);
        else if (reward.rewardType == RewardType.Perk)
            SavePerk(saveBox, reward.perkName);
    }

    /// <summary>The hero's elements that the player lacks become his, and new.</summary>
    private static void SaveElements(SaveBox saveBox, ElementsNames[] elements)
    {
        foreach (var element in elements)
            GeneratorData.Grant(saveBox, element);
    }

    private static void SavePerk(SaveBox saveBox, PerkName perk)
    {
        // The check keeps a perk that is already owned from being stored twice.
        if (!saveBox.unlockedPerks.Contains((int)perk))
            saveBox.unlockedPerks = [.. saveBox.unlockedPerks, (int)perk];
    }

    private void ShowRewardIcons()
    {
        // Runs after a delay, and the screen may have been closed in the meantime.
        if (!View.Active)
            return;

        foreach (var (index, reward) in Rewards.Index())
        {
            if (reward.rewardType == RewardType.Skulker)
                View.SetRewardIconType(index, RewardType.Skulker)
                    .SerRewardIconSprite(index, reward.rewardIconSpriteName);
            else if (reward.rewardType == RewardType.Perk)
                View.SetRewardIconType(index, RewardType.Perk)
                    .SerRewardIconSprite(index, PerkOf(reward).level1Ability.spriteName);
        }

        // Show has locked the icons, so those of the levels already reached are opened again: at
        // level 2, icons 0 and 1.
        for (var index = 0; index < _currentUpgradeLevel; index++)
            View.UnlockRewardIcon(index);
        View.ShowProgressWidget(true);
    }

    private void OnFillStop()
    {
        // The bar also stops after purchases that complete no level; these end here.
        var level = CalculateLevel();
        if (_currentUpgradeLevel >= level)
            return;

        // Quick purchases can pass several levels in one run of the bar; the popup presents the last.
        while (_currentUpgradeLevel < level)
            View.UnlockRewardIcon(_currentUpgradeLevel).ShowActiveLevel(++_currentUpgradeLevel, true);
        // The label names the level being worked towards, one above the level reached.
        View.SetLevelLabel(level + 1);

        // Level 3 has its reward at index 2. A level beyond the end of the list opens no popup.
        if (Rewards.ElementAtOrDefault(level - 1) is { } reward)
            Present(reward);
    }

    /// <summary>
    /// A pet reward opens no popup and is only tracked.
    /// </summary>
    private void Present(RewardListItem reward)
    {
        var item = "";
        if (reward.rewardType == RewardType.Skulker)
        {
            PresentHero(reward);
            item = reward.title;
        }
        else if (reward.rewardType == RewardType.Perk)
        {
            PresentPerk(PerkOf(reward));
            item = reward.perkName.ToString();
        }
        StatsWrapper.Track(TrackId.Base_upgrade_item_unlocked, "item", item);
    }

    private void PresentHero(RewardListItem reward)
    {
        // Hiding the popup drops its model, so a reward without one does not show the previous
        // hero.
        if (reward.modelRef is { } model)
            View.rewardView.LoadModel(model);
        View.rewardView.ShowElements(true)
            .ShowDescription(false)
            .ShowIcons(false)
            .SetTitle(Unlocked(reward.heroData?.heroName ?? reward.title))
            .SetLeftElement(reward.elementsSprites[0])
            .SetRightElement(reward.elementsSprites[1])
            .Show();
    }

    /// <summary>
    /// SetIcon also switches the perk icon on and the character icon off, so ShowIcons is not
    /// needed here.
    /// </summary>
    private void PresentPerk(PerkSettings perk) =>
        View
            .rewardView.ShowElements(false)
            .ShowDescription(true)
            .SetDescription(perk.description)
            .SetTitle(Unlocked(perk.title))
            .SetIcon(perk.level1Ability.spriteName, RewardType.Perk)
            .Show();

    private void OnRewardOk()
    {
        View.rewardView.Hide();
        if (!IsFinished)
            return;

        // Starts the panel's hiding clip. The end of the clip and the delay in ShowFinished both
        // turn the max-level panel on, and doing so twice changes nothing.
        View.ShowProgressWidget(false);
        ShowFinished();
    }
}
