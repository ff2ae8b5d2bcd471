namespace Skulker.Game.Screens.Battles.Popups;

/// <summary>The revive button, which follows a point of the world.</summary>
public sealed class ReviveView : UIElement
{
    public required UIButtonTrigger btnRevive;

    /// <summary>What is moved and shown.</summary>
    public required Widget btnReviveWidget;

    private readonly WidgetFade _fade = new();
    private Vector3 _offset;
    private bool _isShown;

    public void Show()
    {
        // A view that is fading out is still active, and must come back all the same.
        if (_isShown)
            return;

        _isShown = Active = true;
        _fade.In(Widget);
    }

    public void Hide()
    {
        _isShown = false;
        if (Active)
            _fade.Out(Widget, () => Active = false);
    }

    public void SetOffset(Vector3 offset) => _offset = offset;

    public void SetPosition(Vector3 position) => btnReviveWidget.Transform.LocalPosition = position + _offset;
}
