namespace Skulker.Game.World.Hostages;

/// <summary>One report of a <see cref="CollisionDetector"/>; a trigger's has no contact.</summary>
public sealed record CollisionData(Contact? collision, Collider collider, SceneObject gameObject);

/// <summary>Reports whatever on its layers touches the colliders of its object.</summary>
public sealed class CollisionDetector : Component, ITriggerHandler, ICollisionHandler
{
    /// <summary>Whether solid contacts are reported.</summary>
    public bool checkCollisions = true;

    /// <summary>Whether bodies entering its triggers are reported.</summary>
    public bool checkTriggers = true;

    /// <summary>Whether the first report switches its colliders off.</summary>
    public bool disableAfterDetect;

    public LayerMask detectLayerMask;

    private Collider[] _colliders = [];

    public event Action<CollisionData>? OnDetect;

    public void OnCollisionEnter(Contact contact)
    {
        if (checkCollisions)
            Detect(contact, contact.Collider);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (checkTriggers)
            Detect(null, other);
    }

    protected override void OnCreate() => _colliders = SceneObject.GetComponents<Collider>();

    private void Detect(Contact? contact, Collider other)
    {
        if (!detectLayerMask.Contains(other.SceneObject.Layer))
            return;

        OnDetect?.Invoke(new CollisionData(contact, other, other.SceneObject));
        if (!disableAfterDetect)
            return;

        foreach (var collider in _colliders)
            collider.Enabled = false;
    }
}
