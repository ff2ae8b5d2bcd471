namespace Skulker.Platform.Entities;

/// <summary>
/// A handle to a set of records, at most one of each struct type. It carries a generation, so a handle to a dead entity
/// never sees the one that reuses its id. Only <see cref="Get{T}"/> and <see cref="Set{T}"/> need a living entity.
/// </summary>
public readonly record struct Entity
{
    internal Entity(EntityWorld world, int id, int generation) => (World, Id, Generation) = (world, id, generation);

    public bool IsAlive => World != null && World.IsAlive(this);

    internal EntityWorld? World { get; }
    internal int Id { get; }
    internal int Generation { get; }

    /// <summary>The record, added empty if missing. The reference holds until that record is deleted.</summary>
    public ref T Get<T>()
        where T : struct
    {
        if (World == null || !World.IsAlive(this))
            throw new InvalidOperationException($"A dead entity was asked for its {typeof(T).Name}.");
        return ref World.GetOrAdd<T>(Id);
    }

    /// <summary>Adds or overwrites the record.</summary>
    public Entity Set<T>(in T record = default)
        where T : struct
    {
        Get<T>() = record;
        return this;
    }

    public bool Has<T>()
        where T : struct => World != null && World.IsAlive(this) && World.Pool<T>().Has(Id);

    /// <summary>An entity dies with its last record.</summary>
    public void Delete<T>()
        where T : struct
    {
        if (Has<T>())
            World?.Delete(Id, World.Pool<T>());
    }

    public void Destroy()
    {
        if (IsAlive)
            World?.Destroy(Id);
    }

    public override string ToString() => $"Entity {Id}.{Generation}";
}
