namespace Skulker.Game.Core.Heroes;

/// <summary>One look of a hero or a pet.</summary>
public sealed class SkinData : SettingsAsset
{
    /// <summary>The id of the skin that every hero and pet owns from the start.</summary>
    public const int DefaultId = 1;

    /// <summary>The id of the skin that the highest level offers.</summary>
    public const int EliteId = 2;

    /// <summary>Identity among the skins of one character.</summary>
    public int id;

    /// <summary>Text key of the skin's name.</summary>
    public string skinKey = "";

    /// <summary>The skin's picture in the hero and pet screens.</summary>
    public string skinSpriteName = "";

    /// <summary>The material to put on each named part of the model.</summary>
    public ModelMaterials[] modelMaterials = [];

    public string skinName => Engine.Instance.textLoader.GetByKey(skinKey);

    internal static SkinData? Find(SkinData[] skins, int skinId) => Array.Find(skins, skin => skin.id == skinId);

    /// <summary>Each distinct id is equally likely.</summary>
    internal static SkinData? FindRandom(SkinData[] skins) =>
        Find(skins, skins.Select(skin => skin.id).Distinct().ToArray().GetRandom());
}
