namespace Hexwork;

/// <summary>A per-frame system that does nothing until a subclass says otherwise.</summary>
public class HxSimpleSystem : ISystem, IExecuteSystem
{
    public HxEngine? Engine { get; set; }

    /// <summary>For information only: the scenario goes by the priority given when the system is added.</summary>
    public int Priority { get; set; }

    public virtual void AddedToEngine() { }

    public virtual void RemovedFromEngine() { }

    public virtual void Execute() { }
}

/// <summary>A system that visits one node list every frame, from the last node to the first.</summary>
public abstract class HxNodeSystem<TNode> : HxSimpleSystem
    where TNode : HxNode, new()
{
    protected HxNodeList<TNode> _nodes = new();

    public override void AddedToEngine() => _nodes = HxEngine.GetNodes<TNode>();

    public override void RemovedFromEngine() => HxEngine.ReleaseNodes(_nodes);

    public override void Execute()
    {
        for (int i = _nodes.Count - 1; i >= 0; i--)
        {
            // A visit may have unregistered several entities.
            if (i < _nodes.Count)
                Visit(_nodes[i]);
        }
    }

    private protected abstract void Visit(TNode aNode);
}

/// <summary>Updates every entity with one component.</summary>
public class HxSimpleSystem<T1> : HxNodeSystem<HxNode<T1>>
{
    public virtual void UpdateNode(T1 aComp1) { }

    private protected override void Visit(HxNode<T1> aNode) => UpdateNode(aNode.Component1);
}

/// <summary>Updates every entity with two components.</summary>
public class HxSimpleSystem<T1, T2> : HxNodeSystem<HxNode<T1, T2>>
{
    public virtual void UpdateNode(T1 aComp1, T2 aComp2) { }

    private protected override void Visit(HxNode<T1, T2> aNode) => UpdateNode(aNode.Component1, aNode.Component2);
}

/// <summary>Updates every entity with three components.</summary>
public class HxSimpleSystem<T1, T2, T3> : HxNodeSystem<HxNode<T1, T2, T3>>
{
    public virtual void UpdateNode(T1 aComp1, T2 aComp2, T3 aComp3) { }

    private protected override void Visit(HxNode<T1, T2, T3> aNode) =>
        UpdateNode(aNode.Component1, aNode.Component2, aNode.Component3);
}

/// <summary>Updates every entity with four components.</summary>
public class HxSimpleSystem<T1, T2, T3, T4> : HxNodeSystem<HxNode<T1, T2, T3, T4>>
{
    public virtual void UpdateNode(T1 aComp1, T2 aComp2, T3 aComp3, T4 aComp4) { }

    private protected override void Visit(HxNode<T1, T2, T3, T4> aNode) =>
        UpdateNode(aNode.Component1, aNode.Component2, aNode.Component3, aNode.Component4);
}

/// <summary>Updates every entity with five components.</summary>
public class HxSimpleSystem<T1, T2, T3, T4, T5> : HxNodeSystem<HxNode<T1, T2, T3, T4, T5>>
{
    public virtual void UpdateNode(T1 aComp1, T2 aComp2, T3 aComp3, T4 aComp4, T5 aComp5) { }

    private protected override void Visit(HxNode<T1, T2, T3, T4, T5> aNode) =>
        UpdateNode(aNode.Component1, aNode.Component2, aNode.Component3, aNode.Component4, aNode.Component5);
}

/// <summary>Updates every entity with six components.</summary>
public class HxSimpleSystem<T1, T2, T3, T4, T5, T6> : HxNodeSystem<HxNode<T1, T2, T3, T4, T5, T6>>
{
    public virtual void UpdateNode(T1 aComp1, T2 aComp2, T3 aComp3, T4 aComp4, T5 aComp5, T6 aComp6) { }

    private protected override void Visit(HxNode<T1, T2, T3, T4, T5, T6> aNode) =>
        UpdateNode(
            aNode.Component1,
            aNode.Component2,
            aNode.Component3,
            aNode.Component4,
            aNode.Component5,
            aNode.Component6
        );
}
