/*
 * Creates objects on request and fills their marked members from its own registrations. Resolve
 * turns a requested type and key into an implementation type, then returns the stored singleton or
 * has Setup build an object. Setup passes the new object to Inject, which calls Resolve for each
 * marked member, so a whole graph of dependencies is built by recursion. All registrations pass
 * through the private Register, which keeps the two dictionaries in step.
 */
using System.Reflection;

namespace Hexwork;

/// <summary>Registrations by type and key. Unlike most of the framework, it throws when something is amiss.</summary>
public sealed class HxInjectContainer : IInjectContainer, IServiceLocator, IInjector
{
    /// <summary>
    /// Requested type, then key, then implementation type. The empty string is the key for
    /// registrations made without one.
    /// </summary>
    private readonly Dictionary<Type, Dictionary<string, Type>> types = [];
    /// <summary>
    /// Holds one entry per implementation type, whatever type it is requested by; singletons keep
    /// their instance here.
    /// </summary>
    private readonly Dictionary<Type, TypeData> typeDatas = [];

    /// <summary>
    /// Lets an object receive the container itself through a marked IServiceLocator member.
    /// </summary>
    public HxInjectContainer() => RegisterSingleton<IServiceLocator>(this);

    public void Register<T>()
        where T : class => Register(null, typeof(T), TypeData.Create(typeof(T)));

    public void Register<TInterface, TClass>(string? aKey = null)
        where TClass : class, TInterface =>
        Register(typeof(TInterface), typeof(TClass), TypeData.Create(typeof(TClass)), aKey);

    public void RegisterSingleton<T>()
        where T : class => Register(null, typeof(T), TypeData.Create(typeof(T), true));

    /// <summary>
    /// The instance is filed under the compile-time T, not its runtime type, and is handed out as
    /// given, without its marked members being filled.
    /// </summary>
    public void RegisterSingleton<T>(T aInstance, string? aKey = null)
        where T : class => Register(null, typeof(T), TypeData.Create(typeof(T), true, aInstance), aKey);

    public void RegisterSingleton<TInterface, TClass>(string? aKey = null)
        where TClass : class, TInterface =>
        Register(typeof(TInterface), typeof(TClass), TypeData.Create(typeof(TClass), true), aKey);

    public T Resolve<T>(string? aKey = null) => (T)Resolve(typeof(T), aKey);

    public object Resolve(Type aType, string? aKey = null)
    {
        if (!types.TryGetValue(aType, out var byKey))
            throw new InvalidOperationException($"The type `{aType.Name}` is not registered.");
        if (!byKey.TryGetValue(aKey ?? "", out var implementation))
        {
            throw new InvalidOperationException(
                $"There is no implementation registered with the key `{aKey}` for the type `{aType.FullName}`."
            );
        }

        var data = typeDatas[implementation];
        // A singleton is built at its first Resolve and then reused; other types get a new object
        // on each call.
        return data.IsSingleton ? data.Instance ??= Setup(implementation) : Setup(implementation);
    }

    public T Inject<T>(T aObject)
        where T : class => (T)Inject(typeof(T), aObject);

    public object Inject(Type aType, object aObject)
    {
        var data = GetTypeData(aType);
        // Fields are filled before properties. If a member's type or key is not registered,
        // Resolve throws and the members already set keep their new values.
        foreach (var (attribute, field) in data.Fields)
            field.SetValue(aObject, Resolve(field.FieldType, attribute.Key));
        foreach (var (attribute, property) in data.Properties)
            property.SetValue(aObject, Resolve(property.PropertyType, attribute.Key));
        return aObject;
    }

    /// <summary>
    /// The type needs a public parameterless constructor. Members are filled after it has run, so
    /// the constructor cannot use them.
    /// </summary>
    private object Setup(Type aType) =>
        Inject(aType, Activator.CreateInstance(aType) ?? throw new MissingMethodException(aType.Name, ".ctor"));

    private TypeData GetTypeData(Type aType)
    {
        // Injecting into an unregistered type registers it as a non-singleton under its own name.
        // Registering it explicitly afterwards throws, so registrations must come first.
        if (!typeDatas.ContainsKey(aType))
            Register(null, aType, TypeData.Create(aType));
        return typeDatas[aType];
    }

    private void Register(Type? aInterfaceType, Type aType, TypeData aTypeData, string? aKey = null)
    {
        var keyType = aInterfaceType ?? aType;
        try
        {
            types.TryAdd(keyType, []);
            // Both Add calls throw on a duplicate. Registering class C for one interface and then
            // for another passes here but fails on the next line, because C already has its data.
            types[keyType].Add(aKey ?? "", aType);
            typeDatas.Add(aType, aTypeData);
        }
        catch (ArgumentException error)
        {
            throw new InvalidOperationException("Register type is failed!", error);
        }
    }

    /// <summary>What the container knows of one implementation type.</summary>
    public sealed class TypeData
    {
        /// <summary>
        /// Marked members that are not public are ignored.
        /// </summary>
        private const BindingFlags Injectable = BindingFlags.Public | BindingFlags.Instance;

        public object? Instance { get; set; }
        public required List<(InjectAttribute Attribute, PropertyInfo Property)> Properties { get; init; }
        public required List<(InjectAttribute Attribute, FieldInfo Field)> Fields { get; init; }
        public bool IsSingleton { get; init; }

        /// <summary>
        /// The reflection walk happens here, once per registration; later injections reuse the
        /// lists.
        /// </summary>
        public static TypeData Create(Type aType, bool aIsSingleton = false, object? aInstance = null) =>
            new()
            {
                Instance = aInstance,
                IsSingleton = aIsSingleton,
                Fields = aType.GetFields(Injectable).MarkedWith<InjectAttribute, FieldInfo>(),
                Properties = Array
                    .ConvertAll(aType.GetProperties(Injectable), AsDeclared)
                    .MarkedWith<InjectAttribute, PropertyInfo>(),
            };

        // Seen through a subclass, a property has lost its private setter.
        private static PropertyInfo AsDeclared(PropertyInfo aProperty) =>
            aProperty.DeclaringType?.GetMemberWithSameMetadataDefinitionAs(aProperty) as PropertyInfo ?? aProperty;
    }
}
