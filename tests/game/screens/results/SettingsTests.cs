/*
 * Operates the settings popup: its switches, the nickname prompt and the restart of a level. The
 * tests tap the real buttons and then compare the save, the sound manager and the views. Game time
 * is stopped in the first and last test, so the popup's own animation has to run without it.
 */
namespace Skulker.Game.Tests.Screens.Results;

public sealed class SettingsTests : ResultsFixture
{
    private static SettingsController Settings => Menu.Screen<SettingsController>();
    private static SettingsView View => Settings.View;
    private static PromptView Prompt => Menu.Screen<PromptController>().View;

    [Fact]
    public void TheSwitchesAreSavedAndHeardWhileTheGameIsPaused()
    {
        var sounds = Engine.Instance.soundManager;
        Time.Scale = 0;
        Settings.Show();
        Choose(View.soundButton);
        Choose(View.vibroButton);
        Assert.Equal((false, false), (Host.Save.soundOn, Host.Save.vibrationOn));
        Assert.Equal((false, true), (sounds.SoundEnabled, sounds.MusicEnabled));

        // Sound is tapped for the second time and music for the first, so they end up on and off;
        // vibration stays off from before.
        Host.Tap(SceneObject.FindComponent<MusicControl>()!);
        Host.Tap(View.soundButton);
        Host.Run(0.3f);
        Assert.Equal((true, false), (sounds.SoundEnabled, sounds.MusicEnabled));
        Assert.Equal(
            (116, 4),
            (View.soundSlider.Transform.LocalPosition.X, View.vibroSlider.Transform.LocalPosition.X)
        );
    }

    /// <summary>
    /// Surrounding spaces are cut off. A name of spaces alone is submitted as empty and leaves the
    /// settings closed, while a cancel stores nothing and brings them back.
    /// </summary>
    [Theory]
    [InlineData("  Shade ", true, "Shade", true)]
    [InlineData("   ", true, "", false)]
    [InlineData("Shade", false, "", true)]
    public void ANicknameIsStoredTrimmed(string typed, bool isSubmitted, string stored, bool isReopened)
    {
        Host.EditSave(save => save.playerNickName = "");
        Settings.ShowChangeNickName(true).Show();
        Choose(View.changeNickName);
        Host.Run(0.5f);
        Host.Tap(Prompt.input);
        Host.Type(typed);
        Choose(isSubmitted ? Prompt.btnSubmit : Prompt.btnCancel);
        Host.Run(1);

        Assert.Equal((stored, isReopened), (Host.Save.playerNickName, View.Active));
        Assert.Equal((false, ""), (Prompt.Active, Prompt.Message));
    }

    [Fact]
    public void ARestartLeavesNothingOfTheLevelOnScreen()
    {
        Host.Round.SetSate(GameState.AlarmMode);
        Menu.Screen<DamageController>().ShowImmediately();
        Menu.Screen<PopupNotifyController>().SetDescription("Look out").Show();
        var hud = Menu.Screen<InGameController>().ShowNewRank("star", "New rank");
        // Hidden straight after being shown, so the lobby may still be fading when the restart
        // begins.
        var lobby = Menu.Screen<LobbyController>().View.Show().Hide();
        Settings.ShowRestartButton(true).OnShow(() => Time.Scale = 0).Show();
        Host.Run(0.5f);
        Host.Tap(View.restartGameBtn);
        // The second tap must not start a second restart, which would leave two spawn flags
        // instead of one.
        Host.Tap(View.restartGameBtn);

        // The game runs again until the iris has closed, and the hero can die in that time.
        GameOver.ShowWithRevive();
        Host.Run(3);

        // The restart also has to give back the time scale that the popup set to 0.
        Assert.Equal((GameState.Generator, 1), (Host.Round.gameState, Time.Scale));
        Assert.Single(All<GeneratorSpawnComponentFlag>());
        UIElement[] views =
        [
            View,
            GameOver.View,
            lobby,
            hud.View.newRank,
            Menu.Screen<DamageController>().View,
            Menu.Screen<PopupNotifyController>().View,
            Menu.Screen<AdvancedTransitionController>().View,
        ];
        Assert.DoesNotContain(views, view => view.Active);
    }
}
