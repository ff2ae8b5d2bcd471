namespace Skulker.Platform.Tweens;

/// <summary>
/// Tweens of a transform, all bound to it. "To" goes to a value and "By" a distance from where the tween starts; both
/// overwrite what others write meanwhile. For motions that add up see <see cref="AdditiveTweens"/>.
/// </summary>
public static class TransformTweens
{
    private const int X = 0;
    private const int Y = 1;
    private const int Z = 2;

    extension(Transform transform)
    {
        /// <summary>Kills every tween bound to this transform, without completing it.</summary>
        public void KillTweens() => Tween.KillAllOf(transform);

        public Tween MoveTo(Vector3 position, float duration) =>
            Tween.To(() => transform.Position, v => transform.Position = v, position, duration).BoundTo(transform);

        public Tween MoveBy(Vector3 offset, float duration) =>
            Shift(transform, () => transform.Position, v => transform.Position = v, offset, duration);

        public Tween MoveLocalTo(Vector3 position, float duration) =>
            Tween
                .To(() => transform.LocalPosition, v => transform.LocalPosition = v, position, duration)
                .BoundTo(transform);

        public Tween MoveLocalBy(Vector3 offset, float duration) =>
            Shift(transform, () => transform.LocalPosition, v => transform.LocalPosition = v, offset, duration);

        /// <summary>Moves along world x and leaves the other axes to others, as do all one-axis forms.</summary>
        public Tween MoveXBy(float distance, float duration) =>
            AxisBy(transform, () => transform.Position, v => transform.Position = v, X, distance, duration);

        public Tween MoveYBy(float distance, float duration) =>
            AxisBy(transform, () => transform.Position, v => transform.Position = v, Y, distance, duration);

        public Tween MoveLocalYBy(float distance, float duration) =>
            AxisBy(transform, () => transform.LocalPosition, v => transform.LocalPosition = v, Y, distance, duration);

        public Tween ScaleTo(Vector3 scale, float duration) =>
            Tween.To(() => transform.LocalScale, v => transform.LocalScale = v, scale, duration).BoundTo(transform);

        public Tween ScaleTo(float scale, float duration) => transform.ScaleTo(new Vector3(scale), duration);

        public Tween ScaleXTo(float x, float duration) =>
            AxisTo(transform, () => transform.LocalScale, v => transform.LocalScale = v, X, x, duration);

        public Tween ScaleZTo(float z, float duration) =>
            AxisTo(transform, () => transform.LocalScale, v => transform.LocalScale = v, Z, z, duration);

        /// <summary>Turns the shorter way to a world rotation.</summary>
        public Tween RotateTo(Quaternion rotation, float duration) =>
            Tween.To(() => transform.Rotation, q => transform.Rotation = q, rotation, duration).BoundTo(transform);

        /// <summary>
        /// Turns the shorter way to world Euler angles, so a spin is made of loops of half a turn or less.
        /// </summary>
        public Tween RotateTo(Vector3 angles, float duration) => transform.RotateTo(Quaternion.Euler(angles), duration);

        public Tween RotateLocalTo(Quaternion rotation, float duration) =>
            Tween
                .To(() => transform.LocalRotation, q => transform.LocalRotation = q, rotation, duration)
                .BoundTo(transform);

        public Tween RotateLocalTo(Vector3 angles, float duration) =>
            transform.RotateLocalTo(Quaternion.Euler(angles), duration);

        /// <summary>Turns about its own axes by Euler angles of any size, whole turns included.</summary>
        public Tween RotateLocalBy(Vector3 angles, float duration) =>
            Tween.Custom(
                transform,
                duration,
                () =>
                {
                    Quaternion start = transform.LocalRotation;
                    return progress => transform.LocalRotation = start * Quaternion.Euler(angles * progress);
                }
            );

        /// <summary>
        /// Turns to look at a point as seen from where the tween starts; standing on it, it does not turn.
        /// </summary>
        public Tween TurnToward(Vector3 point, float duration) =>
            Tween.Custom(
                transform,
                duration,
                () =>
                {
                    const float SamePlace = 1e-4f;
                    Quaternion start = transform.Rotation;
                    Vector3 direction = point - transform.Position;
                    Quaternion end = direction.Length() < SamePlace ? start : Quaternion.LookRotation(direction);
                    return progress => transform.Rotation = Tween.Turn(start, end, progress);
                }
            );

        /// <summary>
        /// Leaps to a world position in one arc that rises <paramref name="height"/> above the straight line.
        /// </summary>
        public Tween JumpTo(Vector3 position, float height, float duration) =>
            Tween.Custom(
                transform,
                duration,
                () =>
                {
                    Vector3 start = transform.Position;
                    return t =>
                        transform.Position =
                            Vector3.Lerp(start, position, t) + Vector3.UnitY * (height * 4 * t * (1 - t));
                }
            );
    }

    private static Tween Shift(Transform target, Func<Vector3> get, Action<Vector3> set, Vector3 by, float duration) =>
        Tween.Custom(
            target,
            duration,
            () =>
            {
                Vector3 start = get();
                return progress => set(start + by * progress);
            }
        );

    private static Tween AxisTo(
        Transform target,
        Func<Vector3> get,
        Action<Vector3> set,
        int axis,
        float end,
        float duration
    ) => Tween.To(() => get()[axis], value => set(get().WithElement(axis, value)), end, duration).BoundTo(target);

    private static Tween AxisBy(
        Transform target,
        Func<Vector3> get,
        Action<Vector3> set,
        int axis,
        float by,
        float duration
    ) =>
        Tween.Custom(
            target,
            duration,
            () =>
            {
                float start = get()[axis];
                return progress => set(get().WithElement(axis, start + by * progress));
            }
        );
}
