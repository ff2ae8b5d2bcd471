/*
 * Plays a badge in two acts over the same widgets. ShowBadge brings in flash, badge and caption in
 * staggered steps and schedules HideBadge, which takes the caption away first and the rest after
 * it. Both pass their tweens through Replace, so a new act cancels the one before.
 */
namespace Skulker.Game.Screens.Hud;

/// <summary>A badge with a caption, stamped on the HUD for a few seconds.</summary>
public sealed class NewRankView : UIElement
{
    private const float StepSeconds = 0.25f;
    private const float FlashSeconds = 0.1f;
    private const float CaptionDelay = 0.4f;
    private const float StaySeconds = 4;
    private const float FlashStartScale = 5;
    private const float BadgeStartScale = 2;

    /// <summary>
    /// The heights fall from -90 through -130 to -170, so the caption leaves in the direction it
    /// came.
    /// </summary>
    private static readonly Vector3 CaptionStart = new(0, -90, 0);
    private static readonly Vector3 CaptionRest = new(0, -130, 0);
    private static readonly Vector3 CaptionEnd = new(0, -170, 0);

    public required UiSprite sprBadge;

    /// <summary>The light behind the badge.</summary>
    public required UiSprite sprFlash;

    /// <summary>Holds the caption.</summary>
    public required Widget container;

    public required UiLabel lblCaption;

    private Tween[] _tweens = [];
    private DelayedCall? _call;

    public void ShowBadge(string? spriteName, string caption)
    {
        Active = true;
        sprBadge.SpriteName = spriteName;
        lblCaption.Text = caption;
        // The flash shrinks from 0 to 0.25 s, the badge lands from 0.1 to 0.35 s, and the caption
        // follows from 0.4 to 0.65 s.
        Replace(
            sprFlash.DoScale(new Vector3(FlashStartScale), Vector3.One, StepSeconds).WithEase(Ease.OutBack),
            sprFlash.DoAlpha(0, 1, FlashSeconds).WithEase(Ease.OutBack),
            sprBadge
                .DoScale(new Vector3(BadgeStartScale), Vector3.One, StepSeconds)
                .After(FlashSeconds)
                .WithEase(Ease.OutBack),
            sprBadge.DoAlpha(0, 1, StepSeconds).After(FlashSeconds).WithEase(Ease.OutBack),
            container.DoAlpha(0, 1, StepSeconds).After(CaptionDelay).WithEase(Ease.OutSine),
            container.DoPosition(CaptionStart, CaptionRest, StepSeconds).After(CaptionDelay).WithEase(Ease.OutSine)
        );
        // Without this, a badge shown 3 seconds after another would be hidden by the older timer
        // after only 1 second.
        _call?.Kill();
        _call = HxDelayed.Call(StaySeconds, HideBadge);
    }

    public void HideBadge() =>
        Replace(
            container.DoAlpha(0, StepSeconds).WithEase(Ease.OutSine),
            container.DoPosition(CaptionEnd, StepSeconds).WithEase(Ease.OutSine),
            sprBadge.DoScale(Vector3.One, Vector3.Zero, StepSeconds).After(StepSeconds).WithEase(Ease.InSine),
            sprBadge.DoAlpha(0, StepSeconds).After(StepSeconds).WithEase(Ease.InSine),
            sprFlash.DoAlpha(0, StepSeconds).After(StepSeconds).WithEase(Ease.InSine)
        );

    private void Replace(params Tween[] tweens)
    {
        // Arguments are evaluated before the call, so the new tweens already exist here and only
        // the previous set is killed.
        foreach (var running in _tweens)
            running.Kill();
        _tweens = tweens;
    }
}
