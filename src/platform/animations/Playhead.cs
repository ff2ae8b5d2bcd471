namespace Skulker.Platform.Animations;

/// <summary>
/// A position in a clip. Moving on and raising the events passed are two steps, so that the owner can show the new
/// pose in between: a handler then has the last word on anything that the clip animates.
/// </summary>
internal sealed class Playhead
{
    private int _nextEvent;
    private int _lapsPassed;

    public Clip? Clip { get; private set; }

    public float Time { get; private set; }

    /// <summary>Whether a clip that does not loop has reached its end and raised all its events.</summary>
    public bool HasEnded => Clip is { Loops: false } clip && Time >= clip.Length && _nextEvent == clip.Events.Count;

    public void Start(Clip? clip) => (Clip, Time, _nextEvent, _lapsPassed) = (clip, 0, 0, 0);

    public void Advance(float seconds)
    {
        if (Clip is not { } clip)
            return;
        Time += seconds;
        if (clip.Loops)
        {
            _lapsPassed += (int)(Time / clip.Length);
            Time %= clip.Length;
        }
        else
        {
            Time = MathF.Min(Time, clip.Length);
        }
    }

    /// <summary>Raises the events passed, in order, until a handler starts or stops a clip.</summary>
    public void RaiseEvents()
    {
        while (Clip is { } clip)
        {
            if (_nextEvent < clip.Events.Count && (_lapsPassed > 0 || clip.Events[_nextEvent].Time <= Time))
            {
                Log.Guard(clip.Events[_nextEvent++].Raise);
                // Only a handler that started or stopped a clip can have rewound the count.
                if (_nextEvent == 0)
                    return;
            }
            else if (_lapsPassed > 0)
            {
                (_lapsPassed, _nextEvent) = (_lapsPassed - 1, 0);
            }
            else
            {
                return;
            }
        }
    }
}
