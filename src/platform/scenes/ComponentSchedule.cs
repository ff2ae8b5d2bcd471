/*
 * Keeps a list of components for each kind of per-frame step, holding those whose type overrides
 * it, and calls the step in list order. A component whose first-frame step is still to come waits
 * in a list of its own until RunFirstFrames moves it on to the others; any other joins them at
 * once in Add. Each entry remembers the component's Epoch from when it was added, so a later
 * change of Epoch makes it stale, to be skipped and swept out by a later pass.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Skulker.Platform.Scenes;

/// <summary>Calls the per-frame steps of the running components, in the order in which they were enabled.</summary>
internal sealed class ComponentSchedule
{
    private static readonly LaunchLocal<ComponentSchedule> Local = new(() => new ComponentSchedule());
    private static readonly ConcurrentDictionary<Type, Overrides> OverridesByType = new();

    private readonly List<Entry> _firstFrames = [];
    private readonly List<Entry> _physicsSteps = [];
    private readonly List<Entry> _updates = [];
    private readonly List<Entry> _animations = [];
    private readonly List<Entry> _lateUpdates = [];

    public static ComponentSchedule Current => Local.Value;

    public void Add(Component component)
    {
        var overrides = OverridesByType.GetOrAdd(component.GetType(), FindOverrides);
        if (overrides.FirstFrame && !component.HadFirstFrame)
            _firstFrames.Add(new Entry(component, component.Epoch));
        else
            AddFrameSteps(component, overrides);
    }

    public void RunFirstFrames()
    {
        // What a first-frame step creates gets its own in the same pass.
        for (var i = 0; i < _firstFrames.Count; i++)
        {
            if (_firstFrames[i].IsStale)
                continue;

            var component = _firstFrames[i].Component;
            // Queued before the step runs, so the entries hold the epoch from before it. If the
            // step changes the epoch, they turn stale instead of running beside entries from a new
            // Add.
            AddFrameSteps(component, OverridesByType[component.GetType()]);
            Log.Guard(static component => component.RunFirstFrame(), component);
        }
        _firstFrames.Clear();
    }

    public void RunPhysicsSteps() => Run(_physicsSteps, static component => component.OnPhysicsStep());

    public void RunUpdates() => Run(_updates, static component => component.OnUpdate());

    public void RunAnimations() => Run(_animations, static component => component.OnAnimate());

    public void RunLateUpdates() => Run(_lateUpdates, static component => component.OnLateUpdate());

    private void AddFrameSteps(Component component, Overrides overrides)
    {
        var entry = new Entry(component, component.Epoch);
        if (overrides.PhysicsStep)
            _physicsSteps.Add(entry);
        if (overrides.Update)
            _updates.Add(entry);
        if (overrides.Animate)
            _animations.Add(entry);
        if (overrides.LateUpdate)
            _lateUpdates.Add(entry);
    }

    private static void Run(List<Entry> entries, Action<Component> step)
    {
        // Sweeping inside the loop would shift the indexes. The count is fixed beforehand, so what
        // a step adds waits for the next pass; staleness is tested again because one step can
        // outdate a later entry.
        entries.RemoveAll(static entry => entry.IsStale);
        for (int i = 0, count = entries.Count; i < count; i++)
            if (!entries[i].IsStale)
                Log.Guard(step, entries[i].Component);
    }

    private static Overrides FindOverrides(Type type)
    {
        // The lookup returns the most derived version, so Component declares it only when nothing
        // overrides it. A name that finds no method gives null and counts as overridden, so these
        // strings must match Component's method names.
        bool Has(string step) =>
            type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            != typeof(Component);

        return new Overrides(
            Has("OnFirstFrame"),
            Has("OnPhysicsStep"),
            Has("OnUpdate"),
            Has("OnAnimate"),
            Has("OnLateUpdate")
        );
    }

    private readonly record struct Overrides(
        bool FirstFrame,
        bool PhysicsStep,
        bool Update,
        bool Animate,
        bool LateUpdate
    );

    private readonly record struct Entry(Component Component, int Epoch)
    {
        public bool IsStale => Component.Epoch != Epoch;
    }
}
