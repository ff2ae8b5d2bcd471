/*
 * Holds the templates of four small battle screens: the revive offer, the question before leaving,
 * the notice of a lost connection and the offer of an ad. Each builds its widgets under the root
 * it is given and returns a view holding those that the game has to reach. Revive lies just above
 * the HUD and does not dim the battle; the others dim it and lie in the popup band.
 */
using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Battles;

/// <summary>The small screens of the battle mode.</summary>
public static class BattlePopups
{
    public static readonly Template<ReviveView> Revive = Views.View(
        Band.Hud + 2,
        root =>
        {
            // The view gets the holder and ReviveDodge the body inside it, so each has a widget of
            // its own to work on.
            var holder = root.Group("Revive");
            var body = holder.Group("Body");
            holder.Add(new ReviveDodge { body = body });
            body.Glow(300, UiColors.Green).At(0, 100).Faded(0.6f);
            body.Sprite("revive_heart", 130).At(0, 112).Bobbing(8, 1.2f);
            var button = body.Button(TextId.RevivePve, Tone.Green, 340, 116).WithAd().Inviting();
            return new ReviveView { btnReviveWidget = holder, btnRevive = button };
        }
    );

    public static readonly Template<DialogView> Leave = Views.View(
        Band.Popups,
        root =>
        {
            // Dimmer and popup share one container, so the view can handle both as one.
            var container = root.Group("Container").Fill();
            container.Dimmer();
            var popup = container.Popup(TextId.PVE, height: 860);
            Picture(popup, "surrender_flag", UiColors.Violet).At(0, 190);
            popup.Label(TextId.LeaveGameDialog, TextStyle.Body with { Size = 40 }, 560).Lines(2).At(0, -4);
            return new DialogView
            {
                container = container,
                exitButton = popup.Button(TextId.Continue, Tone.Green, 560).WithIcon("play").At(0, -160),
                leaveGameButton = popup.Button(TextId.LeaveGame, Tone.Red, 360, 108).WithIcon("leave_door").At(0, -304),
            };
        }
    );

    public static readonly Template<DisconnectionView> Disconnection = Views.View(
        Band.Popups,
        root =>
        {
            root.Dimmer();
            var popup = root.Popup(TextId.PVE, height: 740, Tone.Red);
            Picture(popup, "no_signal", UiColors.Blue).At(0, 130);
            popup.Label(TextId.Disconnection, TextStyle.Body with { Size = 40 }, 560).Lines(2).At(0, -66);
            return new DisconnectionView { btnOk = popup.Button(TextId.Continue, width: 500).At(0, -226) };
        }
    );

    public static readonly Template<AdPopupView> AdOffer = Views.View(
        Band.Popups,
        root =>
        {
            root.Dimmer();
            // Title and caption start empty, and the view gets both labels to fill in. Raised by
            // 40, the popup ends at -320, which leaves room for the refusal at -410 below it.
            var popup = root.Popup("", height: 720, Tone.Blue, width: 740).At(0, 40);
            popup.Header.Sized(660, 140).Pin(Pivots.Top, 0, -14);
            popup.Title.Sized(500, popup.Title.Size.Y).FontSize = 50;
            popup.Rays(520, UiColors.Blue).At(0, 70);
            var agree = popup.Button("", Tone.Green, 620).WithAd().Inviting().At(0, -220);
            return new AdPopupView
            {
                lblTitle = popup.Title,
                sprIcon = popup.Sprite("crystal", 260).At(0, 70).Bobbing(),
                lblAgree = agree.Caption,
                btnAgree = agree,
                btnNoThanks = root.TextButton(TextId.NoThanks).At(0, -410),
            };
        }
    );

    /// <summary>
    /// Returns the group, so that a caller's At moves light and sprite together, while only the
    /// sprite bobs.
    /// </summary>
    private static Widget Picture(Widget popup, string sprite, Color light)
    {
        var picture = popup.Group("Picture");
        picture.Glow(440, light).Faded(0.6f);
        picture.Sprite(sprite, 240).Bobbing(6);
        return picture;
    }
}
