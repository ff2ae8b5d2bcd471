/*
 * Switches one result slot between an empty label, an icon and neither, all through Display. On a
 * win the controller sets icon and description, then calls ShowIcon to drop the icon in. The
 * methods return the slot so that calls can be chained.
 */
namespace Skulker.Game.Screens.Perks.Wheel;

/// <summary>A slot under the wheel, into which a won perk drops.</summary>
public sealed class SlotPanel : UIElement
{
    private static readonly Vector3 DropFrom = new(0, 200, 0);

    public required UiLabel lblEmpty;
    public required UiLabel lblDescription;
    public required UiSprite sprIcon;

    /// <summary>Eases the drop.</summary>
    public required Curve iconPositionCurve;

    /// <summary>Runs on the slot that the next spin fills.</summary>
    public required IdlePulse tweenScale;

    private readonly TweenSlot _tweenPosition = new();

    public SlotPanel Show()
    {
        Active = true;
        return this;
    }

    public SlotPanel Hide()
    {
        // Stops a drop still under way, since its icon is switched off below.
        _tweenPosition.Kill();
        Active = false;
        return Display(empty: false, icon: false);
    }

    public SlotPanel ShowEmpty() => Display(empty: true, icon: false);

    public SlotPanel ShowIcon()
    {
        _tweenPosition.Play(sprIcon.DoPosition(DropFrom, Vector3.Zero, PopupMotion.Beat)).WithEase(iconPositionCurve);
        return Display(empty: false, icon: true);
    }

    public SlotPanel SetIcon(string spriteName)
    {
        sprIcon.SpriteName = spriteName;
        return this;
    }

    /// <summary>
    /// Display leaves this text alone, so it stays until replaced; a reset has to pass an empty
    /// string.
    /// </summary>
    public SlotPanel SetDescription(string text)
    {
        lblDescription.Text = text;
        return this;
    }

    public SlotPanel ActivateTweenScale(bool isPulsing)
    {
        tweenScale.Enabled = isPulsing;
        // The pulse may be switched off in mid-swing, so the scale is put back to one.
        Transform.LocalScale = Vector3.One;
        return this;
    }

    private SlotPanel Display(bool empty, bool icon)
    {
        lblEmpty.SceneObject.SetActive(empty);
        sprIcon.SceneObject.SetActive(icon);
        return this;
    }
}
