namespace Skulker.Game.Meta.Bases;

/// <summary>On the root of a base: shows its buildings as far as they are built.</summary>
public sealed class BaseController : Component
{
    /// <summary>The title of the base's screen.</summary>
    public string baseName = "";

    public BaseType type;

    /// <summary>What each level of the base grants.</summary>
    public required RewardList rewardList;

    /// <summary>Where the base stands.</summary>
    public Vector3 worldPos;

    /// <summary>How it is turned, in degrees.</summary>
    public Vector3 eulerAngles;

    /// <summary>Filled by <see cref="Init"/>.</summary>
    public Building[] buildings = [];

    public void Init()
    {
        var record = BaseStorage.Get(type);
        buildings = GetComponentsInChildren<Building>();
        foreach (var building in buildings)
            building.Init(record.GetValue(building.buildingType));

        Transform.Position = worldPos;
        Transform.EulerAngles = eulerAngles;
    }

    public int GetMaxUpgradeCount() => buildings.Sum(building => building.upgradePlan.Count);

    public int GetCurrentUpgradeCount() => BaseStorage.Get(type).GetUpgradeCount();
}
