namespace Skulker.Game.Core.Saves;

/// <summary>What a new player starts with, and the version of the save record that this build expects.</summary>
public sealed class GameInitData : SettingsAsset, IService
{
    /// <summary>The current data version; older records are migrated up to it.</summary>
    public int gameVersion;

    /// <summary>The generator slots of a new player.</summary>
    public int slotsCountOnStart;

    /// <summary>The elements a new player owns.</summary>
    public ElementsNames[] startingElements = [];

    /// <summary>The perks a new player owns.</summary>
    public PerkName[] startingPerks = [];
}
