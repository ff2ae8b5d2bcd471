namespace Skulker.Game.Core.Pets;

/// <summary>One pet: its looks, its abilities, and the player's saved progress with it.</summary>
public sealed class PetData : SaveableScriptable, ICharacterSkin
{
    /// <summary>Identity; above 0.</summary>
    public int petId;

    /// <summary>The pet's name is the text under "PetName" followed by this.</summary>
    public string petName = "";

    /// <summary>The pet's picture in the collection.</summary>
    public string spriteName = "";

    /// <summary>How far behind its owner the pet stays.</summary>
    public float followDistance = 2;

    /// <summary>The pet as a character and as a display model.</summary>
    public AssetRef<Template> petPrefabReference;

    /// <summary>Played where the pet appears.</summary>
    public AssetRef<Template> spawnEffectReference;

    /// <summary>Scale of the model in the pet screen.</summary>
    public int uiPetViewScaleFactor = 360;

    /// <summary>Position of the model in the pet screen.</summary>
    public Vector3 uiPetViewOffset;

    /// <summary>All the pet's skins.</summary>
    public SkinData[] skins = [];

    /// <summary>Prices and abilities by level.</summary>
    public required PetUpgradeData upgradeData;

    /// <summary>The skin that the last upgrade leads to.</summary>
    public int upgradeSkinId;

    [SaveableField("level")]
    private int _level = 1;

    [SaveableField("skinsOpened")]
    private int[] _skinsOpened = [SkinData.DefaultId];

    /// <summary>The skin the pet wears.</summary>
    [SaveableField("activeSkinId")]
    public int activeSkinId = SkinData.DefaultId;

    public string PetName => Engine.Instance.textLoader.GetByKey("PetName" + petName);

    /// <summary>Setting it saves at once and checks no bounds.</summary>
    public int Level
    {
        get => _level;
        set
        {
            _level = value;
            Save();
        }
    }

    /// <summary>Coins for the next level-up; unlike a hero's, the price grows linearly.</summary>
    public int GetUpgradePrice() =>
        (int)MathF.Ceiling(upgradeData.priceMultiplier * upgradeData.initialPrice * _level + upgradeData.initialPrice);

    /// <summary>At even levels the next level-up is offered for an ad instead of coins.</summary>
    public bool IsUpgradeFree() => _level > 1 && _level % 2 == 0;

    public Ability? GetMainAbility() => upgradeData.abilities.FirstOrDefault()?.ability;

    /// <summary>The abilities held at the current level.</summary>
    public Ability[] GetAbilities() =>
        [.. upgradeData.abilities.Where(row => row.level <= _level).Select(row => row.ability)];

    /// <summary>A fresh value of the ability at the pet's level; 0 for an ability the pet does not have.</summary>
    public float GetAbilityValueByLevel(Ability ability)
    {
        if (Array.Find(upgradeData.abilities, entry => entry.ability == ability) is not { } row)
            return 0;

        var value = ability.value + row.valueIncreaseByLevel * (_level - row.level);
        Log.Info($"PetData GetAbilityValueByLevel: name = {ability.title} value = {value}");
        return value;
    }

    public bool IsSkinOpened(int skinId) => _skinsOpened.Contains(skinId);

    public SkinData? GetSkinData(int skinId) => SkinData.Find(skins, skinId);

    public SkinData? GetRandomSkinData() => SkinData.FindRandom(skins);

    public SkinData? GetActiveSkinData()
    {
        Log.Info($"PetData GetActiveSkinData: activeSkinId = {activeSkinId}");
        return GetSkinData(activeSkinId);
    }

    public void SetActiveSkin(int skinId)
    {
        activeSkinId = skinId;
        Log.Info($"PetData SetActiveSkin: activeSkinId = {activeSkinId} skinId = {skinId}");
        Save();
    }

    public void OpenSkin(int skinId)
    {
        if (IsSkinOpened(skinId))
            return;

        _skinsOpened = [.. _skinsOpened, skinId];
        Save();
    }
}
