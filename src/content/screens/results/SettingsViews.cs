/*
 * Builds the settings popup and the nickname prompt. SwitchRow draws three rows for the settings:
 * the sound and vibration parts go into the returned view, while MusicRow wires its row to a
 * Toggle of its own, with ToggleLook driving the knob and the lit track. The prompt gets two clips
 * that fade its container and scale its popup, and that end by calling the view's OnShow and
 * OnHide.
 */
using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Results;

/// <summary>The settings, and the prompt for a nickname.</summary>
public static class SettingsViews
{
    private const float RowWidth = 610;
    private const float RowStep = 138;
    private const float KnobSide = 88;
    /// <summary>
    /// The distance between the knob's two resting places, taken from the view so that the track
    /// fits them.
    /// </summary>
    private const float KnobTravel = SettingsView.KnobOn - SettingsView.KnobOff;

    public static readonly Template<SettingsView> Settings = Views.View(Band.Popups + 10, BuildSettings);
    public static readonly Template<PromptView> Prompt = Views.View(Band.Popups + 20, BuildPrompt);

    private static SettingsView BuildSettings(UiPanel root)
    {
        var container = root.Group("Container").Fill().Sounding(Sounds.Popup);
        container.Dimmer();
        var popup = container.Popup(Words.ByKey("Settings"), height: 960);

        var sound = popup.SwitchRow("sound", "SettingsSound", 292);
        popup.MusicRow(292 - RowStep);
        var vibration = popup.SwitchRow("vibration", "SettingsVibration", 292 - 2 * RowStep);

        // A level offers the restart and the main menu the nickname, so the two share a place.
        return new SettingsView
        {
            container = container,
            soundButton = sound.Row.Pressable(),
            soundSlider = sound.Knob,
            soundSliderBg = sound.Lit,
            vibroButton = vibration.Row.Pressable(),
            vibroSlider = vibration.Knob,
            vibroSliderBg = vibration.Lit,
            restartGameBtn = popup.Button(TextId.RestartLevel, Tone.Yellow, RowWidth).WithIcon("restart").At(0, -150),
            changeNickName = popup.Button(TextId.ChangeNickName, Tone.Purple, RowWidth).WithIcon("pencil").At(0, -150),
            privacyPolicyBtn = popup.Button(TextId.PrivacyPolicy, Tone.Blue, RowWidth, 104).At(0, -286),
            lblVersion = popup.Label("", TextStyle.Quiet with { Size = 30 }, RowWidth).At(0, -392),
            exitButton = popup.CloseButton(),
        };
    }

    /// <summary>
    /// Returns the row to press, the knob to move and the lit part of the track. Nothing is wired
    /// here, so that is left to the caller.
    /// </summary>
    private static (Widget Row, UiSprite Knob, Widget Lit) SwitchRow(
        this Widget popup,
        string icon,
        string key,
        float y
    )
    {
        var row = popup.Well(RowWidth, 124).At(0, y);
        row.Sprite(icon, 76).At(-245, 0);
        row.Label(Words.ByKey(key), TextStyle.Value, 262).Aligned(Pivots.Left).At(-192, 2);

        // The knob covers KnobTravel + 88 from end to end and the track is KnobTravel + 80, so the
        // knob sticks out by 4 on either side.
        var track = row.Bar(KnobTravel + KnobSide - 8, 68, UiColors.Green).At(186, 0);
        // Shifts the rail by minus the midpoint of the stops, so that KnobOn and KnobOff can be
        // used as plain x positions on it. Stops of 10 and 70 would put the rail at -40 and the
        // knob at -30 or 30 on the track.
        var rail = track.Group("Rail").At(-(SettingsView.KnobOn + SettingsView.KnobOff) / 2, 0);
        return (row, rail.Sprite("disc", KnobSide), track.Level);
    }

    /// <summary>The music has a saved switch of its own, which the sound manager keeps.</summary>
    private static void MusicRow(this Widget popup, float y)
    {
        var (row, knob, lit) = popup.SwitchRow("music", "SettingsMusic", y);
        row.Pressable();
        var toggle = row.Add(new Toggle());
        // The sound manager is read while the view is built, so the engine must have it by then.
        row.Add(new MusicControl { soundManager = Engine.Instance.soundManager });
        row.Add(new ToggleLook { toggle = toggle, look = new SettingsView.Switch(knob, lit) });
    }

    private static PromptView BuildPrompt(UiPanel root)
    {
        var container = root.Group("Container").Fill().Sounding(Sounds.Popup);
        container.Dimmer();
        var popup = container.Popup("", height: 760).At(0, 60);
        NameTagPicture(popup.Group("Picture").At(0, 166));
        var (input, placeholder) = popup.TextBox(0, -50, RowWidth);
        input.characterLimit = NickName.Longest;
        var submit = popup.Button(TextId.Continue, width: 500).At(0, -228);
        var view = new PromptView
        {
            lblTitle = popup.Title,
            lblPlaceHolder = placeholder,
            lblSubmitButton = submit.Caption,
            btnCancel = popup.CloseButton(),
            btnSubmit = submit,
            input = input,
            animationComponent = root.Add(new ClipPlayer { UseUnscaledTime = true }),
        };
        // The clips come after the view because they end in its methods. On show the popup grows
        // from 0.6 past full size to 1.06 and settles at 1, while the container is opaque by 0.15,
        // halfway through.
        view.animationComponent.Add(
            new Clip(PromptView.ShowClip, 0.3f)
                .Float(alpha => container.Alpha = alpha, (0, 0), (0.15f, 1))
                .Float(scale => popup.Scaled(scale), (0, 0.6f), (0.18f, 1.06f), (0.3f, 1))
                .OnEnd(view.OnShow),
            new Clip(PromptView.HideClip, 0.18f)
                .Float(alpha => container.Alpha = alpha, (0, 1), (0.18f, 0))
                .Float(scale => popup.Scaled(scale), (0, 1), (0.18f, 0.7f))
                .OnEnd(view.OnHide)
        );
        return view;
    }

    private static void NameTagPicture(Widget picture)
    {
        picture.Glow(440, UiColors.Pink).Faded(0.6f);
        picture.Sprite("tab_skulkers", 230).Bobbing(6);
        picture.Sprite("pencil", 130).At(130, -50);
    }

    /// <summary>Makes a toggle look and move like the view's own switches.</summary>
    private sealed class ToggleLook : Component
    {
        public required Toggle toggle;
        public required SettingsView.Switch look;

        protected override void OnCreate() => toggle.ValueChanged += look.Slide;

        /// <summary>
        /// ValueChanged tells only of changes, so the state that the toggle already has is set
        /// here.
        /// </summary>
        protected override void OnEnable() => look.Set(toggle.IsOn);
    }
}
