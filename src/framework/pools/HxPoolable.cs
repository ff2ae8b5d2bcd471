namespace Hexwork;

/// <summary>Sits on the root of every pooled template; through it an object goes back to its pool.</summary>
public sealed class HxPoolable : Component
{
    public delegate void PoolableDelegate();

    private PoolableDelegate? _extractedCallback;
    private PoolableDelegate? _returnedCallback;

    /// <summary>Raised when the object is handed out, before it is activated or moved.</summary>
    public event PoolableDelegate? EventExtractedFromPool;

    /// <summary>Raised when the object is put in, before it is deactivated.</summary>
    public event PoolableDelegate? EventPlacedToPool;

    public HxPoolContainer? Pool { get; set; }

    /// <summary>True while the object waits in a pool.</summary>
    internal bool IsParked { get; set; }

    public HxPoolable ReturnToPool()
    {
        if (Pool is null)
            HxDebug.Editor.Warning(
                $"Object `{SceneObject.Name}` is not polled and trying to returning to the pool.",
                this
            );
        else
            Pool.Add(this);
        return this;
    }

    /// <summary>Sets the one-shot callback for the next handing out.</summary>
    public HxPoolable OnExtracted(PoolableDelegate? aCallback)
    {
        _extractedCallback = aCallback;
        return this;
    }

    /// <summary>Sets the one-shot callback for the next return.</summary>
    public HxPoolable OnReturned(PoolableDelegate? aCallback)
    {
        _returnedCallback = aCallback;
        return this;
    }

    public void ExtractedFromPool()
    {
        _extractedCallback?.Invoke();
        _extractedCallback = null;
        EventExtractedFromPool?.Invoke();
        SceneObject.SetActive(true);
    }

    public void ReturnedToPool()
    {
        _returnedCallback?.Invoke();
        _returnedCallback = null;
        EventPlacedToPool?.Invoke();
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => Pool = null;
}
