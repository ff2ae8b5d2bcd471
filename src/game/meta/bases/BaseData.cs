namespace Skulker.Game.Meta.Bases;

/// <summary>The stored record of one base: how many upgrades each of its buildings has had.</summary>
public sealed class BaseData
{
    public const int BuildingCount = 3;

    public BaseType baseType;

    /// <summary>The level of each building, by <see cref="BuildingType"/>.</summary>
    public int[] values = new int[BuildingCount];

    public int GetUpgradeCount() => values.Sum();

    /// <summary>The building's level, or -1 for a building the record does not have.</summary>
    public int GetValue(BuildingType buildingType) => Has(buildingType) ? values[(int)buildingType] : -1;

    public void SetValue(BuildingType buildingType, int value)
    {
        if (Has(buildingType))
            values[(int)buildingType] = value;
    }

    public void IncreaseValue(BuildingType buildingType) => SetValue(buildingType, GetValue(buildingType) + 1);

    public void Clear() => values = new int[BuildingCount];

    private bool Has(BuildingType buildingType) => buildingType >= 0 && (int)buildingType < values.Length;
}
