namespace Hexwork;

/// <summary>The nodes of one family. Walk it from the last index down to remove entities on the way.</summary>
public sealed class HxNodeList<T>
{
    public delegate void NodeChangeDelegate(T aNode);

    /// <summary>A change that waits until the list is unlocked.</summary>
    public enum PendingChange
    {
        Add,
        Remove,
    }

    private readonly List<T> _nodes = [];
    private readonly Queue<(T Node, PendingChange Change)> _pending = [];
    private int _lockCount;

    /// <summary>Raised before the node joins.</summary>
    public event NodeChangeDelegate? EventNodeAdded;

    /// <summary>Raised before the node leaves.</summary>
    public event NodeChangeDelegate? EventNodeRemoved;

    public int Count => _nodes.Count;
    public bool IsLocked => _lockCount > 0;

    public T this[int aIndex] => _nodes[aIndex];

    public void Add(T aNode)
    {
        if (IsLocked)
        {
            _pending.Enqueue((aNode, PendingChange.Add));
            return;
        }
        EventNodeAdded?.Invoke(aNode);
        _nodes.Add(aNode);
    }

    public void Remove(T aNode)
    {
        if (IsLocked)
        {
            _pending.Enqueue((aNode, PendingChange.Remove));
            return;
        }
        EventNodeRemoved?.Invoke(aNode);
        _nodes.Remove(aNode);
    }

    public void Lock() => _lockCount++;

    public void Unlock()
    {
        _lockCount = Math.Max(0, _lockCount - 1);
        while (!IsLocked && _pending.TryDequeue(out var pending))
        {
            if (pending.Change == PendingChange.Add)
                Add(pending.Node);
            else
                Remove(pending.Node);
        }
    }
}

/// <summary>Nodes free for reuse, so that entities which come and go allocate nothing.</summary>
public sealed class HxNodePool<T>
    where T : new()
{
    private readonly Stack<T> _availList = [];

    public T Get() => _availList.TryPop(out var node) ? node : new T();

    public void Add(T aNode) => _availList.Push(aNode);
}
