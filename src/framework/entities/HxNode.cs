namespace Hexwork;

// A family fills every property before a node enters its list, so readers never see the defaults.

/// <summary>A registered entity as a node list shows it.</summary>
public class HxNode
{
    public HxEntity Entity { get; set; } = default!;
}

/// <summary>An entity with one component.</summary>
public class HxNode<T1> : HxNode
{
    public T1 Component1 { get; set; } = default!;
}

/// <summary>An entity with two components.</summary>
public class HxNode<T1, T2> : HxNode<T1>
{
    public T2 Component2 { get; set; } = default!;
}

/// <summary>An entity with three components.</summary>
public class HxNode<T1, T2, T3> : HxNode<T1, T2>
{
    public T3 Component3 { get; set; } = default!;
}

/// <summary>An entity with four components.</summary>
public class HxNode<T1, T2, T3, T4> : HxNode<T1, T2, T3>
{
    public T4 Component4 { get; set; } = default!;
}

/// <summary>An entity with five components.</summary>
public class HxNode<T1, T2, T3, T4, T5> : HxNode<T1, T2, T3, T4>
{
    public T5 Component5 { get; set; } = default!;
}

/// <summary>An entity with six components.</summary>
public class HxNode<T1, T2, T3, T4, T5, T6> : HxNode<T1, T2, T3, T4, T5>
{
    public T6 Component6 { get; set; } = default!;
}
