namespace Skulker.Game.Screens;

/// <summary>Turns its object steadily, with a wobble. It counts frames, not time, so it goes on while the game is paused.</summary>
public sealed class RotateAnimation : Component
{
    private const float LatestStartPhase = 5.5f;

    /// <summary>How fast it wobbles.</summary>
    public float speed = 1;

    /// <summary>The wobble, in degrees a frame.</summary>
    public float amplitude = 1;

    /// <summary>The steady turn, in degrees a frame.</summary>
    public float offset = 1;

    /// <summary>Whether it turns from the start.</summary>
    public bool playOnAwake;

    private float _time;

    /// <summary>Stopping also puts the object upright.</summary>
    public bool IsPlaying
    {
        get;
        set
        {
            field = value;
            if (!value)
                Transform.LocalRotation = Quaternion.Identity;
        }
    }

    protected override void OnCreate()
    {
        _time = Scatter.Value * LatestStartPhase;
        IsPlaying = playOnAwake;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        _time += Time.PhysicsStep;
        Transform.LocalEulerAngles += new Vector3(0, 0, offset + MathF.Cos(_time * speed) * amplitude);
    }
}
