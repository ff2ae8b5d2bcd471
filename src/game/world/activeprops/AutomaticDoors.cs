namespace Skulker.Game.World.ActiveProps;

/// <summary>Sliding double doors that open for the hero and for guards, and close a while after one has left.</summary>
public sealed class AutomaticDoors : Component, ITriggerHandler
{
    /// <summary>Seconds after the last exit at which the wings come to rest, closed or not.</summary>
    private const float RestTime = 10;

    /// <summary>A wing this close to its open place makes no opening sound.</summary>
    private const float NearlyOpen = 0.5f;

    /// <summary>Seconds they stay open.</summary>
    public float cooldownTime = 3;

    public required AudioSource audioSourceComponent;
    public required Transform leftDoor;
    public required Transform rightDoor;

    /// <summary>The wings' local positions when closed.</summary>
    public Vector3 leftStart,
        rightStart;

    /// <summary>The wings' local positions when open.</summary>
    public Vector3 leftEnd,
        rightEnd;

    public AudioClip? open;
    public AudioClip? close;

    /// <summary>The share of its remaining way that a wing covers, per second.</summary>
    public float speed;

    public bool isClosing = true;

    private float _timer;
    private bool _inTrigger;

    public void OnTriggerEnter(Collider other)
    {
        if (!OpensFor(other))
            return;

        (_inTrigger, isClosing, _timer) = (true, false, 0);
        if (!audioSourceComponent.IsPlaying && Vector3.Distance(leftDoor.LocalPosition, leftEnd) >= NearlyOpen)
            audioSourceComponent.PlayOneShot(open);
    }

    public void OnTriggerExit(Collider other)
    {
        if (OpensFor(other))
            _inTrigger = false;
    }

    protected override void OnUpdate()
    {
        if (_inTrigger)
        {
            MoveWings(leftEnd, rightEnd);
            return;
        }

        _timer += Time.Delta;
        if (_timer <= cooldownTime || _timer >= RestTime)
            return;

        if (!isClosing)
            audioSourceComponent.PlayOneShot(close);
        isClosing = true;
        MoveWings(leftStart, rightStart);
    }

    private static bool OpensFor(Collider other) => other.SceneObject.Tag is Tags.Player or Tags.Enemy;

    private void MoveWings(Vector3 leftGoal, Vector3 rightGoal)
    {
        leftDoor.LocalPosition = Vector3.LerpClamped(leftDoor.LocalPosition, leftGoal, Time.Delta * speed);
        rightDoor.LocalPosition = Vector3.LerpClamped(rightDoor.LocalPosition, rightGoal, Time.Delta * speed);
    }
}
