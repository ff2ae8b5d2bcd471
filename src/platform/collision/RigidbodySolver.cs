/*
 * Moves one rigid body through a physics step, holding its velocity and spin in fields that each
 * call to Advance overwrites. Gravity goes in first, then FindSupports lists where the body's
 * balls are near scenery and the least parting speed wanted at each place. Solve passes over that
 * list repeatedly, spending push and friction impulses to reach those speeds. Advance then applies
 * drag, stops bodies that have been slow for long enough, and moves the transform. Impulses here
 * are per unit of mass.
 */
using System.Runtime.InteropServices;

namespace Skulker.Platform.Collision;

/// <summary>Steps one rigid body at a time against the scenery, by impulses at a few small balls that stand for its shape.</summary>
internal sealed class RigidbodySolver
{
    public const float SleepDelay = 0.4f;

    private const int Iterations = 6;
    private const float CornerRadius = 0.04f;
    private const float SleepSpeed = 0.1f;
    private const float SleepSpin = 0.3f;
    /// <summary>
    /// Gravity alone adds about 0.2 of approach speed in a step of 0.02, which must not count as a
    /// bounce or a resting body would not settle.
    /// </summary>
    private const float MinBounceSpeed = 1.5f;
    private const float MaxEscapeSpeed = 1;
    private const float OverlapRecovery = 0.2f;
    private const float AirDrag = 0.1f;
    private const float RollingDrag = 3;
    private const float MinInertia = 0.002f;

    private readonly List<Support> _supports = new(32);
    private Vector3 _velocity;
    private Vector3 _spin;
    private float _inverseInertia;

    /// <summary>Per unit of mass, and taken to be the same about every axis.</summary>
    public static float InertiaOf(in Shape shape) =>
        MathF.Max(MinInertia, shape.Half.LengthSquared() * 2 / 9 + shape.Radius * shape.Radius * 2 / 5);

    public void Advance(Rigidbody body, PhysicsWorld world, float deltaTime)
    {
        if (body.IsKinematic || (body.IsSleeping && (body.Collider is not null || !body.UseGravity)))
            return;
        var shape = body.Collider?.Measure() ?? Shape.Sphere(body.Transform.Position, 0);
        _velocity = body.Velocity + (body.UseGravity ? Physics.Gravity * deltaTime : Vector3.Zero);
        _spin = body.AngularVelocity;
        _inverseInertia = 1 / InertiaOf(shape);

        _supports.Clear();
        if (body.Collider is { } collider)
            FindSupports(body, collider, shape, world, deltaTime);
        var isTouching = Solve(body.Friction);
        _velocity *= 1 - AirDrag * deltaTime;
        _spin *= 1 - (isTouching ? RollingDrag : AirDrag) * deltaTime;

        var isStill = _velocity.Length() < SleepSpeed && _spin.Length() < SleepSpin;
        var stillTime = isStill ? body.StillTime + deltaTime : 0;
        // The setters of Velocity and AngularVelocity zero StillTime, so the assignment below has
        // to write StillTime last, or the count would restart at every step.
        if (stillTime >= SleepDelay)
            _velocity = _spin = Vector3.Zero;
        (body.Velocity, body.AngularVelocity, body.StillTime) = (_velocity, _spin, stillTime);
        // The spin is read back from the body because its setter caps it. The pivot is the shape's
        // centre, from which the support arms were measured.
        Displace(body.Transform, shape.Center, body.Velocity * deltaTime, body.AngularVelocity * deltaTime);
    }

    private void FindSupports(Rigidbody body, Collider collider, in Shape shape, PhysicsWorld world, float deltaTime)
    {
        var reach = CornerRadius + (_velocity.Length() + _spin.Length() * shape.Half.Length()) * deltaTime;
        Span<(Vector3 Center, float Radius)> balls = stackalloc (Vector3, float)[9];
        balls = balls[..PlaceBalls(shape, balls)];

        // Near returns a list that its next call clears, so nothing in this loop may query the
        // world.
        foreach (var other in world.Near(shape.Bounds.Grown(reach)))
        {
            if (other.IsBody || !other.IsSolid || !collider.Meets(other))
                continue;
            foreach (var (center, radius) in balls)
            {
                var (_, normal, distance) = other.Shape.Nearest(center);
                if (distance - radius > reach)
                    continue;
                var arm = center - normal * radius - shape.Center;
                var least = LeastPartingSpeed(distance - radius, Vector3.Dot(SpeedAt(arm), normal), body, deltaTime);
                _supports.Add(new Support(arm, normal, least));
            }
        }
    }

