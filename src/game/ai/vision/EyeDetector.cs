namespace Skulker.Game.Ai.Vision;

/// <summary>A vision cone: five times a second it lists the detectable things in front of it that nothing hides.</summary>
public sealed partial class EyeDetector : Component
{
    public const int MAX_VISIBLE_TARGETS = 20;

    private const float ScanInterval = 0.2f;

    /// <summary>A cone that opens this wide sees all round: it has no edge, not even straight behind it.</summary>
    private const float FullTurn = 360;

    /// <summary>How far it sees, in world units.</summary>
    public float viewRadius;

    /// <summary>The full opening angle, in degrees.</summary>
    public float viewAngle;

    /// <summary>The layers searched for detectable things.</summary>
    public LayerMask targetMask;

    /// <summary>The layers that block sight and clip the drawn fan.</summary>
    public LayerMask obstacleMask;

    /// <summary>What the cone sees now, in order of entry. Only the cone writes it.</summary>
    public readonly List<EyeDetectableObject> CurrentVisibleTargets = [];

    private readonly List<EyeDetectableObject> _tmpTargetsStayingInVision = [];
    private readonly List<EyeDetectableObject> _tmpTargetsToRemoveFromVision = [];
    private readonly Collider[] _targetsInViewRadius = new Collider[MAX_VISIBLE_TARGETS];
    private Vector3 _targetPointOffsetV3;

    /// <summary>Raised once for each thing that enters or leaves <see cref="CurrentVisibleTargets"/>.</summary>
    public event Action? OnTargetsChanged;

    /// <summary>The height above a thing's origin that the cone looks at; read on the first frame.</summary>
    public float YOffsetOfTarget { get; set; } = 0.3f;

    /// <summary>The level direction of an angle in degrees, from +z toward +x.</summary>
    public Vector3 DirFromAngle(float angleInDegrees)
    {
        var (sin, cos) = MathF.SinCos(angleInDegrees * Scalar.DegToRad);
        return new Vector3(sin, 0, cos);
    }

    protected override void OnEnable()
    {
        StartRoutine(FindTargetsWithDelay());
        SceneObject.Layer = Layers.Default;
    }

    protected override void OnFirstFrame()
    {
        CreateViewMesh();
        _targetPointOffsetV3 = new Vector3(0, YOffsetOfTarget, 0);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        foreach (var target in CurrentVisibleTargets)
            target.observers.Remove(this);
    }

    private IEnumerator<Wait> FindTargetsWithDelay()
    {
        while (true)
        {
            yield return Wait.Seconds(ScanInterval);
            FindVisibleTargets();
        }
    }

    private void FindVisibleTargets()
    {
        _tmpTargetsStayingInVision.Clear();

        // A sphere of no size still touches whoever stands on it, but a cone that has shrunk away is blind.
        var count =
            viewRadius > 0
                ? Physics.OverlapSphere(Transform.Position, viewRadius, _targetsInViewRadius, targetMask)
                : 0;
        for (var i = 0; i < count; i++)
        {
            var collider = _targetsInViewRadius[i];
            if (IsInSight(collider.Transform) && collider.GetComponent<EyeDetectableObject>() is { visible: true } seen)
                KeepInVision(seen);
        }
        DropLostTargets();
    }

    private bool IsInSight(Transform thing)
    {
        if (Transform.IsChildOf(thing))
            return false;
        var eye = Transform.Position;
        var direction = (thing.Position + _targetPointOffsetV3 - eye).Normalized;
        return (viewAngle >= FullTurn || Vector3.Angle(Transform.Forward, direction) < viewAngle / 2)
            && !Physics.Raycast(eye, direction, Vector3.Distance(eye, thing.Position), obstacleMask);
    }

    private void KeepInVision(EyeDetectableObject target)
    {
        _tmpTargetsStayingInVision.Add(target);

        // A cone that was switched off kept its list but left the observers, and a subscriber may switch it off mid-scan.
        if (IsActiveAndEnabled && !target.observers.Contains(this))
            target.observers.Add(this);
        if (CurrentVisibleTargets.Contains(target))
            return;
        CurrentVisibleTargets.Add(target);
        RaiseTargetsChanged();
    }

    private void DropLostTargets()
    {
        _tmpTargetsToRemoveFromVision.Clear();
        foreach (var target in CurrentVisibleTargets)
        {
            if (!_tmpTargetsStayingInVision.Contains(target))
                _tmpTargetsToRemoveFromVision.Add(target);
        }
        foreach (var target in _tmpTargetsToRemoveFromVision)
        {
            CurrentVisibleTargets.Remove(target);
            target.observers.Remove(this);
            RaiseTargetsChanged();
        }
    }

    // Guarded, because an exception would end the scanning routine and leave the cone blind for good.
    private void RaiseTargetsChanged() => Log.Guard(OnTargetsChanged);
}
