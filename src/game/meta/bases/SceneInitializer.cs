namespace Skulker.Game.Meta.Bases;

/// <summary>The template of one type of base.</summary>
public sealed record BaseElement(BaseType type, Template prefab);

/// <summary>Starts the base's scene: places the player's base and opens its screen.</summary>
public sealed class SceneInitializer : Component
{
    /// <summary>Kept with the scene; no rule reads it.</summary>
    public BaseOrder? baseOrder;

    public BaseElement[] baseElements = [];

    public Template Get(BaseType t) => baseElements.First(element => element.type == t).prefab;

    protected override void OnFirstFrame()
    {
        var screen = Menu.Screen<BaseUpgradeController>();
        var saveBox = SaveBoxLoader.Load();
        if (!saveBox.upgradeBaseShown)
        {
            screen.SetTutorialMode();
            saveBox.upgradeBaseShown = true;
            SaveBoxLoader.Write(saveBox);
        }

        var home = Get(saveBox.currentBase)
            .Instantiate(Vector3.Zero, Quaternion.Euler(0, 180, 0), Transform)
            .RequireComponent<BaseController>();
        home.Init();
        foreach (var building in home.buildings)
            screen.BindData(building);

        screen
            .SetTitle(home.baseName)
            .SetBaseType(saveBox.currentBase)
            .BindRewardList(home.rewardList)
            .SetMaxProgress(home.GetMaxUpgradeCount())
            .SetProgress(home.GetCurrentUpgradeCount(), instant: true)
            .Show();
    }
}
