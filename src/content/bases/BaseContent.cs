/*
 * Prices the base's fifteen upgrades, lists its five rewards, and adds its scene and screen to the
 * content. Register adds Upgrades as a setting, while BaseScene.BuildBase uses both lists: it
 * takes one plan for each building from Upgrades and hands Rewards to the BaseController. The
 * counts are tied to other places: a plan's five prices go with the five storeys of a building in
 * Buildings, and the five rewards with BaseScreen.Levels.
 */
namespace Skulker.Content.Bases;

/// <summary>The base: its scene, prices and rewards.</summary>
public static class BaseContent
{
    /// <summary>A step priced 0 is paid with an ad. The first two steps are within reach when the base opens.</summary>
    public static readonly Setting<BaseUpgrades> Upgrades = new(() =>
        new BaseUpgrades
        {
            data =
            [
                new BaseUpgradeItem
                {
                    baseType = BaseType.TowerHQ,
                    first = Plan("First", [100, 200, 600, 0, 1800]),
                    second = Plan("Second", [150, 0, 900, 1400, 2200]),
                    third = Plan("Third", [450, 750, 0, 1600, 2600]),
                },
            ],
        }
    );

    public static readonly Setting<RewardList> Rewards = new(() =>
        new RewardList
        {
            list =
            [
                HeroReward(HeroRoster.Flare, ElementsNames.Sirens, ElementsNames.OilFire),
                PerkReward(PerkName.Money),
                HeroReward(HeroRoster.Stinger, ElementsNames.Scorpio, ElementsNames.Ghost),
                PerkReward(PerkName.Looter),
                PerkReward(PerkName.TreasureHunter),
            ],
        }
    );

    public static void Register(ContentSet content)
    {
        content.AddSettings(Upgrades);
        content.AddScene(BaseScene.Scene);
        BaseScreen.Register(content);
    }

    /// <summary>
    /// The building's part of the name follows a fixed prefix, so First gives TowerHQFirst.
    /// </summary>
    private static UpgradePlan Plan(string building, int[] prices) =>
        new() { Name = "TowerHQ" + building, prices = prices };

    private static RewardListItem PerkReward(PerkName perk) =>
        new()
        {
            title = perk.ToString(),
            rewardType = RewardType.Perk,
            perkName = perk,
        };

    /// <summary>
    /// The sprites are mapped from the elements in order, so a sprite and its element share an
    /// index. Without elements both arrays are empty.
    /// </summary>
    private static RewardListItem HeroReward(HeroData hero, params ElementsNames[] elements) =>
        new()
        {
            title = hero.Name,
            rewardType = RewardType.Skulker,
            rewardIconSpriteName = hero.spriteName,
            elementsNames = elements,
            elementsSprites = [.. elements.Select(ElementTable.SpriteName)],
            modelRef = hero.modelPrefabReference.Asset,
            heroData = hero,
        };
}
