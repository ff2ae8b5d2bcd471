namespace Skulker.Game.World.PropsInteraction;

/// <summary>How a lock shows what happens to it; it goes on the <see cref="SlaveActor"/>'s object.</summary>
public interface ISlave
{
    /// <summary>Opens to this master.</summary>
    void Permit(Transform master);

    /// <summary>Shows that it is locked.</summary>
    void Forbid();
}

public struct SlaveComponent
{
    public SlaveActor slaveActor;

    /// <summary>Whatever last touched it.</summary>
    public Collider? enteredCollider;

    /// <summary>A touch waits to be served.</summary>
    public bool triggerEnter;

    public bool isOpened;
}

/// <summary>A lock that opens, for good, when the hero brings it a master with its id.</summary>
public sealed class SlaveActor : Actor, ITriggerHandler
{
    public int id;

    private ISlave[] _slaves = [];
    private NavigationPointActor? _navigationPointActor;

    public override void ExpandEntity() => entity.Set(new SlaveComponent { slaveActor = this });

    public void Permit(Transform master)
    {
        foreach (var part in _slaves)
            part.Permit(master);
        _navigationPointActor?.Enabled = false;
    }

    public void Forbid()
    {
        foreach (var part in _slaves)
            part.Forbid();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!entity.IsAlive)
            return;

        ref var slave = ref entity.Get<SlaveComponent>();

        // A guard or a bullet that arrives in the same frame as the hero must not wipe out his touch.
        if (!slave.triggerEnter || other.SceneObject.Tag == Tags.Player)
            (slave.enteredCollider, slave.triggerEnter) = (other, true);
    }

    protected override void OnFirstFrame()
    {
        _slaves = SceneObject.GetComponents<ISlave>();
        _navigationPointActor = GetComponent<NavigationPointActor>();
    }
}
