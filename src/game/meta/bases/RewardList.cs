namespace Skulker.Game.Meta.Bases;

/// <summary>What a base grants as it gains levels.</summary>
public sealed class RewardList : SettingsAsset
{
    /// <summary>One reward per base level, from level 1.</summary>
    public RewardListItem[] list = [];

    public int Count => list.Length;
}

/// <summary>The reward of one base level.</summary>
public sealed class RewardListItem
{
    /// <summary>The name under which a hero reward is reported to analytics.</summary>
    public string title = "";

    public RewardType rewardType;

    /// <summary>The picture of a hero reward in the reward row.</summary>
    public string rewardIconSpriteName = "";

    /// <summary>The perk of a perk reward.</summary>
    public PerkName perkName;

    /// <summary>The two elements of a hero reward.</summary>
    public ElementsNames[] elementsNames = [];

    /// <summary>The pictures of those two elements.</summary>
    public string[] elementsSprites = [];

    /// <summary>The model shown in the popup of a hero reward.</summary>
    public Template? modelRef;

    /// <summary>The hero of a hero reward.</summary>
    public HeroData? heroData;
}
