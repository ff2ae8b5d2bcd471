/*
 * Asks for one text and answers through at most one of two callbacks. Show plays the opening clip,
 * whose call to OnShow makes the buttons live; a tap plays the closing clip, whose call to OnHide
 * reports the result. Callbacks last for one closing, so they are set again for each prompt.
 */
namespace Skulker.Game.Screens.Settings;

/// <summary>A title, a text box and two buttons. Its clips call <see cref="OnShow"/> and <see cref="OnHide"/>.</summary>
public sealed class PromptView : UIElement
{
    public const string ShowClip = "PromptShow";
    public const string HideClip = "PromptHide";

    public required UiLabel lblTitle;
    public required UiLabel lblPlaceHolder;
    public required UiLabel lblSubmitButton;
    public required UIButtonTrigger btnCancel;
    public required UIButtonTrigger btnSubmit;
    public required ClipPlayer animationComponent;
    public required InputField input;

    private SubmitPrompt? _onSubmit;
    private ViewAction? _onCancel;
    /// <summary>
    /// Tells OnHide which callback to run. Show clears it, so a Hide that no submit tap started
    /// counts as a cancel.
    /// </summary>
    private bool _wasSubmit;

    public delegate void SubmitPrompt(string text);

    public string Message => input.Value;

    public void OnSubmit(SubmitPrompt? callback) => _onSubmit = callback;

    public void OnCancel(ViewAction? callback) => _onCancel = callback;

    public void Show()
    {
        Active = true;
        _wasSubmit = false;
        animationComponent.Play(ShowClip);
    }

    public void Hide()
    {
        RemoveHandlers();
        animationComponent.Play(HideClip);
    }

    /// <summary>The popup has opened far enough for its buttons to react.</summary>
    public void OnShow() => AddHandlers();

    /// <summary>The popup has closed.</summary>
    public void OnHide()
    {
        // The callback runs while the input still holds its text. Both callbacks are dropped
        // afterwards, including one set from inside the call.
        if (_wasSubmit)
            _onSubmit?.Invoke(Message);
        else
            _onCancel?.Invoke();

        (_onSubmit, _onCancel) = (null, null);
        input.Value = "";
        input.Deselect();
        Active = false;
    }

    protected override void Subscribe()
    {
        Listen(btnSubmit, SubmitHandler);
        Listen(btnCancel, CancelHandler);
    }

    private void SubmitHandler()
    {
        _wasSubmit = true;
        Hide();
    }

    private void CancelHandler() => Hide();
}
