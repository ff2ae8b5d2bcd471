namespace Skulker.Platform.Entities;

/// <summary>
/// The entities that have some records and lack others, in the order in which they came to match. Anything may be
/// changed during a <c>foreach</c>: entities that stop matching are skipped, new matches wait for the next loop.
/// A system's filter fields are bound by its group; any other filter needs <see cref="In"/>.
/// </summary>
public sealed class Filter
{
    private readonly List<Func<EntityWorld, RecordPool>> _required = [];
    private readonly List<Func<EntityWorld, RecordPool>> _excluded = [];
    private Selection? _selection;

    private Filter() { }

    public int Count => Bound.Count;
    public bool IsEmpty => Bound.Count == 0;

    /// <summary>The oldest match, or a dead handle.</summary>
    public Entity First => this[0];

    /// <summary>A dead handle when there is no such match.</summary>
    public Entity this[int index]
    {
        get
        {
            foreach (var entity in this)
                if (index-- == 0)
                    return entity;
            return default;
        }
    }

    private Selection Bound => _selection ?? throw new InvalidOperationException("The filter is bound to no world.");

    public static Filter Of<T>()
        where T : struct => new Filter().And<T>();

    public static Filter Of<T1, T2>()
        where T1 : struct
        where T2 : struct => Of<T1>().And<T2>();

    public static Filter Of<T1, T2, T3>()
        where T1 : struct
        where T2 : struct
        where T3 : struct => Of<T1, T2>().And<T3>();

    public Filter And<T>()
        where T : struct
    {
        _required.Add(static world => world.Pool<T>());
        return this;
    }

    public Filter Without<T>()
        where T : struct
    {
        _excluded.Add(static world => world.Pool<T>());
        return this;
    }

    /// <summary>Binds the filter to a world. Keep the result: binding is slow.</summary>
    public Filter In(EntityWorld world)
    {
        _selection = world.Select(
            [.. _required.Select(pool => pool(world))],
            [.. _excluded.Select(pool => pool(world))]
        );
        return this;
    }

    public Enumerator GetEnumerator() => new(Bound);

    public struct Enumerator : IDisposable
    {
        private readonly Selection _selection;
        private readonly int _end;
        private int _next;

        internal Enumerator(Selection selection)
        {
            _selection = selection;
            _end = selection.BeginWalk();
        }

        public Entity Current { get; private set; }

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (_selection.TryGet(_next++, out var entity))
                {
                    Current = entity;
                    return true;
                }
            }
            return false;
        }

        public readonly void Dispose() => _selection.EndWalk();
    }
}
