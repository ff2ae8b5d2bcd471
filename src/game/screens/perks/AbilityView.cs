namespace Skulker.Game.Screens.Perks;

/// <summary>One small ability icon, of which the hero and pet screens show a row.</summary>
public sealed class AbilityView : UIElement
{
    /// <summary>What pops up.</summary>
    public required Widget container;

    public required UiSprite icon;

    private readonly TweenSlot _tweenPos = new();

    public bool Visible => Active;

    public AbilityView SetSprite(string spriteName)
    {
        icon.SpriteName = spriteName;
        return this;
    }

    public void ShowView(bool visible)
    {
        Active = visible;
        if (visible)
            _tweenPos.Play(container.DoScale(Vector3.Zero, Vector3.One, PopupMotion.Beat)).WithEase(Ease.Flash);
    }
}
