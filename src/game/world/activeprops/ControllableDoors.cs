namespace Skulker.Game.World.ActiveProps;

/// <summary>A door that a button opens. Its "Open" clip must take the blocker away.</summary>
public sealed class ControllableDoor : Component, IControllable
{
    public required ClipPlayer doorAnimation;
    public required AudioSource audioSource;

    public void Control()
    {
        doorAnimation.Play("Open");
        audioSource.Play();
    }
}

/// <summary>A force field that a button switches off. Its "Unlock" clip must take the blocker away.</summary>
public sealed class ControllableForceFieldDoor : Component, IControllable, ITriggerHandler
{
    public required ClipPlayer animationComponent;
    public required AudioSource audioSourceComponent;
    public required AudioClip unlockClip;
    public required AudioClip lockClip;
    public bool isLocked = true;

    public void Control()
    {
        isLocked = false;
        animationComponent.Play("Unlock");
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!isLocked || other.SceneObject.Layer != Layers.Player)
            return;

        audioSourceComponent.PlayOneShot(lockClip);
        animationComponent.Play("Locked");
    }

    public void OnUnlockAnimationEvent() => audioSourceComponent.PlayOneShot(unlockClip);

    public void OnLockAnimationEvent() => animationComponent.Play("Idle");

    protected override void OnFirstFrame() => animationComponent.Play("Idle");
}
