namespace Skulker.Content.Screens.Battles;

/// <summary>
/// Keeps the base alert off the base. While that is in the picture there is nothing to point at, so the arrow goes and
/// the dial shrinks to a badge over the base's health bar.
/// </summary>
internal sealed class AlertPerch : Component
{
    private const float BadgeScale = 0.55f;
    private const float MoveSeconds = 0.2f;

    /// <summary>From the middle of the health bar to the middle of the badge.</summary>
    private const float Lift = 62;

    /// <summary>Nearer than this to the side of the screen, or to its top or bottom, the bar counts as out of sight.</summary>
    private static readonly Vector2 Margin = new(40, 260);

    public required Widget dial;
    public required Widget arrow;
    public required Widget screen;

    private MissionTargetActor? _target;
    private Vector3 _perch;
    private float _perched;

    protected override void OnEnable()
    {
        _target = _target.OrNull() ?? SceneObject.FindComponent<MissionTargetActor>();
        _perched = FindPerch() ? 1 : 0;
    }

    protected override void OnLateUpdate()
    {
        _perched = Scalar.MoveTowards(_perched, FindPerch() ? 1 : 0, Time.Delta / MoveSeconds);
        var share = Scalar.SmoothStep(_perched);
        dial.Transform.Position = Vector3.Lerp(Transform.Position, screen.Transform.TransformPoint(_perch), share);
        dial.Transform.LocalScale = new Vector3(Scalar.Lerp(1, BadgeScale, share));
        arrow.Alpha = 1 - share;
    }

    /// <summary>Notes where the badge belongs, and answers whether that is in sight.</summary>
    private bool FindPerch()
    {
        if (!_target.Exists())
            return false;

        var seen = HealthBarOf(_target) ?? HungBar(_target);
        var sight = screen.Size / 2 - Margin;
        _perch = new Vector3(seen.X, seen.Y + Lift, 0);
        return MathF.Abs(seen.X) < sight.X && MathF.Abs(seen.Y) < sight.Y;
    }

    /// <summary>Where the base's health bar is on the screen, once the bars have been spaced out; none while it has none.</summary>
    private static Vector3? HealthBarOf(MissionTargetActor target)
    {
        if (!target.entity.IsAlive || !target.entity.Has<CharacterHealthComponent>())
            return null;

        var health = target.entity.Get<CharacterHealthComponent>();
        return health.healthBarController?.View[health.healthBarIndex]?.Position;
    }

    /// <summary>Where the base's health bar would hang.</summary>
    private static Vector3 HungBar(MissionTargetActor target) =>
        Menu.Screen<InGamePveController>()
            .ConvertToUICoordinates(target.Transform.Position + target.missionTargetData.healthBarOffset);
}
