/*
 * Plays the bomb's clips, sounds and sparks as it is picked up and used. Use lets go of it through
 * the MasterActor and lights the fuse; the countdown and blast belong to ExplodeSlave.
 */
namespace Skulker.Game.World.Bombs;

/// <summary>The bomb that the hero carries to a sabotage target.</summary>
public sealed class ExplodeMaster : Component, IMaster
{
    public required ClipPlayer animation;
    public AssetRef<AudioClip> pickUpSound;

    /// <summary>The lit fuse.</summary>
    public required ParticleEmitter sparksParticle;

    public AssetRef<AudioClip> bombFuseSound;

    private MasterActor? _masterActor;

    public void PickUp()
    {
        animation.Play("FadeIn");
        Engine.Instance.soundManager.PlayAudioClip(pickUpSound);
    }

    public void PickDown() { }

    public void Use()
    {
        _masterActor?.Drop();
        sparksParticle.Play();
        Engine.Instance.soundManager.PlayAudioClip(bombFuseSound);
    }

    public void OnFadeIn() => animation.Play("Idle");

    protected override void OnFirstFrame()
    {
        // Without a MasterActor on this object, Use skips the drop but still lights the fuse.
        _masterActor = GetComponent<MasterActor>();
        sparksParticle.Stop();
    }
}
