/*
 * Picks an opening for each PlayerSpawnedFlag found in a run. A battle lobby whose lesson is not
 * yet saved as completed gets the tutorial, any other battle lobby or first spawn gets the game
 * camera and then the lobby screen, and a hero revived elsewhere gets only the camera. Delayed
 * steps go through the round's CallLater, and both longer openings end in OpenLobby.
 */
namespace Skulker.Game.Ai.Spawning;

/// <summary>Opens play once the hero stands in the world: camera, first-touch screen, or the first battle's lesson.</summary>
public sealed class OnPlayerSpawnSystem : EntitySystem
{
    private const float LobbyDelay = 0.1f;
    private const float TutorialNoticeDelay = 1.5f;
    private const float TutorialSeconds = 3.5f;
    private const int TutorialFontSize = 72;

    private static readonly LaunchLocal<OnPlayerSpawnSystem?> Running = new();
    private static readonly Color TutorialColorTop = new(0.34377f, 0.728785f, 0.8396226f);

    private readonly Filter _spawns = Filter.Of<PlayerSpawnedFlag>();

    [Shared]
    private readonly SharedData _sharedData = null!;

    [Shared]
    private readonly TextLoader _textLoader = null!;

    public static OnPlayerSpawnSystem? Instance => Running.Value;

    public override void Init() => Running.Value = this;

    public override void Run()
    {
        foreach (var spawn in _spawns)
        {
            var isBattleLobby = _sharedData.IsIn(GameState.PVELobby);
            // The battle lobby is tested before isResurrected, so a hero revived there still gets
            // the lobby screen, or the lesson if it is not completed.
            if (isBattleLobby && !SaveBoxLoader.Load().isPveTutorialCompleted)
                ShowBattleTutorial();
            else if (isBattleLobby || !spawn.Get<PlayerSpawnedFlag>().isResurrected)
                StartGame();
            else
                SwitchToGameCamera();
        }
    }

    private void SwitchToGameCamera() => World.Raise(new CameraSwitchFlag(VirtualCameraName.Game));

    private void StartGame()
    {
        SwitchToGameCamera();
        CallInThisRound(LobbyDelay, OpenLobby);
    }

    private static void OpenLobby()
    {
        Menu.Screen<AdvancedTransitionController>().Hide();
        Menu.Screen<LobbyController>().Show();
    }

    private void ShowBattleTutorial()
    {
        World.Raise(new CameraSwitchFlag(VirtualCameraName.PveTutorial));
        Menu.Screen<TouchStickController>().Suspend();
        CallInThisRound(TutorialNoticeDelay, ShowTutorialNotice);
        // Both delays count from the spawn, so the notice has 3.5 - 1.5 = 2 seconds before the
        // lesson ends.
        CallInThisRound(TutorialSeconds, FinishTutorial);
    }

    private void ShowTutorialNotice()
    {
        var text = $"{_textLoader.Get(TextId.SiegeTutorialTitle)}\n{_textLoader.Get(TextId.SiegeTutorialDescription)}";
        Menu.Screen<PopupNotifyController>()
            .ShowHeadline(text.ToUpperInvariant(), TutorialFontSize, TutorialColorTop, outline: Color.White);
    }

    private void FinishTutorial()
    {
        // The lesson counts as completed only here, at its end; until this has run, the next
        // battle lobby spawn shows it again.
        SaveBoxLoader.Edit(save => save.isPveTutorialCompleted = true);
        SwitchToGameCamera();
        OpenLobby();
    }

    // A lobby opened after the player has left the round would cover the generator.
    private void CallInThisRound(float delay, Action action) => _sharedData.roundData.CallLater(delay, action);
}
