namespace Skulker.Game.Core.Pools;

/// <summary>The parked instances of one template.</summary>
public sealed class PoolItem(AssetRef<Template> assetReference, int initSize = 0)
{
    public readonly AssetRef<Template> assetReference = assetReference;

    /// <summary>Oldest first. An object destroyed while parked stays here until a spawn takes it.</summary>
    public readonly Queue<SceneObject> objectsQueue = new();

    /// <summary>How many instances are made ahead of need.</summary>
    public readonly int initSize = initSize;

    public bool CanBeGot => objectsQueue.Count > 0;

    /// <summary>Pools have no size limit.</summary>
    public bool CanBeAdded => true;
}

/// <summary>A template and how many instances of it to make ahead of need.</summary>
public readonly record struct PoolWeightSettings(AssetRef<Template> poolObjectRef, int initialSize);

/// <summary>What a scene wants made ahead of need.</summary>
public sealed class PoolData : SettingsAsset
{
    public PoolWeightSettings[] spawnedObjects = [];
}

/// <summary>The effects that an <see cref="AsyncEffectsPooler"/> can play.</summary>
public sealed class EffectsPoolData : SettingsAsset
{
    public PoolWeightSettings[] spawnedObjects = [];

    public Dictionary<string, PoolItem> GetPoolDictionary() => PoolerBase.GetPoolDictionary(spawnedObjects);
}
