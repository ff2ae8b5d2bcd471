using System.Reflection;

namespace Skulker.Game.Screens;

/// <summary>Passes the events of a clip on to methods, chosen by name, of the components of a view's object.</summary>
public sealed class AnimationEvents : Component
{
    private const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public required UIElement view;

    /// <summary>The names of methods without parameters; write them with <c>nameof</c>.</summary>
    public string function1 = "",
        function2 = "",
        function3 = "",
        function4 = "";

    public void Execute1() => Send(function1);

    public void Execute2() => Send(function2);

    public void Execute3() => Send(function3);

    public void Execute4() => Send(function4);

    private void Send(string methodName)
    {
        var isReceived = false;
        foreach (var component in view.SceneObject.GetComponents<Component>())
        {
            if (component.GetType().GetMethod(methodName, AnyMethod, Type.EmptyTypes) is not { } method)
                continue;

            method.Invoke(component, null);
            isReceived = true;
        }

        if (!isReceived)
            Log.Error($"Nothing on {view.SceneObject} has a method `{methodName}`.");
    }
}
