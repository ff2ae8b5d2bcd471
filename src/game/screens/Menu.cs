namespace Skulker.Game.Screens;

/// <summary>The registry of screens. There is no stack: each flow shows and hides the screens it needs.</summary>
public sealed class Menu() : HxScenario("Menu")
{
    private readonly List<IController> _controllers = [];

    /// <summary>The running game's screen of that type, for callers that know it exists.</summary>
    public static T Screen<T>()
        where T : class =>
        HxEngine.Get<Menu>()?.GetController<T>()
        ?? throw new InvalidOperationException($"The screen {typeof(T).Name} has not been created.");

    /// <summary>Makes a screen, which builds its view at once.</summary>
    public Menu Create<T>()
        where T : class, IController, ISystem, new()
    {
        var controller = new T();
        _controllers.Add(controller);
        Add(controller);
        return this;
    }

    public T? GetController<T>()
        where T : class
    {
        foreach (var controller in _controllers)
        {
            if (controller is T found)
                return found;
        }
        return null;
    }

    public bool ContainsController<T>()
        where T : class => GetController<T>() is not null;

    /// <summary>Removes a screen and destroys its view, if there is one of that type.</summary>
    public void DestroyController<T>()
        where T : class, IController, ISystem
    {
        if (GetController<T>() is not { } controller)
            return;

        Remove(controller);
        _controllers.Remove(controller);
    }
}
