namespace Skulker.Platform.Tweens;

/// <summary>
/// Tweens that add their motion to whatever else moves the transform. One that goes out and back leaves nothing behind.
/// </summary>
public static class AdditiveTweens
{
    extension(Transform transform)
    {
        public Tween AddLocalPosition(Vector3 offset, float duration) =>
            Add(transform, () => transform.LocalPosition, v => transform.LocalPosition = v, offset, duration);

        public Tween AddScale(Vector3 growth, float duration) =>
            Add(transform, () => transform.LocalScale, v => transform.LocalScale = v, growth, duration);

        /// <summary>Adds a turn about the transform's own axes, in Euler angles.</summary>
        public Tween AddLocalRotation(Vector3 angles, float duration) =>
            Overlay(
                transform,
                () => transform.LocalRotation,
                q => transform.LocalRotation = q,
                add: (rotation, progress) => rotation * Quaternion.Euler(angles * progress),
                remove: (rotation, progress) =>
                    Quaternion.Normalize(rotation * Quaternion.Conjugate(Quaternion.Euler(angles * progress))),
                duration
            );

        /// <summary>Rattles the local position in the xy plane, and ends where it began.</summary>
        /// <param name="rate">Swings per second.</param>
        /// <param name="randomness">Degrees by which a swing may stray from straight back.</param>
        public Tween ShakePosition(float duration, float strength, int rate, float randomness, bool fadeOut = true) =>
            Shake(
                transform,
                () => transform.LocalPosition,
                v => transform.LocalPosition = v,
                Swings(duration, strength, rate, randomness, fadeOut),
                duration
            );

        /// <summary>Squashes and stretches the scale, and ends where it began.</summary>
        public Tween ShakeScale(float duration, float strength, int rate, float randomness, bool fadeOut = true) =>
            Shake(
                transform,
                () => transform.LocalScale,
                v => transform.LocalScale = v,
                Swings(duration, strength, rate, randomness, fadeOut),
                duration
            );
    }

    private static Tween Add(Transform target, Func<Vector3> get, Action<Vector3> set, Vector3 by, float duration) =>
        Overlay(target, get, set, (v, progress) => v + by * progress, (v, progress) => v - by * progress, duration);

    private static Tween Shake(
        Transform target,
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3[] path,
        float duration
    ) =>
        Overlay(target, get, set, (v, t) => v + PointOn(path, t), (v, t) => v - PointOn(path, t), duration)
            .WithEase(Ease.Linear);

    /// <summary>The turning points of a shake, from rest to rest.</summary>
    private static Vector3[] Swings(float duration, float strength, int rate, float randomness, bool fadeOut)
    {
        int count = Math.Max(2, (int)(rate * duration));
        var path = new Vector3[count + 1];
        float degrees = Rng.Range(0f, 360f);
        for (int i = 1; i < count; i++)
        {
            float reach = fadeOut ? strength * (count - i + 1) / count : strength;
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            path[i] = new Vector3(cos, sin, 0) * reach;
            degrees += 180 + Rng.Range(-randomness, randomness);
        }

        return path;
    }

    private static Vector3 PointOn(Vector3[] path, float progress)
    {
        float place = Math.Clamp(progress, 0, 1) * (path.Length - 1);
        int index = Math.Min((int)place, path.Length - 2);
        return Vector3.Lerp(path[index], path[index + 1], place - index);
    }

    // The value underneath is worked out afresh only when someone else has written, so rounding cannot pile up.
    private static Tween Overlay<T>(
        Transform target,
        Func<T> get,
        Action<T> set,
        Func<T, float, T> add,
        Func<T, float, T> remove,
        float duration
    )
        where T : IEquatable<T> =>
        Tween.Custom(
            target,
            duration,
            () =>
            {
                T underneath = get();
                T written = underneath;
                float shown = 0;
                return progress =>
                {
                    T current = get();
                    if (!current.Equals(written))
                        underneath = remove(current, shown);
                    set(add(underneath, progress));
                    (written, shown) = (get(), progress);
                };
            }
        );
}
