namespace Skulker.Platform.Scenes;

/// <summary>A named node of a scene's tree, with a placement and components.</summary>
public sealed partial class SceneObject : Perishable
{
    private readonly List<Component> _components = [];
    private Scene? _rootScene;
    private bool _held;
    private bool _ending;

    /// <summary>An empty, active object under <paramref name="parent"/>, or else in the active scene.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, held: false) { }

    /// <summary>A held object counts as inactive until <see cref="Release"/>, so that its tree can be built first.</summary>
    internal SceneObject(string name, Transform? parent, bool held)
    {
        Name = name;
        _held = held;
        Transform = new Transform(this, parent);
        Layer = parent?.SceneObject.Layer ?? 0;
        if (parent == null)
            JoinScene(SceneDirector.Active);
        ActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. A new object starts on its parent's layer.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Transform.Invalidate();
        }
    }

    public Transform Transform { get; }
    public SceneObject? Parent => Transform.Parent?.SceneObject;
    public Scene Scene => Parent?.Scene ?? _rootScene ?? SceneDirector.Main;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own flag.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the object and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Counts deactivations, each of which ends the object's routines.</summary>
    internal int Deactivations { get; private set; }

    private bool ShouldBeActive => ActiveSelf && !_held && !_ending && (Parent?.ActiveInHierarchy ?? true);

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>On an active object, the component's creation and enable steps run within the call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        component.Reconcile();
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    public SceneObject AddChild(string name, Vector3 localPosition = default, Vector3 localEulerAngles = default)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.LocalPosition = localPosition;
        child.Transform.LocalEulerAngles = localEulerAngles;
        return child;
    }

    /// <summary>Makes the object a root of <paramref name="scene"/>; one moved to the main scene outlives all loads.</summary>
    public void MoveToScene(Scene scene)
    {
        Transform.SetParent(null);
        JoinScene(scene);
    }

    public override void DestroyNow()
    {
        if (_ending)
            return;

        _ending = true;
        RefreshActivity();
        EndTree();
        Transform.Unlink();
        JoinScene(null);
        MarkTreeDestroyed();
    }

    public override string ToString() => Path;

    internal void Release()
    {
        _held = false;
        RefreshActivity();
    }

    internal void Remove(Component component) => _components.Remove(component);

    internal void JoinScene(Scene? scene)
    {
        _rootScene?.RootList.Remove(this);
        _rootScene = scene;
        scene?.RootList.Add(this);
    }

    internal void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        // All flags settle before any step runs, and the steps walk a snapshot, as they may rearrange the tree.
        var affected = ScratchLists.Rent();
        SettleActivity(affected);
        foreach (var component in affected)
            component.Reconcile();
        ScratchLists.Return(affected);
    }

    private void SettleActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        if (!ActiveInHierarchy)
            Deactivations++;
        affected.AddRange(_components);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.SettleActivity(affected);
    }

    private void EndTree()
    {
        foreach (var component in GetComponentsInChildren<Component>(includeInactive: true))
            component.End();
    }

    private void MarkTreeDestroyed()
    {
        _ending = IsDestroyed = Transform.IsDestroyed = true;
        foreach (var component in _components)
            component.IsDestroyed = true;
        _components.Clear();

        // The tree falls apart, so that one stale reference does not keep a whole level in memory.
        while (Transform.ChildCount > 0)
        {
            var child = Transform.GetChild(Transform.ChildCount - 1);
            child.Unlink();
            child.SceneObject.MarkTreeDestroyed();
        }
    }

    private static class ScratchLists
    {
        private static readonly LaunchLocal<Stack<List<Component>>> Spare = new(() => []);

        public static List<Component> Rent() => Spare.Value.TryPop(out var list) ? list : [];

        public static void Return(List<Component> list)
        {
            list.Clear();
            Spare.Value.Push(list);
        }
    }
}
