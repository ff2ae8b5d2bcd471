using Skulker.Platform.Developer;

namespace Skulker.Game.Core.Developer;

/// <summary>Opens and closes the console with the back-quote key.</summary>
public sealed class ConsoleSwitch : Component
{
    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.BackQuote))
            ConsoleWindow.Current?.Toggle();
    }
}
