namespace Skulker.Platform.Collision;

/// <summary>A mass that forces move in the x-y plane. It collides with nothing.</summary>
public sealed class Rigidbody2D : Component
{
    public float Mass { get; set; } = 1;
    public Vector2 Velocity { get; set; }

    /// <summary>The forces added since the last physics step.</summary>
    public Vector2 TotalForce { get; private set; }

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector2 force) => TotalForce += force;

    protected internal override void OnPhysicsStep()
    {
        Velocity += TotalForce / Mass * Time.Delta;
        TotalForce = Vector2.Zero;
        Transform.Position += new Vector3(Velocity * Time.Delta, 0);
    }
}

/// <summary>Marks an object as part of the 2D body on or above it.</summary>
public sealed class Collider2D : Component
{
    public Rigidbody2D? AttachedRigidbody => GetComponentInParent<Rigidbody2D>();
}
