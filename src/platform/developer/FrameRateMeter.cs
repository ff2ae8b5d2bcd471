/*
 * Counts updates until at least half a second of real time has passed, then shows the average and
 * starts again.
 */
using Skulker.Platform.Ui;

namespace Skulker.Platform.Developer;

/// <summary>Shows how many frames a second have run lately.</summary>
public sealed class FrameRateMeter : Component
{
    private const float Period = 0.5f;

    public required UiLabel label;

    private float _start;
    private int _frames;

    protected override void OnEnable() => StartPeriod();

    protected internal override void OnUpdate()
    {
        _frames++;
        var elapsed = Time.RealNow - _start;
        if (elapsed < Period)
            return;

        // For example, 30 frames in 0.6 seconds give 50 FPS and 20.0 ms.
        label.Text = FormattableString.Invariant($"{_frames / elapsed:0} FPS  {1000 * elapsed / _frames:0.0} ms");
        StartPeriod();
    }

    private void StartPeriod() => (_start, _frames) = (Time.RealNow, 0);
}
