namespace Skulker.Game.World.Drops;

/// <summary>A pile of gold that bursts into pickups when the hero touches it.</summary>
public sealed class PickableGold : Component, ITriggerHandler
{
    public required AudioSource audioSourceComponent;

    /// <summary>Its default clip ends in <see cref="OnAnimationEnd"/>.</summary>
    public required ClipPlayer animationComponent;

    /// <summary>What the pile is worth.</summary>
    public DropItemsAmount[] dropItemsAmount = [];

    public bool IsCollected { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (IsCollected || other.SceneObject.Tag != Tags.Player)
            return;

        IsCollected = true;
        Engine.World.Raise(
            new CharacterDropItemsFlag { dropItemsAmount = dropItemsAmount, spawnPoint = Transform.Position }
        );
        animationComponent.Play();
        audioSourceComponent.Play();
    }

    public void OnAnimationEnd() => SceneObject.SetActive(false);
}
