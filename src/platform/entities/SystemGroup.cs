/*
 * Takes systems through Init, Run and Destroy, after giving them what their fields ask for. Add
 * hands each one the world, and Init wires them all from the objects offered through Share, so
 * sharing has to come before Init. Run goes forward and leaves out the systems switched off by
 * name.
 */
using System.Reflection;

namespace Skulker.Platform.Entities;

/// <summary>Systems that run in the order in which they were added.</summary>
public sealed class SystemGroup(EntityWorld world)
{
    /// <summary>
    /// Reflection does not return a base class's private fields, so Wire climbs the types and reads
    /// each one's own.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<EntitySystem> _systems = [];
    private readonly Dictionary<string, EntitySystem> _named = [];
    private readonly HashSet<EntitySystem> _switchedOff = [];
    private readonly Dictionary<Type, object> _shared = [];

    public IReadOnlyList<EntitySystem> Systems => _systems;

    /// <summary>A named system starts switched on.</summary>
    public SystemGroup Add(EntitySystem system, string? name = null)
    {
        system.World = world;
        _systems.Add(system);
        // A name can be used only once: Dictionary.Add throws on a second.
        if (name != null)
            _named.Add(name, system);
        return this;
    }

    /// <summary>Deletes every <typeparamref name="T"/> at this point of each run.</summary>
    public SystemGroup AddCleaner<T>()
        where T : struct => Add(new Cleaner<T>());

    /// <summary>Offers an object under its run-time type; a later one of the same type replaces it.</summary>
    public SystemGroup Share(object shared)
    {
        _shared[shared.GetType()] = shared;
        return this;
    }

    /// <summary>An unknown name is ignored.</summary>
    public void SetRunning(string name, bool running)
    {
        if (!_named.TryGetValue(name, out var system))
            return;

        if (running)
            _switchedOff.Remove(system);
        else
            _switchedOff.Add(system);
    }

    public void Init()
    {
        // Wiring is a pass of its own, so that no Init runs while another system still has unbound
        // filters.
        _systems.ForEach(Wire);
        _systems.ForEach(system => system.Init());
    }

    public void Run()
    {
        foreach (var system in _systems)
            if (!_switchedOff.Contains(system))
                system.Run();
    }

    public void Destroy()
    {
        // Backwards, so a system ends before those added ahead of it. Being switched off does not
        // exempt it.
        for (var i = _systems.Count - 1; i >= 0; i--)
            _systems[i].Destroy();
    }

    private void Wire(EntitySystem system)
    {
        for (var type = system.GetType(); type != null && type != typeof(EntitySystem); type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                // A null filter is skipped, and a shared field with no object of exactly its type
                // keeps its value.
                if (field.FieldType == typeof(Filter))
                    (field.GetValue(system) as Filter)?.In(world);
                else if (
                    field.IsDefined(typeof(SharedAttribute)) && _shared.TryGetValue(field.FieldType, out var shared)
                )
                    field.SetValue(system, shared);
            }
        }
    }

    private sealed class Cleaner<T> : EntitySystem
        where T : struct
    {
        /// <summary>
        /// Created unbound; Wire finds it like any other system's filter.
        /// </summary>
        private readonly Filter _holders = Filter.Of<T>();

        public override void Run()
        {
            // Deleting inside the loop is allowed, because a lost match only leaves a hole until
            // the walk ends.
            foreach (var entity in _holders)
                entity.Delete<T>();
        }
    }
}
