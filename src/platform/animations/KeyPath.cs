/*
 * Turns keys into a value for any time by cubic Hermite interpolation, on each of the four axes
 * alone. The constructor copies the keys, demands strictly rising times and works out one slope
 * per key; `At` then only reads these arrays. Outside the keys' times the nearest end value holds.
 */
namespace Skulker.Platform.Animations;

/// <summary>A smooth path through keys that eases at its ends and turning points, and never overshoots a key.</summary>
internal sealed class KeyPath
{
    private readonly ClipKey[] _keys;
    private readonly Vector4[] _slopes;

    public KeyPath(ReadOnlySpan<ClipKey> keys)
    {
        if (keys.IsEmpty)
            throw new ArgumentException("A track needs at least one key.", nameof(keys));
        _keys = keys.ToArray();
        _slopes = new Vector4[keys.Length];
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time <= keys[i - 1].Time)
                throw new ArgumentException($"The key at {keys[i].Time} s is out of order.", nameof(keys));
        }
        // The first and last slopes stay zero, which eases the path at its ends.
        for (var i = 1; i < keys.Length - 1; i++)
            _slopes[i] = SlopeBetween(Slope(keys[i - 1], keys[i]), Slope(keys[i], keys[i + 1]));
    }

    public Vector4 At(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;

        var next = 1;
        while (_keys[next].Time < time)
            next++;
        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // The slopes' share of the cubic is zero at both keys, so each is met exactly. With zero
        // slopes, a quarter of the way from 0 to 1 gives 0.15625.
        var bend = (_slopes[next - 1] * (1 - t) - _slopes[next] * t) * (span * t * (1 - t));
        return Vector4.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    private static Vector4 Slope(ClipKey from, ClipKey to) => (to.Value - from.Value) / (to.Time - from.Time);

    // The harmonic mean is never more than twice the gentler slope, which is what rules overshoot out.
    private static Vector4 SlopeBetween(Vector4 before, Vector4 after)
    {
        var slope = Vector4.Zero;
        for (var axis = 0; axis < 4; axis++)
        {
            // Slopes of 1 and 3 give 1.5; a turn or a flat side leaves zero and avoids 0 / 0.
            if (before[axis] * after[axis] > 0)
                slope[axis] = 2 * before[axis] * after[axis] / (before[axis] + after[axis]);
        }
        return slope;
    }
}
