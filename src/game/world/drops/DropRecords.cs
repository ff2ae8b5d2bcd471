namespace Skulker.Game.World.Drops;

public enum DropItemEnum
{
    None,
    Coins,
    RewardCoins,
    Crystals,
}

/// <summary>One entry of a reward.</summary>
public sealed record DropItemsAmount(DropItemEnum item, int amount);

/// <summary>How one kind of reward turns into pickups.</summary>
public sealed class DropItemsSettings
{
    public DropItemEnum item;

    /// <summary>The pickup's model; a kind without one is not dropped.</summary>
    public AssetRef<Template> prefabReference;

    /// <summary>Played when the hero collects a pickup.</summary>
    public AssetRef<AudioClip> collectSoundReference;

    /// <summary>How much of the amount one pickup carries.</summary>
    public int itemsInPack;

    /// <summary>The most pickups in one drop.</summary>
    public int maxPacks;

    /// <summary>Kept with the settings; no rule reads it.</summary>
    public IntRange droppedCoinsRange;
}
