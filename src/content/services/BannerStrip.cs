namespace Skulker.Content.Services;

/// <summary>What lies along the bottom of the window in place of a banner ad.</summary>
public sealed class BannerStrip : Component
{
    public const string MessageKey = "AdBannerHere";

    /// <summary>The full width of the window, in the banner's background colour.</summary>
    public required UiSprite background;

    /// <summary>Everything that shows with the banner.</summary>
    public required Widget body;
    public required UiLabel lblMessage;

    protected override void OnLateUpdate()
    {
        var banner = AdMediation.Current.Banner;
        body.SceneObject.SetActive(banner.IsOnScreen);
        if (!banner.IsOnScreen)
            return;

        background.Color = banner.Background;
        lblMessage.Text = Engine.Instance.textLoader.GetByKey(MessageKey);
    }
}
