namespace Skulker.Game.Screens.Bosses;

public enum BossRefType
{
    Assasin,
    Batskulker,
    PlagueDoctor,
    RedStoneNinja,
    DesertNinja,
}

public sealed record BossRef(BossRefType bossRefType, Template bossPrefab);

/// <summary>A table of boss models by type.</summary>
public sealed class BossRefData : SettingsAsset
{
    /// <summary>The first entry of a type counts.</summary>
    public BossRef[] cache = [];

    public bool TryGetType(BossRefType bossRefType, out Template? prefab)
    {
        prefab = Array.Find(cache, entry => entry.bossRefType == bossRefType)?.bossPrefab;
        return prefab != null;
    }
}
