namespace Skulker.Platform.Audio.Synthesis;

/// <summary>The layers that sound one note of a pitch, held for some seconds.</summary>
public delegate SoundLayer[] Instrument(float hertz, float seconds);

/// <summary>
/// One instrument's line in a song, repeated until the song ends. <see cref="Notation"/> describes the text.
/// </summary>
/// <param name="Level">Loudness in decibels, against the song's other parts.</param>
public sealed record SongPart(Instrument Instrument, float Level, string Notes)
{
    /// <summary>Octaves above the song's key note.</summary>
    public int Octave { get; init; }

    /// <summary>
    /// Counts degrees from the root of each bar's chord, so that one bar of pattern serves the whole song.
    /// </summary>
    public bool FollowsChords { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>The share that is sent to the room.</summary>
    public float Wet { get; init; }

    /// <summary>The bars in which the part plays, counted from 0.</summary>
    public Range Bars { get; init; } = ..;
}

/// <summary>A seamlessly looping piece of music in four-four time, as many bars long as it has chords.</summary>
public sealed record Song
{
    private const int BeatsPerBar = 4;
    private const int RightRoomSpread = 37;

    /// <summary>A note is let go a little early, so that a repeated one is heard twice.</summary>
    private const float Gate = 0.9f;

    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }

    /// <summary>The pitch of degree 1, in hertz.</summary>
    public required float Key { get; init; }

    /// <summary>The seven degrees, in semitones above the key note.</summary>
    public required IReadOnlyList<int> Scale { get; init; }

    /// <summary>The degree of each bar's chord, one digit to a bar; blanks are for the eye.</summary>
    public required string Chords { get; init; }

    public required IReadOnlyList<SongPart> Parts { get; init; }

    /// <summary>
    /// How late the off-beat eighths come, as a share of a beat: 0 is straight, a sixth is a full shuffle.
    /// </summary>
    public float Swing { get; init; }

    /// <summary>How long the room rings, in seconds.</summary>
    public float Room { get; init; } = 1.4f;

    public float Length => Chords.Count(char.IsDigit) * BarSeconds;

    private float BarSeconds => BeatsPerBar * 60 / Tempo;

    /// <param name="level">Loudness in decibels below full scale.</param>
    public AudioClip ToClip(string name, float level) => new(name, Length, () => Render(level));

    private Waveform Render(float level)
    {
        // Parts are measured well above the floor of the decibel scale and well below its top.
        const float PartReference = -20;
        int frames = Waveform.FramesIn(Length);
        float[] left = new float[frames];
        float[] right = new float[frames];
        float[] send = new float[frames];
        float[] line = new float[frames];
        foreach (SongPart part in Parts)
        {
            Array.Clear(line);
            Perform(part, line);
            float gain = Decibels.ToGain(PartReference + part.Level - Loudness.Of(line));
            AddScaled(line, left, gain * MathF.Sqrt(1 - part.Pan));
            AddScaled(line, right, gain * MathF.Sqrt(1 + part.Pan));
            AddScaled(line, send, gain * part.Wet);
        }

        new Reverb(Room).Add(send, left, 1, loops: true);
        new Reverb(Room, RightRoomSpread).Add(send, right, 1, loops: true);
        Loudness.Set(level, left, right);
        return new Waveform(left, right);
    }

    private void Perform(SongPart part, float[] line)
    {
        // A line has hundreds of notes but only a few different ones.
        Dictionary<(int Semitones, float Length), float[]> rendered = [];
        foreach (Note note in NotesOf(part))
        {
            var kind = (Semitones: SemitonesOf(note) + 12 * part.Octave, note.Length);
            if (!rendered.TryGetValue(kind, out float[]? samples))
                rendered[kind] = samples = Sound(part.Instrument, kind.Semitones, kind.Length);

            int start = Waveform.FramesIn(Swung(note.Start) * BarSeconds);
            int fitting = Math.Min(samples.Length, line.Length - start);
            AddScaled(samples.AsSpan(..fitting), line.AsSpan(start), note.Strength);
            AddScaled(samples.AsSpan(fitting), line, note.Strength);
        }
    }

    private IEnumerable<Note> NotesOf(SongPart part)
    {
        int[] roots = [.. Chords.Where(char.IsDigit).Select(RootOf)];
        (List<Note> pattern, int patternBars) = Notation.Read(part.Notes);
        (int first, int count) = part.Bars.GetOffsetAndLength(roots.Length);
        for (int bar = first; bar < first + count; bar += patternBars)
        {
            foreach (Note note in pattern.Where(note => bar + note.Start < first + count))
            {
                int root = part.FollowsChords ? roots[bar + (int)note.Start] : 0;
                yield return note with
                {
                    Start = bar + note.Start,
                    Degree = note.Degree + root,
                };
            }
        }
    }

    /// <summary>Chords above the fourth are taken from below, which keeps a bass line around the key note.</summary>
    private int RootOf(char digit) => digit - '1' - (digit > '4' ? Scale.Count : 0);

    private int SemitonesOf(Note note)
    {
        int octave = (int)MathF.Floor((float)note.Degree / Scale.Count);
        return Scale[note.Degree - octave * Scale.Count] + 12 * octave + note.Semitones;
    }

    private float Swung(float bars)
    {
        float fromOffBeat = MathF.Abs(bars * BeatsPerBar % 1 - 0.5f);
        return bars + Swing * (1 - 2 * fromOffBeat) / BeatsPerBar;
    }

    private float[] Sound(Instrument instrument, int semitones, float bars)
    {
        SoundLayer[] layers = instrument(Key * float.Exp2(semitones / 12f), bars * BarSeconds * Gate);
        var samples = new float[Waveform.FramesIn(layers.Max(layer => layer.End))];
        LayerPlayer.Mix(layers, samples);
        return samples;
    }

    private static void AddScaled(ReadOnlySpan<float> from, Span<float> to, float gain)
    {
        int width = Vector<float>.Count;
        int i = 0;
        for (; i + width <= from.Length; i += width)
            (new Vector<float>(to[i..]) + new Vector<float>(from[i..]) * gain).CopyTo(to[i..]);
        for (; i < from.Length; i++)
            to[i] += from[i] * gain;
    }
}
