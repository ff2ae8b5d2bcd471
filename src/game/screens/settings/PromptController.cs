namespace Skulker.Game.Screens.Settings;

/// <summary>Asks for a line of text, and hands it back as it was typed.</summary>
public sealed class PromptController : ScreenController<PromptView>
{
    public PromptController SetTitle(string title)
    {
        View.lblTitle.Text = title;
        return this;
    }

    public PromptController SetPlaceHolderText(string text)
    {
        View.lblPlaceHolder.Text = text;
        return this;
    }

    public PromptController SetInputValue(string text)
    {
        View.input.Value = text;
        return this;
    }

    /// <summary>Runs the callback once the popup has closed through its submit button.</summary>
    public PromptController OnSubmit(PromptView.SubmitPrompt? callback)
    {
        View.OnSubmit(callback);
        return this;
    }

    /// <summary>Runs the callback once the popup has closed in any other way.</summary>
    public PromptController OnCancel(ViewAction? callback)
    {
        View.OnCancel(callback);
        return this;
    }

    public override void Show() => View.Show();

    public override void Hide() => View.Hide();
}
