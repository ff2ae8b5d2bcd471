namespace Skulker.Game.World.PropsInteraction;

/// <summary>How a carried prop shows what happens to it; it goes on the <see cref="MasterActor"/>'s object.</summary>
public interface IMaster
{
    void PickUp();

    void PickDown();

    void Use();
}

public struct MasterComponent
{
    public MasterActor masterActor;

    /// <summary>The hero's collider that last touched it.</summary>
    public Collider? enteredCollider;

    /// <summary>The carrier.</summary>
    public Transform? enteredTransform;

    public bool hasAnOwner;

    /// <summary>A touch waits to be served.</summary>
    public bool triggerEnter;

    public bool destroyFlag;
    public bool pickable;

    /// <summary>Where it rests when nobody carries it.</summary>
    public Vector3 lastPosition;

    /// <summary>The system still places it.</summary>
    public bool active;
}

/// <summary>A prop that the hero picks up by walking into it, and that opens the slaves with its id.</summary>
public sealed class MasterActor : Actor, ITriggerHandler
{
    public int id;

    /// <summary>Where it is held, from the carrier's position.</summary>
    public Vector3 offset;

    private IMaster[] _pickables = [];
    private NavigationPointActor? _navigationPointActor;

    private ref MasterComponent State => ref entity.Get<MasterComponent>();

    public override void ExpandEntity() =>
        entity.Set(
            new MasterComponent
            {
                masterActor = this,
                lastPosition = Transform.Position,
                pickable = true,
                active = true,
            }
        );

    public void PickUp()
    {
        _navigationPointActor?.Enabled = false;
        foreach (var part in _pickables)
            part.PickUp();
    }

    public void PickDown()
    {
        _navigationPointActor?.Enabled = true;
        foreach (var part in _pickables)
            part.PickDown();
    }

    public void Use()
    {
        foreach (var part in _pickables)
            part.Use();
        State.pickable = false;
    }

    /// <summary>Takes it out of the system's hands, so that something else can move it.</summary>
    public void Drop() => State.active = false;

    public void SetDestroyFlag() => State.destroyFlag = true;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == Tags.Player && entity.IsAlive && State.pickable)
            (State.enteredCollider, State.triggerEnter) = (other, true);
    }

    protected override void OnFirstFrame()
    {
        _pickables = SceneObject.GetComponents<IMaster>();
        _navigationPointActor = GetComponent<NavigationPointActor>();
    }
}
