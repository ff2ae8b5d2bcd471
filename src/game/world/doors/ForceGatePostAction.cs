namespace Skulker.Game.World.Doors;

/// <summary>What a gate's clips call when they have played.</summary>
public interface IDoorActionExecutable
{
    void LockedAction();

    void OpenAction();
}

/// <summary>Finishes the clips of a force-field gate.</summary>
public sealed class ForceGatePostAction : Component, IDoorActionExecutable
{
    public required ClipPlayer animationComponent;

    /// <summary>Holds the collider that blocks the way.</summary>
    public required SceneObject colliderGameObject;

    public void LockedAction() { }

    public void OpenAction() => colliderGameObject.SetActive(false);

    public void PlayIdle() => animationComponent.Play("Idle");
}
