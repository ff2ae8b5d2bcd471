namespace Skulker.Game.Core.Pools;

/// <summary>What the poolers need of the objects they hand out.</summary>
public interface IPoolObject
{
    SceneObject GameObject { get; }

    /// <summary>The id of the object's template; none until it is first spawned.</summary>
    string? ElementID { get; }

    /// <summary>Called each time the object is handed out; the action places it.</summary>
    void OnObjectSpawn(string elementID, Action<SceneObject>? actionAfterInit);

    void OnObjectDestroy();

    /// <summary>Takes the object out of play.</summary>
    void OnObjectReset();

    /// <summary>Called once on an instance made ahead of need.</summary>
    void OnPrewarmAndReset();
}

/// <summary>
/// The common pooled object. Its reset only deactivates it: to be reused, a subclass also returns itself to the pool.
/// </summary>
public class BasePoolObject : Component, IPoolObject
{
    /// <summary>The pending reset of an instance made ahead of need.</summary>
    protected Routine? resetCoroutine;

    private Vector3 _scaleBeforePrewarm;

    public string? ElementID { get; private set; }

    public SceneObject GameObject => SceneObject;

    public virtual void OnObjectSpawn(string elementID, Action<SceneObject>? actionAfterInit)
    {
        ElementID = elementID;
        actionAfterInit?.Invoke(SceneObject);
    }

    public virtual void OnObjectDestroy() => OnObjectReset();

    public virtual void OnObjectReset()
    {
        EndPrewarm();
        SceneObject.SetActive(false);
    }

    public virtual void OnPrewarmAndReset() => resetCoroutine = StartRoutine(HideForOneFrame());

    private IEnumerator<Wait> HideForOneFrame()
    {
        _scaleBeforePrewarm = Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        yield return Wait.EndOfFrame;
        EndPrewarm();
        OnObjectReset();
    }

    // Also reached by a reset that comes early, which would otherwise park the object at zero size for good.
    private void EndPrewarm()
    {
        if (resetCoroutine == null)
            return;

        resetCoroutine.Stop();
        resetCoroutine = null;
        Transform.LocalScale = _scaleBeforePrewarm;
    }
}
