namespace Skulker.Autoplay;

/// <summary>What the automatic player, the tests and the tools look up in the game that is running.</summary>
public static class RunningGame
{
    public static RoundData Round => Engine.RequireService<SharedData>().roundData;

    public static Entity Hero => Engine.Instance.playerEntity;

    public static PveComponent Battle => First<PveComponent>().Get<PveComponent>();

    public static bool IsAdOpen => AdMediation.Current.OnScreen != null;

    /// <summary>The oldest entity with such a record; a dead handle if there is none.</summary>
    public static Entity First<T>()
        where T : struct => Filter.Of<T>().In(Engine.World).First;

    public static Entity[] All<T>()
        where T : struct => [.. Filter.Of<T>().In(Engine.World)];

    /// <summary>The only view of its type, shown or not.</summary>
    public static TView View<TView>()
        where TView : UIElement => SceneObject.FindComponents<TView>(includeInactive: true).Single();

    public static bool IsShowing<TView>()
        where TView : UIElement => SceneObject.FindComponent<TView>() != null;
}
