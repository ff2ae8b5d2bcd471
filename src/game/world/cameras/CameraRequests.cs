namespace Skulker.Game.World.Cameras;

public enum VirtualCameraName
{
    None,
    Wait,
    Game,
    GameOver,
    Death,
    Lobby,
    TransitionRope,
    TransitionStart,
    TransitionEnd,
    Generator,
    GeneratorComplete,
    UpgradeBase,
    Chest,
    GameStealth,
    Boss,
    GamePve,
    PveTutorial,
}

/// <summary>Event, one frame: make this camera the live one. Only the first request of a frame is served.</summary>
public record struct CameraSwitchFlag(VirtualCameraName virtualCameraName);

/// <summary>Event, one frame: point this camera at a new target.</summary>
public record struct CameraUpdateTargetFlag(VirtualCameraName virtualCameraName, Transform targetTransform);
