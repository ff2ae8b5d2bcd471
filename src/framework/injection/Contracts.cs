namespace Hexwork;

/// <summary>Marks a public field or property to be filled from the container.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute(string? aKey = null) : Attribute
{
    /// <summary>Tells registrations of one type apart; null and "" both mean the default one.</summary>
    public string? Key { get; } = aKey;
}

/// <summary>Fills the marked members of objects.</summary>
public interface IInjector
{
    object Inject(Type aType, object aObject);

    T Inject<T>(T aObject)
        where T : class;
}

/// <summary>Hands out what was registered under a type and a key.</summary>
public interface IServiceLocator
{
    T Resolve<T>(string? aKey = null);
    object Resolve(Type aType, string? aKey = null);
}

/// <summary>Takes registrations. One implementation type can be registered only once.</summary>
public interface IInjectContainer
{
    void Register<T>()
        where T : class;

    void Register<TInterface, TClass>(string? aKey = null)
        where TClass : class, TInterface;

    void RegisterSingleton<T>()
        where T : class;

    void RegisterSingleton<T>(T aInstance, string? aKey = null)
        where T : class;

    void RegisterSingleton<TInterface, TClass>(string? aKey = null)
        where TClass : class, TInterface;
}
