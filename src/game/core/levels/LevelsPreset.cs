namespace Skulker.Game.Core.Levels;

/// <summary>The story levels in one play order.</summary>
public sealed class LevelsPreset : SettingsAsset
{
    public LevelItem[] levels = [];
}

/// <summary>One story level of a preset.</summary>
public sealed class LevelItem
{
    public string sceneName = "";

    /// <summary>The level may come up again once the story is played through.</summary>
    public bool isAllowForRandomSelection;
}
