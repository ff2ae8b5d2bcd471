namespace Skulker.Content.Screens.Play;

/// <summary>
/// The praise for a kill is red and has only a shadow, which is lost over lava or red dust. This puts a pale copy of such a
/// notice behind it, whose outline shows all round.
/// </summary>
internal sealed class NoticeRim : Component
{
    public required UiLabel notice;
    public required UiLabel rim;

    protected override void OnLateUpdate()
    {
        var isNeeded = notice.EffectStyle == LabelEffect.Shadow;
        rim.SceneObject.SetActive(isNeeded);
        if (!isNeeded)
            return;

        (rim.Text, rim.FontSize) = (notice.Text, notice.FontSize);
        rim.Transform.LocalPosition = notice.Transform.LocalPosition;
    }
}
