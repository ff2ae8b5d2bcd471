namespace Hexwork;

/// <summary>
/// A container of systems, and itself a system of every kind, so scenarios nest. A higher priority runs earlier; among
/// equals the system added later runs earlier. Changes apply at once, even during a pass.
/// </summary>
public class HxBaseScenario(string aName)
    : ISystem,
        IInitializeSystem,
        IDeinitializeSystem,
        IExecuteSystem,
        IExecuteFixedSystem,
        ICleanupSystem,
        IEnableSystem,
        IDisableSystem,
        IResetSystem
{
    /// <summary>A list change that waits for the end of a pass.</summary>
    public enum PendingChange
    {
        Add,
        Remove,
    }

    private readonly SystemList<ISystem> _systems = new();
    private readonly SystemList<IInitializeSystem> _initializeSystems = new();
    private readonly SystemList<IDeinitializeSystem> _deinitializeSystems = new();
    private readonly SystemList<IExecuteSystem> _executeSystems = new();
    private readonly SystemList<IExecuteFixedSystem> _executeFixedSystems = new();
    private readonly SystemList<IEnableSystem> _enableSystems = new();
    private readonly SystemList<IDisableSystem> _disableSystems = new();
    private readonly SystemList<ICleanupSystem> _cleanupSystems = new();
    private readonly SystemList<IResetSystem> _resetSystems = new();
    private bool _enabled = true;

    public string Name { get; set; } = aName;

    // Every system goes into each list of a kind that it is.
    private ISystemList[] Lists =>
        field ??= [
            _systems,
            _initializeSystems,
            _deinitializeSystems,
            _disableSystems,
            _enableSystems,
            _executeSystems,
            _executeFixedSystems,
            _cleanupSystems,
            _resetSystems,
        ];

    public virtual T Add<T>(int aPriority = 0)
        where T : class, ISystem, new()
    {
        var system = new T();
        Add(system, aPriority);
        return system;
    }

    public virtual ISystem Add(ISystem aSystem, int aPriority = 0)
    {
        foreach (var list in Lists)
            list.Offer(aSystem, aPriority);
        aSystem.AddedToEngine();
        return aSystem;
    }

    /// <summary>Takes out every entry of the system and tells it so, whether or not it was here.</summary>
    public virtual ISystem Remove(ISystem aSystem)
    {
        foreach (var list in Lists)
            list.Remove(aSystem);
        aSystem.RemovedFromEngine();
        return aSystem;
    }

    public T? Remove<T>()
        where T : class
    {
        var found = Get<T>();
        if (found is ISystem system)
            Remove(system);
        return found;
    }

    /// <summary>The system of that type with the lowest priority, the earliest added among equals.</summary>
    public T? Get<T>()
        where T : class => _systems.Find<T>();

    public virtual void AddedToEngine() { }

    public virtual void RemovedFromEngine() { }

    public virtual void Initialize() => _initializeSystems.Run(static system => system.Initialize());

    public virtual void Deinitialize() => _deinitializeSystems.Run(static system => system.Deinitialize());

    public virtual void Execute()
    {
        if (_enabled)
            _executeSystems.Run(static system => system.Execute());
    }

    public virtual void ExecuteFixed()
    {
        if (_enabled)
            _executeFixedSystems.Run(static system => system.ExecuteFixed());
    }

    public virtual void Cleanup()
    {
        if (_enabled)
            _cleanupSystems.Run(static system => system.Cleanup());
    }

    public virtual void Disable()
    {
        _disableSystems.Run(static system => system.Disable());
        _enabled = false;
    }

    public virtual void Enable()
    {
        _enableSystems.Run(static system => system.Enable());
        _enabled = true;
    }

    public virtual void Reset() => _resetSystems.Run(static system => system.Reset());

    private interface ISystemList
    {
        /// <summary>Takes the system in if it is of the list's kind.</summary>
        void Offer(ISystem aSystem, int aPriority);

        void Remove(ISystem aSystem);
    }

    /// <summary>The systems of one kind, ascending by priority and in adding order among equals.</summary>
    private sealed class SystemList<TKind> : ISystemList
        where TKind : class
    {
        private readonly List<HxPriorityPair<TKind>> _pairs = [];

        public void Offer(ISystem aSystem, int aPriority)
        {
            if (aSystem is not TKind system)
                return;
            int index = _pairs.FindLastIndex(pair => pair.Priority <= aPriority) + 1;
            _pairs.Insert(index, new HxPriorityPair<TKind>(system, aPriority));
        }

        public void Remove(ISystem aSystem) => _pairs.RemoveAll(pair => ReferenceEquals(pair.System, aSystem));

        public T? Find<T>()
            where T : class
        {
            foreach (var pair in _pairs)
            {
                if (pair.System is T found)
                    return found;
            }
            return null;
        }

        public void Run(Action<TKind> aStep)
        {
            for (int i = _pairs.Count - 1; i >= 0; i--)
            {
                // A step may have removed several systems.
                if (i < _pairs.Count)
                    aStep(_pairs[i].System);
            }
        }
    }
}

/// <summary>A named scenario.</summary>
public class HxScenario(string aName) : HxBaseScenario(aName);

/// <summary>A scenario meant to be looked at through an <see cref="HxDebugScenarioBehaviour"/>.</summary>
public class HxDebugScenario(string aName) : HxBaseScenario(aName);

/// <summary>Gives a debug scenario a place in the scene.</summary>
public sealed class HxDebugScenarioBehaviour : Component
{
    public HxDebugScenario? Scenario { get; private set; }

    public void Init(HxDebugScenario aScenario) => Scenario = aScenario;
}
