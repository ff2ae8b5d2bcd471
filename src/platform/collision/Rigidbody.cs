namespace Skulker.Platform.Collision;

/// <summary>
/// Makes its object fall, bounce and tumble off the scenery, shaped by the first solid collider on or below it. Rigid
/// bodies pass through one another and through characters: they are debris, and nothing in play depends on them.
/// </summary>
public sealed class Rigidbody : Component, IMover
{
    /// <summary>Radians a second; a faster spin would only strobe.</summary>
    private const float MaxSpin = 12;

    private Collider? _collider;

    public float Mass { get; set; } = 1;

    /// <summary>A kinematic body is moved only through its transform; its colliders still set triggers off.</summary>
    public bool IsKinematic
    {
        get;
        set => Wake(ref field, value);
    }

    public bool UseGravity
    {
        get;
        set => Wake(ref field, value);
    } = true;

    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float Bounciness { get; set; } = 0.25f;

    public Vector3 Velocity
    {
        get;
        set => Wake(ref field, value);
    }

    /// <summary>About the world's axes, in radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => Wake(ref field, value.ClampedTo(MaxSpin));
    }

    /// <summary>A body at rest costs nothing until it is pushed or loses its collider.</summary>
    public bool IsSleeping => StillTime >= RigidbodySolver.SleepDelay;

    internal float StillTime { get; set; }

    internal Collider? Collider => _collider is { IsLive: true } ? _collider : null;

    /// <summary>Changes the velocity at once by the impulse over the mass.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    /// <summary>Changes the spin at once, about the impulse's direction.</summary>
    public void AddTorqueImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            AngularVelocity += impulse / (Mass * RigidbodySolver.InertiaOf(_collider?.Measure() ?? default));
    }

    /// <summary>Called by each solid collider below as it is enabled.</summary>
    internal void Offer(Collider collider) => _collider = Collider ?? collider;

    protected override void OnCreate() => Collider.AdoptAllBelow(this);

    protected override void OnEnable()
    {
        StillTime = 0;
        PhysicsWorld.Current.Rigidbodies.Add(this);
    }

    protected override void OnDisable() => PhysicsWorld.Current.Rigidbodies.Remove(this);

    private void Wake<T>(ref T setting, T value)
    {
        setting = value;
        StillTime = 0;
    }
}
