namespace Skulker.Game.Core.Pools;

/// <summary>Has a content scene's objects made ahead of need, and recalled and released when the scene goes.</summary>
public sealed class UpdatePool : Component
{
    public string poolGroupName = "ScenePool";

    /// <summary>No template may appear in two of these.</summary>
    public PoolData[] poolData = [];

    private static AsyncPooler? Pooler => Engine.IsRunning ? Engine.Instance.asyncPooler.OrNull() : null;

    protected override void OnCreate()
    {
        foreach (var data in poolData)
            Pooler?.AddToPool(poolGroupName, data.spawnedObjects);
    }

    protected override void OnDestroy() => Pooler?.RemoveFromPool(poolGroupName);
}
