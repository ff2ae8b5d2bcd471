namespace Skulker.Game.Screens;

/// <summary>A screen, as the rest of the game sees it.</summary>
public interface IController
{
    void Show();
    void Hide();
}

/// <summary>
/// What every screen's controller does: it fills its public <c>[Inject]</c> members, builds its view from the template at
/// <see cref="ObjectFactory.ViewPath{T}"/>, stretches it over the screen and leaves it inactive. A screen with work in
/// every frame also implements <see cref="IExecuteSystem"/>.
/// </summary>
public abstract class ScreenController<TView> : IController, ISystem
    where TView : UIElement
{
    // Views reach a little past every edge, so that rounding never leaves a seam there.
    private const float Overhang = 10f;

    private TView? _view;
    private bool _isHasHandlers;

    [Inject]
    public UiRoot UiRoot
    {
        get => Injected(field);
        set;
    }

    /// <summary>The screen's widgets. The game goes through the controller; tests and tools may look here.</summary>
    public TView View => _view ?? throw new InvalidOperationException($"{GetType().Name} has no view.");

    /// <summary>False for a view that keeps its authored size and place.</summary>
    protected virtual bool IsAnchored => true;

    /// <summary>True for a view that is always active, and hides its items one by one.</summary>
    protected virtual bool StartsActive => false;

    public void AddedToEngine()
    {
        Injected(HxInject.Injector).Inject(GetType(), this);

        _view = BuildView();
        if (IsAnchored)
            _view.SetAnchor(UiRoot.SceneObject, left: -Overhang, top: Overhang, right: Overhang, bottom: -Overhang);

        OnAdded();
        if (!StartsActive)
            _view.Active = false;
    }

    /// <summary>A game without one of its screens cannot be played, so a view that cannot be built ends the launch.</summary>
    private TView BuildView()
    {
        var path = ObjectFactory.ViewPath<TView>();
        try
        {
            return ObjectFactory.Create<TView>(path, UiRoot.Transform)
                ?? throw new InvalidOperationException($"There is no view at `{path}`.");
        }
        catch (Exception failure)
        {
            throw new FatalFault($"The screen {GetType().Name} could not be built: {failure.Message}", failure);
        }
    }

    public void RemovedFromEngine()
    {
        RemoveHandlers();
        OnRemoved();
        _view?.SceneObject.Destroy();
        _view = null;
    }

    /// <summary>Unless overridden: subscribes the handlers and activates the view.</summary>
    public virtual void Show()
    {
        AddHandlers();
        View.Active = true;
    }

    /// <summary>Unless overridden: unsubscribes the handlers and deactivates the view.</summary>
    public virtual void Hide()
    {
        RemoveHandlers();
        View.Active = false;
    }

    /// <summary>The getter of an injected property: <c>{ get => Injected(field); set; }</c>.</summary>
    protected static T Injected<T>(T? value)
        where T : class => value ?? throw new InvalidOperationException($"No {typeof(T).Name} has been injected yet.");

    /// <summary>Lets go of the view, which stays in the scene.</summary>
    protected void ForgetView() => _view = null;

    /// <summary>Once, when the view is built and anchored and just before it is deactivated.</summary>
    protected virtual void OnAdded() { }

    /// <summary>Once, just before the view is destroyed.</summary>
    protected virtual void OnRemoved() { }

    /// <summary>Runs <see cref="Subscribe"/> unless it is in force, so showing twice never subscribes twice.</summary>
    protected void AddHandlers()
    {
        if (_isHasHandlers)
            return;

        _isHasHandlers = true;
        Subscribe();
    }

    /// <summary>Runs <see cref="Unsubscribe"/> if there is anything to undo.</summary>
    protected void RemoveHandlers()
    {
        if (!_isHasHandlers)
            return;

        _isHasHandlers = false;
        Unsubscribe();
    }

    /// <summary>Subscribes to the events that matter while the screen is shown.</summary>
    protected virtual void Subscribe() { }

    protected virtual void Unsubscribe() { }
}
