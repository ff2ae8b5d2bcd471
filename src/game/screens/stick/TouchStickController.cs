namespace Skulker.Game.Screens.Stick;

/// <summary>The floating stick that steers the hero. Its view is always active: it is switched and faded instead.</summary>
public sealed class TouchStickController : ScreenController<TouchStickView>
{
    /// <inheritdoc cref="TouchStickView.Direction"/>
    public Vector2 Direction => View.Direction;

    /// <inheritdoc cref="TouchStickView.Angle"/>
    public float Angle => View.Angle;

    /// <inheritdoc cref="TouchStickView.Distance"/>
    public float Force => View.Distance;

    public bool IsTouched => View.IsTouched;

    /// <inheritdoc cref="TouchStickView.StickOffset"/>
    public float StickOffset
    {
        get => View.StickOffset;
        set => View.StickOffset = value;
    }

    protected override bool IsAnchored => false;

    protected override bool StartsActive => true;

    public override void Show() => View.Show();

    public override void Hide() => View.Hide();

    /// <summary>Takes the hero out of the player's hands: no input, nothing to see, back at rest.</summary>
    public TouchStickController Suspend() => SetEnable(false).SetVisible(false).Reset();

    /// <summary>Gives the hero back. A finger that was held down meanwhile steers again as soon as it moves.</summary>
    public TouchStickController Resume() => SetEnable(true).SetVisible(true).Reset();

    /// <summary>Switches the input. Switching it off also resets the stick.</summary>
    public TouchStickController SetEnable(bool enable)
    {
        View.SetEnable(enable);
        return this;
    }

    /// <summary>Fades the knob and the base, and leaves the input alone.</summary>
    public TouchStickController SetVisible(bool visible)
    {
        View.SetVisible(visible && Engine.RequireSettings<GameConfiguration>().joystickVisibility);
        return this;
    }

    /// <summary>Returns the stick to rest without reporting a release.</summary>
    public TouchStickController Reset()
    {
        View.Reset();
        return this;
    }

    /// <summary>Runs the callback at the next press.</summary>
    public TouchStickController OnTouch(ViewAction? callback)
    {
        View.OnTouch(callback);
        return this;
    }

    /// <summary>Runs the callback at the next release.</summary>
    public TouchStickController OnRelease(ViewAction? callback)
    {
        View.OnRelease(callback);
        return this;
    }
}
