namespace Skulker.Game.World.Cameras;

/// <summary>The named cameras of a rig.</summary>
public record struct CameraComponent(RemoteVirtualCamera[] remoteVirtualCameras);

/// <summary>One variant of a named camera, and the remote value that picks it.</summary>
public sealed record RemoteCameraSettings(string testValue, CameraShot virtualCamera);

/// <summary>A shot with a name and no variants.</summary>
public sealed record VirtualCamera(VirtualCameraName cameraName, CameraShot virtualCamera);

/// <summary>A named camera, in as many variants as the remote configuration may choose between.</summary>
public sealed class RemoteVirtualCamera : Component
{
    public VirtualCameraName cameraName;

    /// <summary>The key whose value picks the variant; with none, the first is used.</summary>
    public AbTestId remoteTestId;

    /// <summary>In order of preference.</summary>
    public RemoteCameraSettings[] cameras = [];

    /// <summary>The variant that the remote configuration asks for now, if there is one.</summary>
    public CameraShot? ChooseVariant() =>
        Array
            .Find(
                cameras,
                variant => remoteTestId == AbTestId.None || RemoteUtils.Assert(remoteTestId, variant.testValue)
            )
            ?.virtualCamera;
}

/// <summary>The root of the camera rig.</summary>
public sealed class CameraActor : Actor
{
    /// <summary>A list for the rig's author; the cameras in use are those found below the actor.</summary>
    public RemoteVirtualCamera[] remoteVirtualCamera = [];

    public override void ExpandEntity() =>
        entity.Set(new CameraComponent(GetComponentsInChildren<RemoteVirtualCamera>()));
}
