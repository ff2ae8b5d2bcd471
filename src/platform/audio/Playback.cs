namespace Skulker.Platform.Audio;

/// <summary>
/// One playing of a clip as the game sees it. If there is a device, a <see cref="Voice"/> shadows it.
/// </summary>
internal sealed class Playback(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    private Voice? _voice;
    private double _time;

    public float Time => (float)_time;

    public bool IsOver { get; private set; }

    private bool Loops => source.Loop && !isOneShot && clip.Length > 0;

    // A clip that plays out is not stopped: its voice runs a little behind the game and is left to finish.
    public void Stop()
    {
        if (!IsOver)
            _voice?.Stop();
        IsOver = true;
    }

    public void Advance(float realTime)
    {
        if (IsOver || source.IsPaused)
            return;

        _time += realTime * source.Pitch;
        if (Loops)
            _time %= clip.Length;
        else if (_time >= clip.Length)
            (_time, IsOver) = (clip.Length, true);
    }

    public void SendTo(AudioOutput output, AudioListener? listener)
    {
        if (IsOver)
            return;

        var control = new VoiceControl(source.GainAt(listener) * volume, source.Pitch, Loops, source.IsPaused);
        if (_voice is null)
            _voice = output.Start(clip, source.Priority, control);
        else
            _voice.Control = control;
    }
}
