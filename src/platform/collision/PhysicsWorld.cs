using Skulker.Platform.Ui;

namespace Skulker.Platform.Collision;

/// <summary>The enabled colliders and rigid bodies of a launch, and the step that moves them and reports contacts.</summary>
internal sealed class PhysicsWorld
{
    /// <summary>The layer of screens, whose colliders meet only one another.</summary>
    public const int UiLayerBit = 1 << UiRoot.Layer;

    private static readonly LaunchLocal<PhysicsWorld> Local = new(() => new PhysicsWorld());

    private readonly ColliderIndex _index = new();
    private readonly List<Collider> _stale = [];
    private readonly List<Collider> _bodies = [];
    private readonly List<Collider> _found = new(64);
    private readonly ContactTracker _contacts = new();
    private readonly RigidbodySolver _solver = new();
    private long _stamp;
    private int _lives;

    public static PhysicsWorld Current => Local.Value;

    /// <summary>Raised with the space that solid scenery has entered or left.</summary>
    public event Action<Bounds>? SceneryChanged;

    public List<Rigidbody> Rigidbodies { get; } = [];

    public int StepCount { get; private set; }

    public int NextLife() => ++_lives;

    public void Add(Collider collider)
    {
        collider.Refresh(++_stamp);
        _index.Add(collider);
        _index.Update(collider);
        if (collider.IsBody)
            _bodies.Add(collider);
        ReportScenery(collider);
    }

    public void Remove(Collider collider)
    {
        _index.Remove(collider);
        if (collider.IsBody)
            _bodies.Remove(collider);
        ReportScenery(collider);
    }

    public void MarkStale(Collider collider)
    {
        if (collider.IsStale)
            return;
        collider.IsStale = true;
        _stale.Add(collider);
    }

    /// <summary>Catches up with the transforms written since the last query.</summary>
    public void Synchronise()
    {
        foreach (var collider in _stale)
        {
            if (!collider.IsLive)
                continue;
            ReportScenery(collider);
            collider.Refresh(++_stamp);
            _index.Update(collider);
            ReportScenery(collider);
        }
        _stale.Clear();
    }

    /// <summary>The colliders whose bounds overlap an area, in a list that the next call reuses.</summary>
    public List<Collider> Near(Bounds area, LayerMask? mask = null)
    {
        Synchronise();
        _found.Clear();
        _index.Find(area, mask ?? LayerMask.All, _found);
        return _found;
    }

    public void Step(float deltaTime)
    {
        StepCount++;
        foreach (var body in Rigidbodies)
            _solver.Advance(body, this, deltaTime);
        Synchronise();
        _contacts.Detect(_bodies, this);
        _contacts.Report();
    }

    private void ReportScenery(Collider collider)
    {
        if (!collider.IsBody && collider.IsSolid && collider.LayerBit != UiLayerBit)
            SceneryChanged?.Invoke(collider.Bounds);
    }
}
