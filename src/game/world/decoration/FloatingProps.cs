namespace Skulker.Game.World.Decoration;

/// <summary>Makes its object bob and spin.</summary>
public sealed class TweenLevitate : Component
{
    private const float HalfTurn = 180;

    /// <summary>How far it rises.</summary>
    public float height = 0.4f;

    /// <summary>Units a second.</summary>
    public float moveSpeed = 2;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 180;

    public void StartTween()
    {
        Transform
            .AddLocalPosition(Vector3.Up * height, height / moveSpeed)
            .WithEase(Ease.Linear)
            .Looping(Tween.Endless, LoopType.Yoyo);
        Transform
            .AddLocalRotation(Vector3.Up * HalfTurn, HalfTurn / rotateSpeed)
            .WithEase(Ease.Linear)
            .Looping(Tween.Endless, LoopType.Incremental);
    }

    protected override void OnEnable() => StartTween();

    protected override void OnDisable() => Transform.KillTweens();
}

/// <summary>Makes its object sway to and fro.</summary>
public sealed class TweenMove : Component
{
    /// <summary>How far it sways, in local space.</summary>
    public Vector3 offset;

    /// <summary>Seconds one way.</summary>
    public float duration = 0.5f;

    /// <summary>Not read: it sways without end.</summary>
    public int loops = Tween.Endless;

    public Ease ease = Ease.InQuad;

    public void StartTween() =>
        Transform.MoveLocalBy(offset, duration).WithEase(ease).Looping(Tween.Endless, LoopType.Yoyo);

    protected override void OnEnable() => StartTween();

    protected override void OnDisable() => Transform.KillTweens();
}
