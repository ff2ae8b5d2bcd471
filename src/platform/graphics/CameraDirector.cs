namespace Skulker.Platform.Graphics;

/// <summary>Keeps a camera on the live <see cref="CameraShot"/>. With no live shot the camera holds its pose.</summary>
public sealed class CameraDirector : Component
{
    /// <summary>The camera that is moved.</summary>
    public required Camera camera;

    /// <summary>A change to a shot farther away than this is a cut, whatever the shot asks for.</summary>
    public float longestBlend = 60f;

    private CameraShot? _live;
    private Scene? _filmed;
    private CameraPose _blendStart;
    private float _blendSeconds;
    private float _elapsed;

    public bool IsBlending => _elapsed < _blendSeconds;

    protected internal override void OnLateUpdate()
    {
        if (CameraShot.Live is not { } shot)
            return;
        if (shot != _live)
            ChangeTo(shot);
        if (shot.Follow.Exists())
            _filmed = shot.Follow.SceneObject.Scene;

        var pose = shot.Advance(Time.Delta);

        // Blends run on real time: a screen that pauses the game must not leave the camera half way.
        _elapsed += Time.UnscaledDelta;
        if (IsBlending)
            pose = CameraPose.Blend(_blendStart, pose, Scalar.SmoothStep(_elapsed / _blendSeconds));

        camera.Transform.Position = pose.Position;
        camera.Transform.Rotation = pose.Rotation;
        camera.fieldOfView = pose.FieldOfView;
        camera.centreDrop = pose.CentreDrop;
    }

    private void ChangeTo(CameraShot shot)
    {
        shot.Settle();
        _blendStart = new CameraPose(
            camera.Transform.Position,
            camera.Transform.Rotation,
            camera.fieldOfView,
            camera.centreDrop
        );
        var distance = Vector3.Distance(_blendStart.Position, shot.Advance(0f).Position);

        // A shot that went with its scene, or whose subject did, leaves nothing worth blending from.
        var hasSomethingToLeave = _live.Exists() && _filmed is not { IsLoaded: false };
        _blendSeconds = hasSomethingToLeave && distance <= longestBlend ? shot.blendSeconds : 0f;
        _elapsed = 0f;
        (_live, _filmed) = (shot, null);
    }
}
