namespace Skulker.Game.Screens.Tutorial;

/// <summary>A hint: a hand that steers from waypoint to waypoint, round and round.</summary>
public sealed class TutorialDragToMove : UIElement
{
    /// <summary>What moves; a sibling of the waypoints.</summary>
    public required Transform handPivot;

    /// <summary>The speed that it wants, in UI units a second.</summary>
    public float maxVelocity = 12;

    /// <summary>The upper bound of each component of the steering.</summary>
    public float maxForce = 12;

    /// <summary>The upper bound of each component of the velocity.</summary>
    public float maxSpeed = 12;

    /// <summary>How near counts as having reached a waypoint.</summary>
    public float arriveDistance = 50;

    /// <summary>Seconds, roughly, that it takes to change course.</summary>
    public float mass = 2;

    public Transform[] wayPoints = [];

    private int _index;
    private Vector3 _velocity;

    /// <summary>Bounds each component from above.</summary>
    public static Vector3 Truncate(Vector3 vector, float max) => Vector3.Min(vector, new Vector3(max));

    protected override void OnUpdate()
    {
        if (wayPoints.Length == 0)
            return;

        var point = wayPoints[_index].LocalPosition;
        var desired = (point - handPivot.LocalPosition).Normalized * maxVelocity;
        var steering = Truncate(desired - _velocity, maxForce) / mass;
        _velocity = Truncate(_velocity + steering * Time.Delta, maxSpeed);
        handPivot.LocalPosition += _velocity * Time.Delta;

        if (Vector3.Distance(handPivot.LocalPosition, point) <= arriveDistance)
            _index = (_index + 1) % wayPoints.Length;
    }
}