    private static int PlaceBalls(in Shape shape, Span<(Vector3, float)> balls)
    {
        // The ball in the middle keeps a wall's corner from poking between the others.
        balls[0] = (shape.Center, shape.InnerRadius);
        if (!shape.IsBox)
        {
            balls[1] = (shape.ToWorld(shape.Half), shape.Radius);
            balls[2] = (shape.ToWorld(-shape.Half), shape.Radius);
            // The ends of a sphere coincide with its middle ball, so one ball is enough.
            return shape.Half == Vector3.Zero ? 1 : 3;
        }
        // Corner balls are set in by their own radius to stay within the box, so in a thin box the
        // radius must not exceed the smallest half size.
        var radius = MathF.Min(CornerRadius, shape.InnerRadius);
        for (var i = 0; i < 8; i++)
        {
            // The bits of i choose the signs: 5 is 101 in binary, which gives (1, -1, 1).
            var corner = new Vector3(i & 1, (i >> 1) & 1, i >> 2) * 2 - Vector3.One;
            balls[i + 1] = (shape.ToWorld(corner * (shape.Half - new Vector3(radius))), radius);
        }
        return 9;
    }

    /// <summary>A ball may close its gap within the step but no more, which keeps fast bodies out of thin walls.</summary>
    private static float LeastPartingSpeed(float gap, float speed, Rigidbody body, float deltaTime)
    {
        if (speed < -MinBounceSpeed && gap < CornerRadius)
            return -speed * body.Bounciness;
        // With a step of 0.02, a gap of 0.01 allows an approach at 0.5, while an overlap of 0.01
        // asks for parting at 0.1. The cap eases deep overlaps out instead of flinging the body
        // away.
        return gap > 0 ? -gap / deltaTime : MathF.Min(-gap * OverlapRecovery / deltaTime, MaxEscapeSpeed);
    }

    private bool Solve(float friction)
    {
        var isTouching = false;
        for (var i = 0; i < Iterations; i++)
        {
            // Support is a struct, so Push and Grip last from one pass to the next only if they
            // are written through a reference into the list.
            foreach (ref var support in CollectionsMarshal.AsSpan(_supports))
            {
                var shortfall = support.LeastSpeed - Vector3.Dot(SpeedAt(support.Arm), support.Normal);
                // The running total is clamped, not the change, so a later pass can take back what
                // an earlier one overspent: a push of 2 corrected by -3 ends at 0, and -2 is
                // applied.
                var push = MathF.Max(0, support.Push + shortfall / Yield(support.Arm, support.Normal));
                Apply(support.Arm, support.Normal * (push - support.Push));
                support.Push = push;
                Rub(ref support, friction * push);
                isTouching |= push > 0;
            }
        }
        return isTouching;
    }

    private void Rub(ref Support support, float limit)
    {
        var speed = SpeedAt(support.Arm);
        var slip = speed - support.Normal * Vector3.Dot(speed, support.Normal);
        // Friction works against the slip, up to the coefficient times the push: 0.6 and a push of
        // 2 allow 1.2. The total grip is clamped anew in each pass because the push may have
        // changed.
        var grip = (support.Grip - slip / Yield(support.Arm, slip.Normalized)).ClampedTo(limit);
        Apply(support.Arm, grip - support.Grip);
        support.Grip = grip;
    }

    private Vector3 SpeedAt(Vector3 arm) => _velocity + Vector3.Cross(_spin, arm);

    /// <summary>The speed that a unit impulse along a direction gives the point it strikes.</summary>
    private float Yield(Vector3 arm, Vector3 direction) =>
        1 + _inverseInertia * Vector3.Cross(arm, direction).LengthSquared();

    private void Apply(Vector3 arm, Vector3 impulse)
    {
        _velocity += impulse;
        _spin += Vector3.Cross(arm, impulse) * _inverseInertia;
    }

    private static void Displace(Transform transform, Vector3 pivot, Vector3 shift, Vector3 turn)
    {
        var position = transform.Position;
        if (turn.Normalized is var axis && axis != Vector3.Zero)
        {
            var rotation = Quaternion.CreateFromAxisAngle(axis, turn.Length());
            position = pivot + Vector3.Transform(position - pivot, rotation);
            // The turn is about the world's axes, so it multiplies from the left; normalising
            // keeps rounding errors from building up.
            transform.Rotation = Quaternion.Normalize(rotation * transform.Rotation);
        }
        transform.Position = position + shift;
    }

    /// <summary>A place where the scenery may hold the body up, with the impulses spent there so far.</summary>
    private record struct Support(Vector3 Arm, Vector3 Normal, float LeastSpeed)
    {
        public float Push;
        public Vector3 Grip;
    }
}
