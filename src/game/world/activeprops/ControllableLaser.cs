namespace Skulker.Game.World.ActiveProps;

/// <summary>A steady beam, still or sliding to and fro, until a button, the alarm or its one kill shuts it down.</summary>
public sealed class ControllableLaser : Component, IControllable, ITriggerHandler
{
    private const float TurningDistance = 0.1f;

    public required ClipPlayer animationComponent;
    public required AudioSource audioSourceComponent;
    public bool isMovable;

    /// <summary>Units a second; worked out from <see cref="time"/> when it moves by timer.</summary>
    public float speed;

    /// <summary>The far end of its way, as a local position.</summary>
    public Vector3 to;

    /// <summary>Whether it turns back after a time, rather than on arrival.</summary>
    public bool moveByTimer;

    /// <summary>Seconds between turns.</summary>
    public float time;

    private Vector3 _from;
    private bool _isActive = true;
    private bool _isOutbound;
    private bool _dontPlayShutdownSound;
    private SharedData? _sharedData;
    private int _roomIndex = -1;
    private float _timer;

    /// <summary>The beam still kills.</summary>
    public bool IsActive => _isActive;

    private bool IsRoomAlarmed =>
        _sharedData?.roundData is { gameState: GameState.AlarmMode } round && round.roomIndex == _roomIndex;

    public void Control()
    {
        if (!_isActive)
            return;

        _isActive = isMovable = false;
        animationComponent.Play("Shutdown");
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_isActive && DeadlyBeam.TryKill(other))
            ShutDownSilently();
    }

    /// <summary>Called by the "Shutdown" clip.</summary>
    public void OnShutdown()
    {
        if (!_dontPlayShutdownSound)
            audioSourceComponent.Play();
    }

    protected override void OnFirstFrame()
    {
        animationComponent.Play("Idle");
        _from = Transform.LocalPosition;
        _sharedData = Engine.GetService<SharedData>();
        _roomIndex = Room.IndexOf(this);
        if (moveByTimer)
            speed = Vector3.Distance(_from, to) / time;
    }

    protected override void OnUpdate()
    {
        if (_isActive && IsRoomAlarmed)
            ShutDownSilently();
        else if (isMovable)
            Slide();
    }

    private void ShutDownSilently()
    {
        _dontPlayShutdownSound = true;
        Control();
    }

    private void Slide()
    {
        var goal = _isOutbound ? to : _from;
        Transform.LocalPosition += (goal - Transform.LocalPosition).Normalized * speed * Time.Delta;
        if (moveByTimer)
            _timer += Time.Delta;
        if (moveByTimer ? _timer > time : Vector3.Distance(Transform.LocalPosition, goal) < TurningDistance)
            (_timer, _isOutbound) = (0, !_isOutbound);
    }
}
