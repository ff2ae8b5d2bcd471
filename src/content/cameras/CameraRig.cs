using Skulker.Content.Screens.Play;
using static Skulker.Game.World.Cameras.VirtualCameraName;

namespace Skulker.Content.Cameras;

/// <summary>How one camera frames its target. The camera looks toward +z.</summary>
/// <param name="Pitch">Degrees below the horizon.</param>
/// <param name="Distance">From the point in the middle of the picture.</param>
public sealed record Framing(float Pitch, float Distance)
{
    /// <summary>The point in the middle of the picture, from the target.</summary>
    public Vector3 Aim { get; init; }

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; init; } = 40;

    /// <summary>Seconds that the change to this camera takes; 0 is a cut.</summary>
    public float Blend { get; init; } = 0.7f;

    /// <summary>Seconds by which it trails its target.</summary>
    public float Lag { get; init; } = 0.14f;

    /// <summary>The share of the window's height, from its top, that the screen over this camera covers.</summary>
    public float CoveredTop { get; init; }

    /// <summary>Where the camera stands, from the target.</summary>
    public Vector3 Offset => Aim + Quaternion.Euler(Pitch, 0, 0) * Vector3.Back * Distance;
}

/// <summary>Every named camera of the game.</summary>
public static class CameraRig
{
    /// <summary>Wide enough that a guard beside the hero is in the picture before his cone can reach him.</summary>
    public static readonly Framing Sneaking = new(52, 30) { Aim = new(0, 0, 1.8f) };

    private static readonly Framing Fighting = new(54, 32.5f) { Aim = new(0, 0, 1.6f), Blend = 0.5f };
    public static readonly Framing Battle = new(56, 39) { Aim = new(0, 0, 1.2f) };
    private static readonly Framing CloseUp = new(40, 17) { Aim = new(0, 0.7f, 0.4f) };

    // A vehicle sets off and brakes hard, and a camera that trailed it would leave it at the window's edge.
    private static readonly Framing Riding = new(42, 24) { Aim = new(0, 0.5f, 0.8f), Lag = 0 };

    private static readonly (VirtualCameraName Name, Framing Framing)[] Plain =
    [
        (Lobby, Sneaking with { Distance = 26 }),
        (VirtualCameraName.Wait, CloseUp with { Pitch = 38, Aim = new(0, 1.1f, 0.6f), Blend = 1 }),
        (Death, CloseUp with { Pitch = 52, Blend = 1.2f }),
        (GameOver, Sneaking with { Pitch = 62, Blend = 1.5f }),
        (Chest, CloseUp with { Blend = 0.5f }),
        (Boss, CloseUp with { Pitch = 23, Aim = new(0, 2.7f, 0), Blend = 0.9f }),
        (PveTutorial, new(46, 26) { Aim = new(0, 1, 0), Blend = 0 }),
        // On the rope he goes at an even pace, so that camera may trail him.
        (VirtualCameraName.TransitionRope, Riding with { Pitch = 46, Distance = 27, Aim = new(0, 0, 3), Lag = 0.25f }),
        (TransitionStart, Riding),
        // These begin behind a cover, and the tutorial's hand is placed by where things are in the first frame.
        (TransitionEnd, Riding with { Blend = 0 }),
        (
            VirtualCameraName.Generator,
            new(20, 8.4f)
            {
                Aim = new(0, 0.15f, 0),
                Blend = 0,
                Lag = 0,
            }
        ),
        (GeneratorComplete, new(14, 5.5f) { Aim = new(0, 0.85f, 0), Blend = 1 }),
        (UpgradeBase, new(35, 30) { Aim = new(0, 1, 0), Blend = 0 }),
    ];

    /// <summary>The HUD's rows over the top of the window, where the far end of a room would lie under them.</summary>
    private static readonly float UnderHud = HudViews.TopRowsDepth / UiRoot.DesignSize.Y;

    /// <summary>The cameras of play, which the remote configuration can swap for steeper ones.</summary>
    private static readonly (VirtualCameraName Name, Framing Framing)[] Keyed =
    [
        (VirtualCameraName.Game, Fighting with { CoveredTop = UnderHud }),
        (GameStealth, Sneaking with { CoveredTop = UnderHud }),
        (GamePve, Battle),
    ];

    public static void AddTo(SceneObject root)
    {
        var rig = root.AddChild("Camera Rig");
        foreach (var (name, framing) in Plain)
            AddCamera(rig, name, AbTestId.None, [("", framing)]);
        foreach (var (name, framing) in Keyed)
            AddCamera(
                rig,
                name,
                AbTestId.Camera,
                [(StringData.REMOTE_CAMERA_NEW, framing), (StringData.REMOTE_CAMERA_OLD, Overhead(framing))]
            );
        rig.Add<CameraActor>();
    }

    private static Framing Overhead(Framing framing) => framing with { Pitch = 66, Distance = framing.Distance + 2 };

    private static void AddCamera(
        SceneObject rig,
        VirtualCameraName name,
        AbTestId key,
        (string Value, Framing Framing)[] variants
    )
    {
        var holder = rig.AddChild($"{name} Camera");
        holder.Add(
            new RemoteVirtualCamera
            {
                cameraName = name,
                remoteTestId = key,
                cameras = [.. variants.Select(v => new RemoteCameraSettings(v.Value, AddShot(holder, v.Framing)))],
            }
        );
    }

    // Until it is given a target, a shot frames the origin.
    private static CameraShot AddShot(SceneObject holder, Framing framing)
    {
        var shot = holder.AddChild("Shot", framing.Offset, new Vector3(framing.Pitch, 0, 0));
        shot.SetActive(false);
        return shot.Add(
            new CameraShot
            {
                fieldOfView = framing.FieldOfView,
                followOffset = framing.Offset,
                aimOffset = framing.Aim,
                damping = new Vector3(framing.Lag),
                blendSeconds = framing.Blend,
                coveredTop = framing.CoveredTop,
            }
        );
    }
}
