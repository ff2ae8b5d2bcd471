namespace Skulker.Platform.Entities;

/// <summary>
/// A rule that runs over entities. Before <see cref="Init"/>, its group binds its <see cref="Filter"/> fields and fills
/// those marked <see cref="SharedAttribute"/>.
/// </summary>
public abstract class EntitySystem
{
    protected internal EntityWorld World
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} is in no group.");
        internal set;
    }

    public virtual void Init() { }

    public virtual void Run() { }

    public virtual void Destroy() { }
}

/// <summary>Marks a system's field as receiving the group's shared object of exactly its type; write <c>= null!</c>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SharedAttribute : Attribute;
