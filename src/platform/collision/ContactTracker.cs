namespace Skulker.Platform.Collision;

/// <summary>Finds what each body touches at a physics step, and tells handlers of the touches that began or ended.</summary>
internal sealed class ContactTracker
{
    /// <summary>Solids are kept from overlapping, so they count as touching from this close.</summary>
    private const float SolidMargin = 0.02f;

    private readonly HashSet<(int, int)> _touchingBefore = [];
    private readonly HashSet<(int, int)> _touchingNow = [];
    private List<Touch> _before = [];
    private List<Touch> _now = [];

    public void Detect(List<Collider> bodies, PhysicsWorld world)
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
        _touchingNow.Clear();
        foreach (var body in bodies)
        {
            if (body.IsProjectile)
                DetectAlongPath(body, world);
            else
                DetectInPlace(body, world);
        }
    }

    public void Report()
    {
        _touchingBefore.Clear();
        foreach (var touch in _before)
        {
            _touchingBefore.Add(touch.Key);
            if (touch.Other.IsTrigger && touch.Other.Exists() && !_touchingNow.Contains(touch.Key))
                Notify<ITriggerHandler, Collider>(touch.Other, touch.Body, static (to, body) => to.OnTriggerExit(body));
        }
        foreach (var touch in _now)
        {
            // An earlier handler may have switched either side off: a bullet stops at its first hit.
            if (!_touchingBefore.Contains(touch.Key) && touch.IsCurrent)
                ReportEnter(touch);
        }
    }

    private void DetectInPlace(Collider body, PhysicsWorld world)
    {
        if (body.LayerBit == 0)
            return;
        foreach (var other in world.Near(body.Bounds.Grown(SolidMargin)))
        {
            if (IsOfInterest(body, other) && body.Shape.Touches(other.Shape, other.IsTrigger ? 0 : SolidMargin))
                Record(body, other, other.Shape.Nearest(body.Shape), 0, _now.Count);
        }
    }

    private void DetectAlongPath(Collider projectile, PhysicsWorld world)
    {
        var (from, to, radius) = (projectile.SweptTo, projectile.Shape.Center, projectile.Shape.InnerRadius);
        projectile.SweptTo = to;
        var (direction, length) = ((to - from).Normalized, Vector3.Distance(from, to));
        var first = _now.Count;
        foreach (var other in world.Near(Bounds.Between(from, to).Grown(radius)))
        {
            if (IsOfInterest(projectile, other) && other.Shape.Sweep(from, radius, direction, length, out var distance))
                Record(projectile, other, other.Shape.Nearest(from + direction * distance), distance, first);
        }
    }

    private static bool IsOfInterest(Collider body, Collider other) =>
        !other.IsProjectile
        && (
            other.IsTrigger || (body.IsProjectile || !body.IsTrigger) && (body.HearsCollisions || other.HearsCollisions)
        )
        && body.Meets(other)
        && !IsPartOf(other, body)
        && !(other.IsBody && IsPartOf(body, other));

    // A bullet attached to its shooter is still a thing of its own, and so is a prop under a room's trigger.
    private static bool IsPartOf(Collider part, Collider whole) =>
        !part.IsProjectile && part.Transform.IsChildOf(whole.Transform);

    /// <summary>Keeps the touches from <paramref name="first"/> on in order of distance.</summary>
    private void Record(Collider body, Collider other, Proximity where, float distance, int first)
    {
        var touch = new Touch(body, other, body.Life, other.Life, where, distance);
        if (!_touchingNow.Add(touch.Key))
            return;
        var at = _now.Count;
        while (at > first && _now[at - 1].Distance > distance)
            at--;
        _now.Insert(at, touch);
    }

    private static void ReportEnter(Touch touch)
    {
        if (touch.Other.IsTrigger)
        {
            Notify<ITriggerHandler, Collider>(touch.Other, touch.Body, static (to, body) => to.OnTriggerEnter(body));
            return;
        }
        var (point, normal, _) = touch.Where;
        ReportCollision(touch.Body, new Contact(touch.Other, point, normal));
        ReportCollision(touch.Other, new Contact(touch.Body, point, -normal));
    }

    private static void ReportCollision(Collider collider, Contact contact) =>
        Notify<ICollisionHandler, Contact>(collider, contact, static (to, contact) => to.OnCollisionEnter(contact));

    /// <summary>Calls every handler on the nearest object, at or above a collider, that has one.</summary>
    internal static void Notify<THandler, TNews>(Collider collider, TNews news, Action<THandler, TNews> call)
    {
        var handled = false;
        for (var at = collider.Transform; at is not null && !handled; at = at.Parent)
        {
            var components = at.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not THandler handler)
                    continue;
                handled = true;
                if (components[i].IsActiveAndEnabled)
                    Log.Guard(static job => job.call(job.handler, job.news), (call, handler, news));
            }
        }
    }

    private readonly record struct Touch(
        Collider Body,
        Collider Other,
        int BodyLife,
        int OtherLife,
        Proximity Where,
        float Distance
    )
    {
        /// <summary>Two solid bodies find each other, and make one touch between them.</summary>
        public (int, int) Key { get; } =
            Other.IsTrigger || BodyLife < OtherLife ? (BodyLife, OtherLife) : (OtherLife, BodyLife);

        public bool IsCurrent => Body.IsLive && Other.IsLive && Body.Life == BodyLife && Other.Life == OtherLife;
    }
}
