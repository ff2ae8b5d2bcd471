namespace Skulker.Content.Ui;

/// <summary>The sounds of the screens.</summary>
public static class Feedback
{
    /// <summary>Plays a clip whenever the widget comes on screen, after a delay in seconds.</summary>
    public static T Sounding<T>(this T widget, AudioClip clip, float delay = 0)
        where T : Widget => widget.Set(it => it.Add(new EntranceSound { clip = clip, delay = delay }));

    /// <summary>It waits for an update, because every view is active for a moment while it is being built.</summary>
    private sealed class EntranceSound : Component
    {
        public required AudioClip clip;
        public float delay;

        private float? _secondsLeft;

        protected override void OnEnable() => _secondsLeft = delay;

        protected override void OnUpdate()
        {
            _secondsLeft -= Time.UnscaledDelta;
            if (_secondsLeft is not <= 0)
                return;

            _secondsLeft = null;
            Playback.Play(clip);
        }
    }
}
