/*
 * Exercises dependency injection in two ways: through the static HxInject, whose container is
 * filled by the nested Bootstrapper, and through containers that a test builds and fills itself.
 * The nested User and DerivedUser carry marked and unmarked members, which show what injection
 * reaches. Sword and Bow are rival implementations of IWeapon, told apart by key.
 */
namespace Skulker.Framework.Tests;

public class InjectionTests
{
    [Fact]
    public void OnlyMarkedPublicMembersOfTheNamedTypeAreFilled()
    {
        using var host = new TestHost();
        var bootstrapper = new SceneObject("Bootstrap").Add<Bootstrapper>();
        var user = new DerivedUser();

        // The type argument, not the object's runtime type, decides which members are visited, so
        // derivedField stays null here. The later call infers DerivedUser and fills it.
        HxInject.Inject<User>(user);

        Assert.Same(bootstrapper, user.field);
        Assert.Same(HxInject.Container, user.Locator);
        Assert.IsType<Sword>(user.Weapon);
        // Hidden is marked but internal, and is passed over; Locator is filled although its setter
        // is private.
        Assert.Null(user.Hidden);
        Assert.Null(user.unmarked);
        Assert.Null(user.derivedField);

        HxInject.Inject(user);
        Assert.Same(bootstrapper, user.derivedField);
    }

    [Fact]
    public void ASingletonIsMadeOnceAndOthersEveryTimeAllFilled()
    {
        var container = new HxInjectContainer();
        container.RegisterSingleton<IWeapon, Sword>();
        container.Register<Bow>();

        Assert.Same(container.Resolve<IWeapon>(), container.Resolve<IWeapon>(""));
        Assert.NotSame(container.Resolve<Bow>(), container.Resolve<Bow>());
        // The test never registers a locator: the container supplies itself for IServiceLocator,
        // and fills the marked members of what it creates.
        Assert.Same(container, container.Resolve<Bow>().Locator);
    }

    [Fact]
    public void MistakesAreRaisedWithTheirMessages()
    {
        var container = new HxInjectContainer();
        container.Register<IWeapon, Sword>("melee");

        // The first failure comes from a key already taken for IWeapon, the second from
        // registering Sword for IWeapon again under another key.
        Assert.Equal("Register type is failed!", MessageOf(() => container.Register<IWeapon, Bow>("melee")));
        Assert.Equal("Register type is failed!", MessageOf(() => container.Register<IWeapon, Sword>("other")));
        Assert.Equal("The type `Bow` is not registered.", MessageOf(() => container.Resolve<Bow>()));
        // IWeapon is known here, but only under "melee", so the message speaks of the key and not
        // of an unregistered type.
        Assert.Equal(
            $"There is no implementation registered with the key `` for the type `{typeof(IWeapon).FullName}`.",
            MessageOf(() => container.Resolve<IWeapon>())
        );

        static string MessageOf(Action mistake) => Assert.Throws<InvalidOperationException>(mistake).Message;
    }

    public interface IWeapon;

    public sealed class Sword : IWeapon;

    public sealed class Bow : IWeapon
    {
        [Inject]
        public IServiceLocator? Locator { get; set; }
    }

    public sealed class Bootstrapper : HxAbstractBootstrapper
    {
        public override void Configure(IInjectContainer aContainer)
        {
            aContainer.RegisterSingleton(this);
            // Registered without a key beside the keyed Sword, so that a User whose Weapon ignored
            // its "melee" key would receive a Bow and fail the type check.
            aContainer.Register<IWeapon, Bow>();
            aContainer.Register<IWeapon, Sword>("melee");
        }
    }

    public class User
    {
        [Inject]
        public Bootstrapper? field;
        public Bootstrapper? unmarked;

        [Inject]
        public IServiceLocator? Locator { get; private set; }

        [Inject("melee")]
        public IWeapon? Weapon { get; set; }

        [Inject]
        internal Bootstrapper? Hidden { get; set; }
    }

    public sealed class DerivedUser : User
    {
        [Inject]
        public Bootstrapper? derivedField;
    }
}
