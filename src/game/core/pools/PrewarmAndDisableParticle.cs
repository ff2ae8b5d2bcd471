namespace Skulker.Game.Core.Pools;

/// <summary>Holds its object at the camera for one frame and then hides it, so that its first real showing is smooth.</summary>
public sealed class PrewarmAndDisableParticle : Component
{
    private Vector3 originPosition;

    protected override void OnCreate()
    {
        if (Camera.Main is not { } camera)
        {
            Log.Info("PrewarmAndDisableParticle: Prewarm failed Camera.main not found");
            return;
        }

        originPosition = Transform.Position;
        StartRoutine(ShowForOneFrame(camera.Transform.Position));
    }

    private IEnumerator<Wait> ShowForOneFrame(Vector3 position)
    {
        Transform.Position = position;
        yield return Wait.EndOfFrame;
        SceneObject.SetActive(false);
        Transform.Position = originPosition;
    }
}
