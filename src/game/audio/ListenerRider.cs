namespace Kesh.Audio;

/// <summary>
/// Keeps the audio listener of its object on the hero, facing as the camera does. The camera itself hangs so far above
/// the floor that nothing with a range would reach it.
/// </summary>
public sealed class ListenerRider : Component
{
    protected override void OnLateUpdate()
    {
        var hero = Engine.IsRunning ? Engine.Instance.playerEntity : default;
        if (hero.Has<BaseComponent>())
            Transform.Position = hero.Position;
        if (Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
