namespace Skulker.Game.Core.Heroes;

/// <summary>One playable hero: its looks, its tuning, and the player's saved progress with it.</summary>
public sealed class HeroData : SaveableScriptable, ICharacterSkin
{
    /// <summary>Identity, and the text key of the hero's name.</summary>
    public string heroId = "";

    /// <summary>The hero's signature colour.</summary>
    public Color heroColor;

    /// <summary>The hero's miniature in lists; the battle HUD appends "_icon".</summary>
    public string spriteName = "";

    /// <summary>The hero's family in the collection.</summary>
    public required HeroCategoryData category;

    /// <summary>The hero as the player's character.</summary>
    public AssetRef<Template> heroPrefabReference;

    /// <summary>The hero as a battle bot.</summary>
    public AssetRef<Template> botPrefabReference;

    /// <summary>The display model for screens, the lobby and the generator.</summary>
    public AssetRef<Template> modelPrefabReference;

    /// <summary>Units a second.</summary>
    public float moveSpeed;

    /// <summary>Seconds of the turn toward a target when attacking.</summary>
    public float turnDuration = 0.2f;

    /// <summary>Health at level 1.</summary>
    public int maxHealth;

    /// <summary>Where the health bar hangs over the character.</summary>
    public Vector3 healthBarOffset;

    /// <summary>Where the power-attack bar hangs.</summary>
    public Vector3 progressBarOffset;

    /// <summary>Where the name and score bar hangs in a battle.</summary>
    public Vector3 pveBarOffset = new(0, 3, 0.4f);

    /// <summary>Where battle emojis appear.</summary>
    public Vector3 emojiOffset;

    /// <summary>Played when the hero is hit.</summary>
    public AssetRef<Template> hitEffectReference;

    /// <summary>Played when the hero dies.</summary>
    public AssetRef<Template> dieEffectReference;

    /// <summary>Where the death effect appears.</summary>
    public Vector3 dieEffectOffset;

    /// <summary>The move speed at which the walk plays at its authored rate.</summary>
    public float defaultAnimationSpeed = 5;

    /// <summary>Rate of the attack animations.</summary>
    public float animationAttackSpeedMultiplier = 1;

    /// <summary>The stealth weapon, then the weapon for open fights.</summary>
    public WeaponData[] weapons = [];

    /// <summary>Played when the hero is born from a merge.</summary>
    public AssetRef<AudioClip> bornSoundReference;

    /// <summary>Background of the full-screen overlay at birth; empty for no overlay.</summary>
    public string bornOverlaySpriteName = "";

    /// <summary>Seconds from the start of the birth animation to its sound and overlay.</summary>
    public float bornEffectsDelay = 0.3f;

    /// <summary>All the hero's skins.</summary>
    public SkinData[] skins = [];

    /// <summary>Prices, health and abilities by level.</summary>
    public required HeroUpgradeData upgradeData;

    /// <summary>The skin that the last upgrade leads to.</summary>
    public int upgradeSkinId;

    [SaveableField("level")]
    private int _level = 1;

    [SaveableField("skinsOpened")]
    private int[] _skinsOpened = [SkinData.DefaultId];

    /// <summary>The skin the hero wears.</summary>
    [SaveableField("activeSkinId")]
    public int activeSkinId = SkinData.DefaultId;

    public string heroName => Engine.Instance.textLoader.GetByKey(heroId);

    /// <summary>Setting it saves at once and checks no bounds.</summary>
    public int Level
    {
        get => _level;
        set
        {
            Log.Info("Set Level. Need Save");
            _level = value;
            Save();
        }
    }

    public int GetMaxLevel() => upgradeData.maxLevel;

    /// <summary>Coins for the next level-up. The price is rounded at every level, not once at the end.</summary>
    public int GetUpgradePrice()
    {
        var price = upgradeData.initialPrice;
        for (var level = 1; level < _level; level++)
            price = (int)MathF.Round(upgradeData.priceMultiplier * price);
        return price;
    }

    /// <summary>Maximum health at the current level.</summary>
    public int GetHealth() => _level <= 1 ? maxHealth : maxHealth + upgradeData.healthIncreaseValue * (_level - 1);

    /// <summary>The abilities held at the current level.</summary>
    public Ability[] GetAbilities() =>
        [.. upgradeData.abilities.Where(row => row.level <= _level).Select(row => row.abilitySettings)];

    public void IncreaseLevel()
    {
        if (_level < upgradeData.maxLevel)
            Level = _level + 1;
    }

    /// <summary>Writes the hero's health and price to the log.</summary>
    public void GetInfo() => Log.Info($"Current Health = {GetHealth()}, UpgradePrice = {GetUpgradePrice()}");

    public bool IsSkinOpened(int skinId) => _skinsOpened.Contains(skinId);

    public SkinData? GetSkinData(int skinId) => SkinData.Find(skins, skinId);

    public SkinData? GetRandomSkinData() => SkinData.FindRandom(skins);

    public SkinData? GetActiveSkinData() => GetSkinData(activeSkinId);

    public void SetActiveSkin(int skinId)
    {
        activeSkinId = skinId;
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
