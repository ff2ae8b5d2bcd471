namespace Skulker.Game.Meta.Bases;

/// <summary>Lets a drag spin the base. A point trails the finger, and the base turns for as long as it lags behind.</summary>
public sealed class TouchBaseView : Component
{
    private const float CatchUpRate = 5;

    public required Transform target;

    /// <summary>Degrees a second for each pixel of lag.</summary>
    public float sensitivity = 2;

    private bool _holdTouch;
    private Vector2 _touchPos;

    protected override void OnUpdate()
    {
        if (Pointer.WentDown)
            _touchPos = Pointer.Position;
        if (Pointer.WentDown || Pointer.WentUp)
            _holdTouch = Pointer.IsHeld;
        if (!_holdTouch)
            return;

        _touchPos = Slerp(_touchPos, Pointer.Position, Scalar.Clamp01(Time.Delta * CatchUpRate));
        var lag = Pointer.Position.X - _touchPos.X;
        target.Rotate(new Vector3(0, -lag * Time.Delta * sensitivity, 0));
    }

    /// <summary>Blends the direction and the length apart.</summary>
    private static Vector2 Slerp(Vector2 from, Vector2 to, float share)
    {
        var turn = MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to));
        var (sin, cos) = MathF.SinCos(MathF.Atan2(from.Y, from.X) + turn * share);
        return new Vector2(cos, sin) * float.Lerp(from.Length(), to.Length(), share);
    }
}
