namespace Skulker.Game.Meta.Collection;

/// <summary>The list of the heroes who can go into a battle. It fades in and out over the lobby.</summary>
public sealed class ChooseYourHeroView : SquadListView
{
    public required UiLabel lblTitle;

    private readonly TweenSlot _tweenAlpha = new();

    public void Show()
    {
        AddHandlers();
        _tweenAlpha.Play(Widget.DoAlpha(0, 1, WidgetFade.Seconds));
        Active = true;
    }

    public void Hide()
    {
        RemoveHandlers();
        _tweenAlpha.Play(Widget.DoAlpha(1, 0, WidgetFade.Seconds)).Then(() => Active = false);
    }

    public ChooseYourHeroView SetTitle(string text)
    {
        lblTitle.Text = text;
        return this;
    }

    public void Clear() => DestroySquads();
}
