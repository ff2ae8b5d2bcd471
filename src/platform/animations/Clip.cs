namespace Skulker.Platform.Animations;

/// <summary>
/// A named piece of animation, bound to the objects it moves and the methods it calls. Times are in seconds.
/// <code>
/// new Clip("Open", 0.5f)
///     .Move(leaf, (0, 0, 0, 0), (0.5f, 0, -1.2f, 0))
///     .Switch(blocker.SetActive, (0.3f, false))
///     .OnEnd(gate.OnOpened)
/// </code>
/// Transform tracks are relative to the placement that their target has when the track is added, so animate a child
/// of anything that is placed later.
/// </summary>
public sealed class Clip(string name, float length)
{
    private readonly List<Action<float>> _drivers = [];

    public string Name { get; } = name;

    public float Length { get; } = length >= 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public bool Loops { get; private set; }

    /// <summary>The clip that takes over when this one ends.</summary>
    internal Clip? Next { get; private set; }

    /// <summary>The animator's float parameter that scales this clip's speed.</summary>
    internal int? SpeedParameter { get; private set; }

    internal List<TransformTrack> Tracks { get; } = [];

    /// <summary>In order of time, then of authoring.</summary>
    internal List<(float Time, Action Raise)> Events { get; } = [];

    public Clip Loop()
    {
        Loops = Length > 0 ? true : throw new InvalidOperationException($"Clip `{Name}` has no length to loop.");
        return this;
    }

    /// <summary>Runs on into another clip at the end.</summary>
    public Clip Then(Clip next)
    {
        Next = next;
        return this;
    }

    /// <summary>Under an <see cref="Animator"/>, plays at the speed that one of its float parameters holds.</summary>
    public Clip SpeedFrom(string parameter)
    {
        SpeedParameter = Animator.ParameterId(parameter);
        return this;
    }

    /// <summary>Offsets the local position.</summary>
    public Clip Move(Transform target, params ReadOnlySpan<ClipKey> keys) =>
        Track(target, Channels.Position, new KeyPath(keys).At);

    /// <summary>Turns the target about its own axes, by Euler angles in degrees.</summary>
    public Clip Turn(Transform target, params ReadOnlySpan<ClipKey> keys) =>
        Track(target, Channels.Rotation, new KeyPath(keys).At);

    /// <summary>Multiplies the local scale.</summary>
    public Clip Scale(Transform target, params ReadOnlySpan<ClipKey> keys) =>
        Track(target, Channels.Scale, new KeyPath(keys).At);

    /// <summary>Turns the target at a steady rate, by these angles over the whole clip.</summary>
    public Clip Spin(Transform target, float x = 0, float y = 0, float z = 0) =>
        Track(target, Channels.Rotation, time => new Vector4(x, y, z, 0) * (Length > 0 ? time / Length : 1));

    /// <summary>Animates any number: an alpha, a fill, a blend weight.</summary>
    public Clip Float(Action<float> set, params ReadOnlySpan<ClipKey> keys)
    {
        var path = new KeyPath(keys);
        return Drive(time => set(path.At(time).X));
    }

    /// <summary>Animates any vector, such as a position that is not relative.</summary>
    public Clip Vector(Action<Vector3> set, params ReadOnlySpan<ClipKey> keys)
    {
        var path = new KeyPath(keys);
        return Drive(time => set(path.At(time).AsVector3()));
    }

    /// <summary>Animates any colour.</summary>
    public Clip Tint(Action<Color> set, params ReadOnlySpan<ClipKey> keys)
    {
        var path = new KeyPath(keys);
        return Drive(time =>
        {
            var value = path.At(time);
            set(new Color(value.X, value.Y, value.Z, value.W));
        });
    }

    /// <summary>Switches an object or a collider as each moment is passed, however long the frame.</summary>
    public Clip Switch(Action<bool> set, params ReadOnlySpan<(float Time, bool On)> keys)
    {
        foreach (var (time, on) in keys)
            Event(time, () => set(on));
        return this;
    }

    /// <summary>Calls a function with the clip's time whenever the clip is shown, for motion that is a formula.</summary>
    public Clip Drive(Action<float> apply)
    {
        _drivers.Add(apply);
        return this;
    }

    /// <summary>Calls a method each time the moment is passed: also off screen, and however long the frame.</summary>
    public Clip Event(float time, Action raise)
    {
        if (time < 0 || time > Length)
            throw new ArgumentOutOfRangeException(nameof(time), $"Clip `{Name}` has no moment {time}.");
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, raise));
        return this;
    }

    /// <summary>Calls a method at the end, once the last pose is in place.</summary>
    public Clip OnEnd(Action raise) => Event(Length, raise);

    /// <summary>Puts everything as it is at a moment of the clip, raising no events.</summary>
    public void Sample(float time)
    {
        foreach (var track in Tracks)
            track.Sample(time);
        foreach (var driver in _drivers)
            driver(time);
    }

    private Clip Track(Transform target, Channels channel, Func<float, Vector4> valueAt)
    {
        Tracks.Add(new TransformTrack(target, channel, valueAt));
        return this;
    }
}
