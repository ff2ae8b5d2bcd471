/*
 * Keeps one camera shot live by switching scene objects on and off, and points shots at their
 * targets. Run reads the request events; retargeting looks a shot up by name, while switching
 * activates the named shot and then turns off the other variants in the rigs. Variants are chosen
 * anew at each request, so nothing is cached between runs.
 */
namespace Skulker.Game.World.Cameras;

/// <summary>Serves the requests to aim and to switch cameras. It runs late, so a request is served in its own run.</summary>
public sealed class CameraControlSystem : EntitySystem
{
    private readonly Filter _targetRequests = Filter.Of<CameraUpdateTargetFlag>();
    private readonly Filter _switchRequests = Filter.Of<CameraSwitchFlag>();
    private readonly Filter _rigs = Filter.Of<CameraComponent>();

    public override void Run()
    {
        // Targets come first, so a camera that is retargeted and made live in the same run already
        // follows its new target when it comes on.
        UpdateTarget();
        CameraSwitch();
    }

    /// <summary>The variant in use of the first camera of that name.</summary>
    public CameraShot? GetVirtualCamera(VirtualCameraName name)
    {
        // The first camera of that name settles the result, even when none of its variants is
        // chosen and the result is null.
        foreach (var rig in _rigs)
        foreach (var camera in rig.Get<CameraComponent>().remoteVirtualCameras)
            if (camera.cameraName == name)
                return camera.ChooseVariant();
        return null;
    }

    public static void SetCameraTarget(CameraShot? camera, Transform target)
    {
        // An unknown name arrives here as null and is ignored.
        if (camera.Exists())
            camera.Follow = camera.LookAt = target;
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
        // If several cameras bear the name, the last variant found is returned, and
        // DeactivateAllBut switches the earlier ones off again.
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
        // Goes through all variants, not just the chosen ones, so a shot left on under a former
        // remote value goes off too.
        foreach (var rig in _rigs)
        foreach (var camera in rig.Get<CameraComponent>().remoteVirtualCameras)
        foreach (var variant in camera.cameras)
            if (variant.virtualCamera != live)
                variant.virtualCamera.SceneObject.SetActive(false);
    }
}
