namespace Skulker.Game.World.ActiveProps;

/// <summary>Glides its object along a line, and starts over each time it passes the end.</summary>
public sealed class ObjectMover : Component
{
    /// <summary>The end of the line, as a local position.</summary>
    public Vector3 targetPos;

    /// <summary>Units a second.</summary>
    public float speed;

    private Vector3 _startPos;
    private Vector3 _direction;

    protected override void OnFirstFrame()
    {
        _startPos = Transform.LocalPosition;
        _direction = (targetPos - _startPos).Normalized;
    }

    protected override void OnUpdate()
    {
        var next = Transform.LocalPosition + _direction * speed * Time.Delta;
        Transform.LocalPosition = Vector3.Dot(_direction, targetPos - next) < 0 ? _startPos : next;
    }
}
