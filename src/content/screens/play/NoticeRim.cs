using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Play;

/// <summary>
/// The praise for a kill is red and has only a shadow, which is lost over lava or red dust; a dodge's is plain white,
/// which is lost over snow. This puts a copy of such a notice behind it, whose pale or dark outline shows all round.
/// </summary>
internal sealed class NoticeRim : Component
{
    public required UiLabel notice;
    public required UiLabel rim;

    protected override void OnLateUpdate()
    {
        var isNeeded = notice.EffectStyle is LabelEffect.Shadow or LabelEffect.None;
        rim.SceneObject.SetActive(isNeeded);
        if (!isNeeded)
            return;

        (rim.Text, rim.FontSize) = (notice.Text, notice.FontSize);
        rim.EffectColor = notice.EffectStyle == LabelEffect.Shadow ? UiColors.Cream : UiColors.Ink;
        rim.Transform.LocalPosition = notice.Transform.LocalPosition;
    }
}
