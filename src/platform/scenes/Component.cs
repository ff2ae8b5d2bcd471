namespace Skulker.Platform.Scenes;

/// <summary>
/// A behaviour of a <see cref="Scenes.SceneObject"/>. Its steps come in the order create, enable, first frame, then
/// physics step, update and late update for as long as it is enabled on an active object, then disable and destroy.
/// </summary>
public abstract class Component : Perishable
{
    private SceneObject? _sceneObject;
    private bool _enabled = true;
    private bool _created;
    private bool _ending;

    public SceneObject SceneObject
    {
        get => _sceneObject ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");
        internal set => _sceneObject = value;
    }

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch. It does not hold back the creation step or stop routines.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_created)
                Reconcile();
        }
    }

    /// <summary>True from the enable step to the disable step.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool HadFirstFrame { get; private set; }

    /// <summary>Counts enable and disable steps, so that the schedule can tell a stale entry.</summary>
    internal int Epoch { get; private set; }

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    public T RequireComponent<T>()
        where T : class => SceneObject.RequireComponent<T>();

    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInParent<T>(includeInactive);

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Runs the first step now, the others as their waits end. Deactivating the object stops it.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineScheduler.Current.Start(this, steps);

    public void StopAllRoutines() => RoutineScheduler.Current.StopAll(this);

    public override void DestroyNow()
    {
        if (_ending)
            return;

        End();
        IsDestroyed = true;
        SceneObject.Remove(this);
    }

    public override string ToString() => $"{_sceneObject?.Path} ({GetType().Name})";

    /// <summary>Once, when the object first becomes active; its whole tree exists by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the start of the first frame in which the component is active and enabled.</summary>
    protected virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After updates, routines and tweens: where clips pose what they animate.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateUpdate() { }

    /// <summary>The window gained or lost focus.</summary>
    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if the creation step ran.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs whichever steps are due after a change of the switch or of the object's activity.</summary>
    internal void Reconcile()
    {
        if (!_created && !_ending && SceneObject.ActiveInHierarchy)
        {
            _created = true;
            Log.Guard(static component => component.OnCreate(), this);
        }

        var shouldRun = _created && _enabled && !_ending && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        Epoch++;
        if (shouldRun)
        {
            ComponentSchedule.Current.Add(this);
            Log.Guard(static component => component.OnEnable(), this);
        }
        else
            Log.Guard(static component => component.OnDisable(), this);
    }

    internal void RunFirstFrame()
    {
        HadFirstFrame = true;
        OnFirstFrame();
    }

    /// <summary>The disable and destruction steps.</summary>
    internal void End()
    {
        if (_ending)
            return;

        _ending = true;
        Reconcile();
        if (_created)
            Log.Guard(static component => component.OnDestroy(), this);
    }
}
