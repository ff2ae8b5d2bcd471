namespace Skulker.Game.Characters.Actors;

/// <summary>A kind of hostage.</summary>
public sealed class HostageData : SettingsAsset
{
    /// <summary>Units a second.</summary>
    public float moveSpeed;

    /// <summary>Played at the rescue.</summary>
    public AssetRef<AudioClip> saveSoundReference;

    /// <summary>Spawned at the rescue.</summary>
    public AssetRef<Template> saveEffectReference;

    /// <summary>The move speed at which the walk plays at its authored rate.</summary>
    public float defaultAnimationSpeed = 5;

    /// <summary>The reward for the rescue.</summary>
    public DropItemsAmount[] dropItemsAmount = [];

    /// <summary>The animator's "WalkId".</summary>
    public int moveAnimationId;
}
