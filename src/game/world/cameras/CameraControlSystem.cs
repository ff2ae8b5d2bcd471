namespace Skulker.Game.World.Cameras;

/// <summary>Serves the requests to aim and to switch cameras. It runs late, so a request is served in its own run.</summary>
public sealed class CameraControlSystem : EntitySystem
{
    private readonly Filter _targetRequests = Filter.Of<CameraUpdateTargetFlag>();
    private readonly Filter _switchRequests = Filter.Of<CameraSwitchFlag>();
    private readonly Filter _rigs = Filter.Of<CameraComponent>();
    private readonly Filter _roomStarts = Filter.Of<LevelRoomStartedFlag>();

    /// <summary>The cameras that follow the hero through a room.</summary>
    private static readonly VirtualCameraName[] PlayCameras = [VirtualCameraName.Game, VirtualCameraName.GameStealth];

    private Room? _framed;

    public override void Run()
    {
        FrameRoom();
        UpdateTarget();
        CameraSwitch();
    }

    /// <summary>The variant in use of the first camera of that name.</summary>
    public CameraShot? GetVirtualCamera(VirtualCameraName name)
    {
        foreach (var rig in _rigs)
        foreach (var camera in rig.Get<CameraComponent>().remoteVirtualCameras)
            if (camera.cameraName == name)
                return camera.ChooseVariant();
        return null;
    }

    public static void SetCameraTarget(CameraShot? camera, Transform target)
    {
        if (camera.Exists())
            camera.Follow = camera.LookAt = target;
    }

    /// <summary>Keeps the room being played across the picture, and lets go of it once it has gone.</summary>
    private void FrameRoom()
    {
        if (!_roomStarts.IsEmpty)
        {
            var index = _roomStarts.First.Get<LevelRoomStartedFlag>().roomIndex;
            _framed = Array.Find(
                SceneObject.FindComponents<Room>(includeInactive: true),
                room => room.roomIndex == index
            );
            KeepAcross(_framed?.KeptAcrossInWorld);
        }
        else if (_framed is not null && !_framed.Exists())
        {
            _framed = null;
            KeepAcross(null);
        }
    }

    private void KeepAcross((float Left, float Right)? stretch)
    {
        foreach (var rig in _rigs)
        foreach (var camera in rig.Get<CameraComponent>().remoteVirtualCameras)
        {
            if (!PlayCameras.Contains(camera.cameraName))
                continue;
            foreach (var variant in camera.cameras)
                variant.virtualCamera.keepAcross = stretch;
        }
    }

    private void UpdateTarget()
    {
        foreach (var holder in _targetRequests)
        {
            var request = holder.Get<CameraUpdateTargetFlag>();
            SetCameraTarget(GetVirtualCamera(request.virtualCameraName), request.targetTransform);
        }
    }

    private void CameraSwitch()
    {
        if (!_switchRequests.IsEmpty)
            DeactivateAllBut(Activate(_switchRequests.First.Get<CameraSwitchFlag>().virtualCameraName));
    }

    private CameraShot? Activate(VirtualCameraName name)
    {
        CameraShot? live = null;
        foreach (var rig in _rigs)
        foreach (var camera in rig.Get<CameraComponent>().remoteVirtualCameras)
        {
            if (camera.cameraName != name)
                continue;

            if (camera.ChooseVariant() is { } variant)
                (live = variant).SceneObject.SetActive(true);
            else
                Log.Error($"Can't find remote settings form camera {name} remoteTestId = {camera.remoteTestId}");
        }
        return live;
    }

    private void DeactivateAllBut(CameraShot? live)
    {
        foreach (var rig in _rigs)
        foreach (var camera in rig.Get<CameraComponent>().remoteVirtualCameras)
        foreach (var variant in camera.cameras)
            if (variant.virtualCamera != live)
                variant.virtualCamera.SceneObject.SetActive(false);
    }
}
