/*
 * Gives two gates their answers to a key: Permit opens and Forbid refuses, each with its own clip
 * and sound. Permit also disables the gate's own collider, found in OnCreate, while Forbid leaves
 * it on so that the hero can try again. They differ in what clears the way: the simple gate leaves
 * that to its clip, the force field switches the blocking object off in code.
 */
namespace Skulker.Game.World.PropsInteraction;

/// <summary>A gate that a key opens. Its "Open" clip must take the blocker away.</summary>
public sealed class SimpleGateSlave : Component, ISlave
{
    public required ClipPlayer animationComponent;
    public required AudioSource audioSourceComponent;
    public required AudioClip lockedClip;
    public required AudioClip openClip;

    private Collider? _doorTrigger;

    public void Permit(Transform master)
    {
        animationComponent.Play("Open");
        audioSourceComponent.PlayOneShot(openClip);
        _doorTrigger?.Enabled = false;
    }

    public void Forbid()
    {
        animationComponent.Play("Locked");
        audioSourceComponent.PlayOneShot(lockedClip);
    }

    protected override void OnCreate() => _doorTrigger = GetComponent<Collider>();
}

/// <summary>A force field that a key switches off.</summary>
public sealed class ForceFieldGateSlave : Component, ISlave
{
    public required ClipPlayer animationComponent;
    public required AudioSource audioSourceComponents;
    public required AudioClip lockedClip;
    public required AudioClip openClip;

    /// <summary>Holds the collider that blocks the way.</summary>
    public required SceneObject colliderGameObject;

    private Collider? _gateTrigger;

    public void Permit(Transform master)
    {
        animationComponent.Play("Open");
        audioSourceComponents.PlayOneShot(openClip);
        _gateTrigger?.Enabled = false;
        // The way is free at once, without waiting for the "Open" clip to finish.
        colliderGameObject.SetActive(false);
    }

    public void Forbid()
    {
        animationComponent.Play("Locked");
        audioSourceComponents.PlayOneShot(lockedClip);
    }

    /// <summary>
    /// Without this call the field would not return to "Idle" after a refusal, as Forbid starts
    /// only the "Locked" clip.
    /// </summary>
    public void OnLockedAnimationEnd() => animationComponent.Play("Idle");

    protected override void OnCreate() => _gateTrigger = GetComponent<Collider>();
}
