/*
 * Renders mock screens and a small world scene built from the widget kit, and shoots each one. The
 * hero models are registered as sprites first, because the roster and the world scene ask for them
 * by name. Each screen is then built in a fresh panel, run briefly, shot, audited and destroyed,
 * so nothing carries over to the next. The world scene comes last, with its own camera and
 * objects.
 */
using Skulker.Content.Characters;
using Skulker.Content.Characters.Skulkers;
using Skulker.Content.Effects;
using Skulker.Content.Heroes.Kits;
using Skulker.Content.Ui;
using Skulker.Platform.Ui;
using Skulker.Platform.Ui.Drawing;

namespace Skulker.Gallery.Entries;

/// <summary>Mock screens that between them use every piece of the widget kit.</summary>
public sealed class WidgetKitEntry : GalleryEntry
{
    /// <summary>
    /// Has to stay above the templates: static fields are initialised in the order they are
    /// written, and the templates are made from these looks.
    /// </summary>
    private static readonly SkulkerLook[] Looks = [ChomperKit.Look, TiptoeKit.Look, JingleKit.Look];

    /// <summary>
    /// A look's index becomes part of its sprite name, kit_hero_0 to kit_hero_2, so reordering the
    /// looks changes which hero each name draws.
    /// </summary>
    private static readonly Template[] Heroes =
    [
        .. Looks.Select((look, i) => new Template($"kit_hero_{i}", root => look.Build(root))),
    ];

    public override void Show(Studio studio)
    {
        foreach (var hero in Heroes)
        {
            SpriteLibrary.Register(new ModelArt(hero.Name, hero));
            // The same model at a closer zoom, under a second name that the roster's second row
            // uses.
            SpriteLibrary.Register(new ModelArt($"{hero.Name}_face", hero) { Zoom = 1.4f });
        }

        var root = new SceneObject("UI").Add<UiRoot>();
        // These must be named methods, since the name of each one becomes the name of its shot.
        foreach (var build in new[] { Reward, Settings, Roster, Iris })
        {
            var view = root.Child("View", new UiPanel()).Fill(-Views.Overhang);
            build(view);
            // Lets the confetti burst and other moving pieces advance before the picture is taken.
            studio.Run(0.6f);
            studio.Shot(build.Method.Name.ToLowerInvariant());
            // Runs while the view still exists; what the audit finds is logged as errors and does
            // not stop the remaining shots.
            UiAudit.Showing().ForEach(Log.Error);
            view.SceneObject.DestroyNow();
        }

        World(studio);
        studio.Shot("world");
    }

    private static void Reward(Widget view)
    {
        view.Dimmer(0.94f);
        view.Counter("coin").Pin(Pivots.TopRight, -160, -95).Text.Text = "1,250";
        view.Counter("crystal", 200).Pin(Pivots.TopRight, -400, -95).Text.Text = "36";
        view.Rays(1100, UiColors.Gold).At(0, 150);
        view.Sprite("star", 150).At(-165, 640).Turned(14);
        view.Sprite("star", 150).At(165, 640).Turned(-14);
        view.Sprite("star", 200).At(0, 675);
        view.Ribbon("COMPLETED!", Tone.Red, 790).At(0, 500);
        StockEffects
            .Celebration(view.Stage("Confetti", 0, 150, scale: 170, tilt: 0).SceneObject.AddChild("Burst"))
            .Play();
        view.Sprite("coin_pile", 500, 375).At(0, 190).Bobbing();
        view.Label("+250", TextStyle.Prize).At(0, -70);

        var bar = view.Pill(730, 132).At(0, -250);
        (Tone Tone, string Text)[] zones =
        [
            (Tone.Blue, "x2"),
            (Tone.Purple, "x3"),
            (Tone.Yellow, "x5"),
            (Tone.Purple, "x3"),
            (Tone.Blue, "x2"),
        ];
        // Centres five buttons on the bar, each as wide as the step between them, so they touch:
        // the middles fall at -268, -134, 0, 134 and 268.
        foreach (var (i, zone) in zones.Index())
            bar.Button(zone.Text, zone.Tone, 134, 104).At(134 * (i - 2), -2).Caption.Sized(110, 60).FontSize = 48;
        bar.Sprite("pointer", 76).At(24, -76);

        view.Button("CLAIM", Tone.Green, 520, 190).WithAd().WithPrice("coin", "1,250").Inviting().At(0, -510);
        view.TextButton("No thanks").At(0, -680);
    }

