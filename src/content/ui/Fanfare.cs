namespace Skulker.Content.Ui;

/// <summary>Plays a sound and an effect whenever a count rises while it is in sight.</summary>
public sealed class Fanfare : Component
{
    public required Func<int> count;
    public required AudioClip sound;
    public ParticleEmitter? effect;

    private int? _lastCount;

    protected override void OnDisable() => _lastCount = null;

    protected override void OnUpdate()
    {
        var now = count();
        if (now > _lastCount)
        {
            Playback.Play(sound);
            effect?.Play();
        }
        _lastCount = now;
    }
}
