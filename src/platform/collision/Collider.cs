namespace Skulker.Platform.Collision;

/// <summary>
/// A volume that follows its transform. It is scenery unless it is a <see cref="IsBody">body</see>: only bodies set
/// triggers off, and only scenery shapes the walkable area.
/// </summary>
public abstract class Collider : Component
{
    private readonly Action _markStale;
    private PhysicsWorld? _world;
    private bool? _hearsCollisions;

    private protected Collider() => _markStale = () => _world?.MarkStale(this);

    /// <summary>The middle of the volume, in local space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A trigger blocks nothing and no ray hits it; it reports bodies to an <see cref="ITriggerHandler"/>.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>
    /// For bullets: blocks nothing, is found by no query, and reports everything along the line it was moved on since
    /// the last physics step, nearest first. Set it before the collider is enabled.
    /// </summary>
    public bool IsProjectile { get; set; }

    /// <summary>Layers that pass through this collider unnoticed. Queries still find it.</summary>
    public LayerMask IgnoredLayers { get; set; }

    /// <summary>The rigid body on this object or the nearest above it.</summary>
    public Rigidbody? AttachedRigidbody => GetComponentInParent<Rigidbody>();

    /// <summary>Whether it is a projectile, or is carried by a controller, an agent or a rigid body.</summary>
    public bool IsBody { get; private set; }

    internal int Slot { get; set; }
    internal Shape Shape;
    internal Bounds Bounds { get; private set; }
    internal int LayerBit { get; private set; }
    internal bool IsStale { get; set; }
    internal bool IsLive => _world is not null;

    /// <summary>New each time it is enabled, so that switching it off and on starts its contacts afresh.</summary>
    internal int Life { get; private set; }

    /// <summary>New each time it moves or changes.</summary>
    internal long Stamp { get; private set; }

    internal bool IsSolid => !IsTrigger && !IsProjectile;
    internal bool HearsCollisions => _hearsCollisions ??= GetComponentInParent<ICollisionHandler>() is not null;

    /// <summary>Where a projectile's next sweep starts.</summary>
    internal Vector3 SweptTo { get; set; }

    /// <summary>Makes bodies of the colliders that were enabled before their mover was added.</summary>
    internal static void AdoptAllBelow<T>(T mover)
        where T : Component, IMover
    {
        foreach (var collider in mover.GetComponentsInChildren<Collider>())
        {
            if (collider is not { IsLive: true, IsBody: false })
                continue;
            collider.OnDisable();
            collider.OnEnable();
        }
    }

    internal bool Meets(Collider other) =>
        (IgnoredLayers.Value & other.LayerBit) == 0
        && (other.IgnoredLayers.Value & LayerBit) == 0
        // Screens share the world's coordinates but are no part of it.
        && (LayerBit == PhysicsWorld.UiLayerBit) == (other.LayerBit == PhysicsWorld.UiLayerBit);

    internal void Refresh(long stamp)
    {
        Shape = Measure();
        Bounds = Shape.Bounds;
        LayerBit = Shape.IsEmpty ? 0 : 1 << SceneObject.Layer;
        Stamp = stamp;
        IsStale = false;
    }

    internal Shape Measure() => Measure(Transform.TransformPoint(Center), Vector3.Abs(Transform.WorldScale));

    private protected abstract Shape Measure(Vector3 center, Vector3 scale);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        _markStale();
    }

    protected override void OnEnable()
    {
        _world = PhysicsWorld.Current;
        Life = _world.NextLife();
        IsBody = IsProjectile || GetComponentInParent<IMover>() is not null;
        _hearsCollisions = null;
        if (IsBody && IsSolid)
            AttachedRigidbody?.Offer(this);
        Transform.Disturbed += _markStale;
        _world.Add(this);
        SweptTo = Shape.Center;
    }

    protected override void OnDisable()
    {
        Transform.Disturbed -= _markStale;
        _world?.Remove(this);
        _world = null;
    }
}

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override Shape Measure(Vector3 center, Vector3 scale) =>
        Shape.Box(center, Transform.Rotation, Size * scale);
}

/// <summary>A ball, scaled by its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Shape Measure(Vector3 center, Vector3 scale) =>
        Shape.Sphere(center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A capsule along its object's y axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected virtual Quaternion Orientation => Transform.Rotation;

    private protected override Shape Measure(Vector3 center, Vector3 scale) =>
        Shape.Capsule(center, Orientation, Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
}
