/*
 * Takes one base through chosen states. Visit saves three levels and reloads the upgrade scene,
 * and the shots follow, some of them after a tap on an upgrade button.
 */
namespace Skulker.Gallery.Entries;

/// <summary>The base from bare plots to its last level, with a reward of each kind on the way.</summary>
public sealed class BaseEntry(string language) : ScreenEntry("base", language)
{
    protected override void Play(Studio studio)
    {
        var screen = Menu.Screen<BaseUpgradeController>();
        SaveBoxLoader.Edit(save => (save.coins, save.levelIndex) = (3400, 9));
        Visit(0, 0, 0);
        studio.Shot("0-tutorial");

        Menu.Screen<TabBarController>().SelectTab(TabKind.Upgrades).Show();
        Visit(1, 1, 0);
        studio.Tap(screen.View.upgradeButtons[2]);
        studio.Shot("1-building", after: 0.12f);
        studio.Shot("1-hero", after: 3);

        Visit(2, 2, 1);
        studio.Tap(screen.View.upgradeButtons[2]);
        studio.Shot("2-perk", after: 1.2f);

        // All three values now rise together, from 2, 2, 2 to 5, 5, 5, which gives four shots.
        for (var level = 2; level <= 5; level++)
        {
            Visit(level, level, level);
            studio.Shot($"{level}-storeys");
        }

        void Visit(params int[] levels)
        {
            screen.Hide();
            // Written before the load, so that the scene starts with these levels already saved.
            BaseStorage.Write(new BaseData { values = levels });
            Engine.Instance.gameSceneManager.UnloadCurrentAndLoad(ScenesEnum.BaseUpgrade);
            studio.Run(2);
        }
    }
}
