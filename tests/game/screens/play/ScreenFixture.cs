namespace Skulker.Game.Tests.Screens.Play;

/// <summary>The game's screens with the simulation stopped and the fade lifted, so that only the test drives them.</summary>
public abstract class ScreenFixture : IDisposable
{
    protected ScreenFixture()
    {
        Engine.Instance.Enabled = false;
        Host.Run(1);
        foreach (var view in Menu.Screen<TouchStickController>().UiRoot.SceneObject.GetComponentsInChildren<UiPanel>())
        {
            if (
                view.GetComponent<UIElement>()
                is { } screen
                    and not (TouchStickView or FlyingLabelsView or ProgressBarView)
            )
                screen.Active = false;
        }
    }

    protected GameHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
