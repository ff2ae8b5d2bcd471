namespace Skulker.Game.Core.Heroes;

/// <summary>A family of heroes in the collection.</summary>
public sealed class HeroCategoryData : SettingsAsset
{
    /// <summary>Identity, and the text key of the category's name.</summary>
    public string categoryId = "";

    /// <summary>The family's colour.</summary>
    public Color color;

    /// <summary>How many places the collection shows for the category.</summary>
    public int heroesCount;

    public string categoryName => Engine.Instance.textLoader.GetByKey(categoryId);
}
