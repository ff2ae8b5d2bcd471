/*
 * Stages the in-game overlays one after another in the furnished office and photographs each
 * state. Show opens the lobby, Sneak starts a drag and fills the calm counters, RaiseAlarm
 * exchanges the charge bar and adds health bars and a red wash, and the last part replaces that
 * wash with notices. The order matters, because each picture builds on the screens the earlier
 * ones left open.
 */
namespace Skulker.Gallery.Entries;

/// <summary>What is drawn over a level, from its lobby to an alarm, with the furnished office standing in for it.</summary>
public sealed class HudEntry : GalleryEntry
{
    private static readonly Vector3 Hero = Staging.OfficeHero;
    /// <summary>
    /// Almost the spot where OfficeRoomEntry.Furnish stands its bruiser, (0.4, 10.2), so move the
    /// two together.
    /// </summary>
    private static readonly Vector3 Guard = new(0.5f, 0, 10.2f);
    private static readonly Vector3 Overhead = new(0, 2.2f, 0);

    private static TextLoader Texts => Engine.Instance.textLoader;

    public override void Show(Studio studio)
    {
        studio.StartInOffice();
        Menu.Screen<LobbyController>().Show();
        studio.Shot("lobby", after: 1);

        Sneak(studio);
        studio.Shot("stealth");

        RaiseAlarm(studio);
        studio.Shot("alarm");

        Menu.Screen<OverlayController>().Hide();
        Menu.Screen<InGameController>().ShowNewRank("rank_stealth_4", Texts.GetByKey("NewRank"));
        Menu.Screen<PopupNotifyController>()
            .SetDescription(Texts.Get(TextId.MsgNotEnoughCoins))
            .FontSize(56)
            .ShowBackground()
            .Show();
        Menu.Screen<DamageController>().ShowImmediately();
        studio.Shot("notices", after: 1);
    }

    private static void Sneak(Studio studio)
    {
        Round.enemiesLeft = 2;
        studio.Press(new Vector2(0, -620));
        // The touch travels (50, -60), about 78 units, and Show never lifts it, so the drag is
        // still held in the later shots.
        studio.MoveTo(new Vector2(50, -680));
        Menu.Screen<InGameController>()
            .SetCashValue(1250, animate: false)
            .SetProgress(5, 2)
            .SetProgressBarTitle(Texts.Get(TextId.BiomeNameOffice))
            .ShowProgressBar(true);
        ShowCharge(Hero, UniversalProgressBarController.GrayBlue, 2);
        studio.Run(1);
        Menu.Screen<FlyingLabelsController>()
            .SpawnLabel(30, Hero + Overhead + Vector3.Up, "Coin", FlyingLabelsController.ValueMode.Add);
        studio.Run(0.3f);
    }

    private static void RaiseAlarm(Studio studio)
    {
        // ShowCharge requests a new bar on each call, so without this the bar from Sneak would
        // stay beside the new one.
        Menu.Screen<UniversalProgressBarController>().ReleaseAllBars();
        // Lowering the feet by 0.3 puts the charge at 2.2 - 0.3 = 1.9 above the hero and leaves
        // 2.2 to his health bar.
        ShowCharge(Hero - Vector3.Up * 0.3f, UniversalProgressBarController.BaseColor, 3);
        studio.Run(1.2f);

        var health = Menu.Screen<HealthBarController>();
        health.Show();
        health.UpdateBarWorld(health.RequestBar(HealthBarKind.Player), 0.7f, Hero + Overhead);
        health.UpdateBarWorld(health.RequestBar(HealthBarKind.Enemy), 0.4f, Guard + Overhead);
        Menu.Screen<OverlayController>()
            .SetBackground("universal_bg", new Color(1, 0, 0, 0.3f))
            .SetText(Texts.Get(TextId.SkulkarSpotted))
            .Show();
        studio.Run(0.2f);
    }

    private static void ShowCharge(Vector3 feet, Color color, int value)
    {
        var bars = Menu.Screen<UniversalProgressBarController>();
        var bar = bars.RequestBar();
        bars.Show();
        bars.SetAndReset(bar, 3, color);
        bars.UpdateBarWorld(bar, value, feet + Overhead);
    }
}