    private static void Settings(Widget view)
    {
        view.Dimmer();
        var popup = view.Popup("Настройки", 1180);
        popup.CloseButton();
        var sound = popup.Well(600, 124).At(0, 390);
        sound.Sprite("sound", 76).At(-235, 0);
        sound.Label("Звук", TextStyle.Heading, 280).Aligned(Pivots.Left).At(-175, 0);
        sound.Switch(200, 0).IsOn = true;
        var music = popup.Well(600, 124).At(0, 250);
        music.Sprite("music", 76).At(-235, 0);
        music.Slider(45, 0, 400).Value = 0.6f;
        popup.TextBox(0, 115, 600).Field.Value = "Night Owl";
        popup
            .Label("Волна [FFAE3D]3[-]/5. Если выйти сейчас, награда за бой пропадёт.", TextStyle.Body, 580)
            .Lines(3)
            .At(0, -30);
        // The trail is filled further than the level, 0.7 against 0.6, so that a strip of it shows
        // past the level's end.
        popup
            .Bar(580, 52, UiColors.Gold)
            .At(0, -150)
            .Set(bar => (bar.Level.FillAmount, bar.Trail.FillAmount) = (0.6f, 0.7f));
        popup.Button("Заново", Tone.Yellow, 340, 120).WithIcon("restart").At(-125, -275);
        popup.IconButton("home", Tone.Purple, 120).At(115, -275);
        popup.IconButton("lock", Tone.Grey, 120).At(240, -275).Alert().Pin(Pivots.TopRight, -10, -10);
        popup.Button("Продолжить", Tone.Green, 590).WithAd().At(0, -440).Trigger.IsLoading = true;
    }

    private static void Roster(Widget view)
    {
        view.Backdrop(UiColors.Violet, UiColors.Night);
        view.Rays(900, UiColors.Blue).At(0, 430);
        view.Sprite("podium").Tinted(UiColors.Blue).At(0, 200);
        // A live model on the stage, not one of the registered sprites; it is parented to the view
        // and goes when the view is destroyed.
        var hero = Heroes[1].Instantiate(view.Stage("Stage", 0, 220, scale: 2.4f)).Transform;
        (hero.LocalScale, hero.LocalEulerAngles) = (new Vector3(120), new Vector3(0, 180, 0));
        view.IconButton("gear").Pin(Pivots.TopLeft, 90, -95);
        view.Label("Assassin", TextStyle.Title).At(0, 85);

        var list = view.Well(780, 860).At(0, -400).List(760, 836);
        Color[] colors = [UiColors.Blue, UiColors.Pink, UiColors.Orange, UiColors.Green];
        for (var i = 0; i < 12; i++)
        {
            // Three columns at -244, 0 and 244, and four rows from 255 down in steps of 306. Card
            // 7 is in column 1 and row 2, so it lands at (0, -357). With four colours over three
            // columns, each row starts one colour further on.
            var card = list.Content.Card(228, 290, colors[i % 4]).At(244 * (i % 3 - 1), 255 - 306 * (i / 3));
            // Only the second row, cards 3 to 5, takes the close-up: card 4 asks for
            // kit_hero_1_face, which must match a name registered earlier.
            card.Sprite(Heroes[i % 3].Name + (i / 3 == 1 ? "_face" : ""), 200).At(0, 32);
            card.Label($"Level {i + 1}", TextStyle.Value, 200).At(0, -95);
        }
        view.Sprite("hand").At(120, -330).Turned(20);
    }

    private static void Iris(Widget view)
    {
        // Builds a whole roster of its own for the iris to cover, as the previous one has already
        // been destroyed.
        Roster(view);
        view.Sprite("iris", 700).At(0, 400).Tinted(UiColors.Ink).CoversOutside = true;
        view.Sprite("ring", 240)
            .At(0, -300)
            .Set(ring => (ring.FillDirection, ring.FillAmount) = (FillDirection.Clockwise, 0.7f));
        view.Label("7", TextStyle.Banner).At(0, -300);
    }

    private static void World(Studio studio)
    {
        studio.Look(new Vector3(0, 6, -8), Vector3.Up);
        Heroes[0].Instantiate(Vector3.Zero, Quaternion.Euler(0, 180, 0));
        var signs = new SceneObject("Signs");
        signs
            .AddChild("Behind", new Vector3(0, 1, 1))
            .Add(new WorldText { Text = "FLOOR 12", OutlineColor = UiColors.Ink });
        signs
            .AddChild("Floor", new Vector3(0, 0, -1.5f), new Vector3(90, 0, 0))
            .Add(new SpriteRenderer { SpriteName = "arrow_up" });
        // The name is written out, so it depends on there being at least three looks.
        signs
            .AddChild("Mark", new Vector3(0, 2.6f, 0))
            .Add(new SpriteRenderer { SpriteName = "kit_hero_2", FacesCamera = true });
    }
}
