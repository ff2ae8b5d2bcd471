/*
 * Lays out the lobby's widgets and hands them to a PveLobbyView, together with the two places its
 * ready caption can take. Build makes the back button, the waiting card and the ready button;
 * PlayersOnline makes the counter, with a view and clips of its own. The card and the ready button
 * share one place and the button starts hidden, so that one can stand in for the other.
 */
using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Battles;

/// <summary>What is laid over the battle lobby's scene. It keeps clear of the tab bar and the crystal counter.</summary>
public static class LobbyScreen
{
    private const float ActionY = 370;

    public static readonly Template<PveLobbyView> View = Views.View(Band.Hud + 3, Build);

    private static PveLobbyView Build(UiPanel root)
    {
        var back = root.IconButton("arrow_left").Pin(Pivots.TopLeft, 90, -90);

        var info = root.Group("Waiting", 740, 190).Pin(Pivots.Bottom, 0, ActionY);
        info.Sprite("card").Fill().Tinted(UiColors.Indigo.Lighter(0.1f));
        info.Label(TextId.PveLobbyInfoDescription, TextStyle.Body with { Size = 34 }, 520).Lines(3).At(82, 6);
        // The spinner spans -340 to -196 and the text -178 to 342, in a card that reaches 370 to
        // either side. The lblTime label is put on the spinner's middle, so the two have to move
        // together.
        info.Sprite("spinner", 144).At(-268, 5).Tinted(UiColors.Gold).Spinning(-240);

        var readyHolder = root.Group("Ready").Pin(Pivots.Bottom, 0, ActionY).Hidden();
        var ready = readyHolder.Button(TextId.PveLobbyReadyButton, Tone.Green, 480, 176);
        // Read before WithPrice, which makes room for the price beside the caption. Read any
        // later, it would equal positionWithCrystal.
        var titleAlone = ready.Caption.Transform.LocalPosition;
        ready.WithPrice("crystal").Inviting();

        return new PveLobbyView
        {
            playerOnlineView = PlayersOnline(root),
            btnBackWidget = back,
            btnBack = back,
            infoWidget = info,
            lblTime = info.Label("", TextStyle.Value with { Size = 32 }, 84).At(-268, 5),
            btnReadyWidget = readyHolder,
            btnReady = ready,
            lblReadyTitle = ready.Caption,
            lblReadyCoast = ready.Price.Text,
            sprCrystal = ready.Price.Picture,
            positionWithCrystal = ready.Caption.Transform.LocalPosition,
            positionWithoutCrystal = titleAlone,
            adGroup = ready.AddAdMark().SceneObject,
        };
    }

    private static PveLobbyPlayerOnlineView PlayersOnline(Widget root)
    {
        var holder = root.Group("Players online").Pin(Pivots.TopLeft, 354, -90);
        var plate = holder.Pill(380, 116);
        plate.Sprite("players", 78).At(-134, 2);
        plate.Sprite("disc", 30).At(-102, -26).Tinted(UiColors.Green).Pulsing(0.15f);
        plate.Label(TextId.PveLobbyPlayersOnline, TextStyle.Quiet with { Size = 28 }, 240).At(42, 23);

        var view = holder.Add(
            new PveLobbyPlayerOnlineView
            {
                lblPlayersOnlineCount = plate.Label("", TextStyle.Gold, 240).At(42, -17),
                animationComponent = holder.Add(new ClipPlayer()),
            }
        );
        // Added once the view exists, because HideClip ends by calling view.OnHide. The clips
        // scale the plate, and leave alone the holder that carries the player.
        view.animationComponent.Add(
            new Clip(PveLobbyPlayerOnlineView.ShowClip, 0.4f).Scale(plate.Transform, (0, 0), (0.26f, 1.1f), (0.4f, 1)),
            new Clip(PveLobbyPlayerOnlineView.HideClip, 0.2f)
                .Scale(plate.Transform, (0, 1), (0.2f, 0))
                .OnEnd(view.OnHide)
        );
        return view;
    }
}
