namespace Hexwork;

/// <summary>The way to the container that the bootstrapper installed.</summary>
public static class HxInject
{
    private static readonly LaunchLocal<IInjector?> _injector = new();

    public static IInjector? Injector => _injector.Value;
    public static IInjectContainer? Container => Injector as IInjectContainer;

    public static void SetInjector(IInjector? aInjector) => _injector.Value = aInjector;

    /// <summary>Fills the marked public members of <typeparamref name="T"/>, not those of a subclass.</summary>
    public static void Inject<T>(T aObject)
        where T : class
    {
        var injector = Injector ?? throw new InvalidOperationException("No injection container is installed yet.");
        injector.Inject(aObject);
    }

    public static void InjectMono<T>(T aComponent)
        where T : Component => Inject(aComponent);
}

/// <summary>The component that makes the container and registers the shared objects in it.</summary>
public abstract class HxAbstractBootstrapper : Component
{
    public abstract void Configure(IInjectContainer aContainer);

    protected override void OnCreate()
    {
        var container = new HxInjectContainer();
        HxInject.SetInjector(container);
        Configure(container);
    }
}
