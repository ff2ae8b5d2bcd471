namespace Skulker.Platform.Audio.Synthesis;

/// <summary>A written note. Times are in bars, and degree 0 is the first of the scale.</summary>
internal readonly record struct Note(float Start, float Length, int Degree, int Semitones, float Strength);

/// <summary>
/// Reads the text that music is written in. Bars are parted by <c>|</c> and shared evenly among their steps. A step is
/// <c>.</c> (rest), <c>-</c> (the note goes on), <c>x</c> or <c>o</c> (a hard or soft drum hit), or scale degrees
/// <c>1</c> to <c>9</c> sounded together, each followed by any of <c>'</c> and <c>,</c> (an octave up, down) and
/// <c>#</c> and <c>b</c> (a semitone up, down). Steps are parted by blanks; in a bar without any, each
/// character is a step.
/// </summary>
internal static class Notation
{
    private const float SoftHit = 0.45f;

    public static (List<Note> Notes, int Bars) Read(string text)
    {
        string[] bars = text.Split(['|', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        List<Note> notes = [];
        int firstSounding = 0;
        for (int bar = 0; bar < bars.Length; bar++)
        {
            string[] steps = StepsOf(bars[bar]);
            float length = 1f / steps.Length;
            for (int i = 0; i < steps.Length; i++)
            {
                if (steps[i] == "-")
                {
                    for (int held = firstSounding; held < notes.Count; held++)
                        notes[held] = notes[held] with { Length = notes[held].Length + length };
                    continue;
                }

                firstSounding = notes.Count;
                ReadStep(steps[i], new Note(bar + i * length, length, 0, 0, 1), notes);
            }
        }

        return (notes, bars.Length);
    }

    private static string[] StepsOf(string bar) =>
        bar.Contains(' ')
            ? bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            : [.. bar.Select(sign => sign.ToString())];

    private static void ReadStep(string step, Note plain, List<Note> notes)
    {
        int first = notes.Count;
        foreach (char sign in step)
        {
            if (sign is >= '1' and <= '9')
                notes.Add(plain with { Degree = sign - '1' });
            else if (sign is 'x' or 'o')
                notes.Add(plain with { Strength = sign == 'x' ? 1 : SoftHit });
            else if (ShiftOf(sign) is int shift && notes.Count > first)
                notes[^1] = notes[^1] with { Semitones = notes[^1].Semitones + shift };
            else if (step != ".")
                throw new FormatException($"'{step}' is not a step: expected degrees 1-9, x, o, - or a dot.");
        }
    }

    private static int? ShiftOf(char sign) =>
        sign switch
        {
            '\'' => 12,
            ',' => -12,
            '#' => 1,
            'b' => -1,
            _ => null,
        };
}
