namespace Skulker.Game.Screens.Tutorial;

/// <summary>A hint: a hand that presses, lets go with a ripple, and pauses, over and over.</summary>
public sealed class TutorialTapToPlay : UIElement
{
    private const float PauseSeconds = 0.5f;

    /// <summary>The wrist.</summary>
    public required Transform handPivot;

    /// <summary>Seconds of the press, and of the release.</summary>
    public float rotationDuration;

    /// <summary>The raised hand, in degrees.</summary>
    public Vector3 fromRotation;

    /// <summary>The pressing hand, in degrees.</summary>
    public Vector3 toRotation;

    /// <summary>The share of a move that is done, over the share of its time.</summary>
    public Curve rotationCurve = new();

    /// <summary>The ripple.</summary>
    public required UiSprite handWave;

    /// <summary>The ripple's scale as it starts.</summary>
    public Vector3 fromScale;

    /// <summary>The ripple's scale as it vanishes.</summary>
    public Vector3 toScale;

    private HxTaskManager? _tasks;
    private float _time;

    protected override void OnFirstFrame() =>
        _tasks = HxTaskManager.Do(true).Task(Press).Task(Release).Delay(PauseSeconds);

    protected override void OnDestroy() => _tasks?.Kill();

    private bool Press()
    {
        Turn(fromRotation, toRotation);
        return EndsMove();
    }

    private bool Release()
    {
        var progress = Turn(toRotation, fromRotation);
        handWave.Transform.LocalScale = Vector3.Lerp(fromScale, toScale, progress);
        handWave.Alpha = 1 - progress;
        return EndsMove();
    }

    private float Turn(Vector3 from, Vector3 to)
    {
        _time += Time.Delta;
        var progress = rotationCurve.Evaluate(_time / rotationDuration);
        handPivot.LocalRotation = Quaternion.Lerp(Quaternion.Euler(from), Quaternion.Euler(to), progress);
        return progress;
    }

    private bool EndsMove()
    {
        if (_time < rotationDuration)
            return false;

        _time = 0;
        return true;
    }
}
