namespace Skulker.Game.World.Surveillance;

/// <summary>Sweeps a camera's eye point along an arc on the floor, and keeps the cone turned to it.</summary>
public sealed class SecurityCameraController : Component
{
    public const float MAX_GROUND_DISTANCE = 5;
    private const float EYE_DETECTOR_OFFSET = 0.01f;
    private const float DepthPerRadius = 0.7f;
    private const float LeastDepth = 1.5f;

    public required Transform coneTransform;

    /// <summary>The eye point, moved in its parent's space.</summary>
    public required Transform eyeDetectorTransform;

    /// <summary>The cone's visual effect; the floor is looked for along it.</summary>
    public required Transform coneFx;

    /// <summary>Degrees to either side of straight ahead.</summary>
    public float viewAngle;

    /// <summary>Degrees a second.</summary>
    public float viewSpeed;

    /// <summary>The radius of the arc.</summary>
    public float viewRadius;

    /// <summary>Whether the effect's depth is fitted to the radius.</summary>
    public bool calcScaleZ;

    /// <summary>The sweep has stopped for good.</summary>
    public bool deactivated;

    private float _curAngle;
    private int _dir = 1;

    public void Deactivate() => deactivated = true;

    protected override void OnCreate()
    {
        if (
            Physics.Raycast(
                Transform.Position,
                coneFx.Forward,
                out var floor,
                MAX_GROUND_DISTANCE,
                LayerMask.Of(Layers.Ground)
            )
        )
            eyeDetectorTransform.Position = eyeDetectorTransform.Position with
            {
                Y = floor.Point.Y + EYE_DETECTOR_OFFSET,
            };
        if (calcScaleZ)
            coneFx.LocalScale = new Vector3(1, 1, MathF.Max(viewRadius * DepthPerRadius, LeastDepth));
    }

    protected override void OnUpdate()
    {
        if (deactivated)
            return;

        coneTransform.LookAt(eyeDetectorTransform.Position);
        Swing();
        MoveEyePoint();
    }

    private void Swing()
    {
        _curAngle += Time.Delta * viewSpeed * _dir;
        if (MathF.Abs(_curAngle) < viewAngle)
            return;

        _dir = -_dir;
        _curAngle = _curAngle < 0 ? -viewAngle : viewAngle;
    }

    // At a wall the eye point waits while the angle goes on, and catches up once the way is clear.
    private void MoveEyePoint()
    {
        var before = eyeDetectorTransform.Position;
        var (sin, cos) = MathF.SinCos(_curAngle * Scalar.DegToRad);
        eyeDetectorTransform.LocalPosition = new Vector3(
            -sin * viewRadius,
            eyeDetectorTransform.LocalPosition.Y,
            cos * viewRadius
        );
        if (Physics.Linecast(before, eyeDetectorTransform.Position, LayerMask.Of(Layers.MovableWall)))
            eyeDetectorTransform.Position = before;
    }
}
