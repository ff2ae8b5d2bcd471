namespace Skulker.Game.Screens.Rewards;

/// <summary>The bar of multipliers. It is symmetric about x = 0, and its arrow sweeps from end to end.</summary>
public sealed class DebriefingMinigame : Component
{
    public required Transform arrow;

    /// <summary>Seconds of one sweep.</summary>
    public float arrowMovingTime = 1.5f;

    /// <summary>That of the zone entered last.</summary>
    public int currentMultiplier;

    private readonly TweenSlot _tween = new();
    private Vector3 _startPosition;
    private Vector3 _judgedPosition;

    public event Action<int>? EventChanged;

    public void StartMovingArrow()
    {
        ResetArrowPosition();
        _tween
            .Play(arrow.MoveLocalTo(_startPosition with { X = -_startPosition.X }, arrowMovingTime))
            .WithEase(Ease.Linear)
            .Looping(Tween.Endless, LoopType.Yoyo);
    }

    /// <summary>
    /// Leaves the arrow where the zones last saw it. They are up to a frame behind, and it must not come to rest in one
    /// whose multiplier was not the one on offer.
    /// </summary>
    public void StopMovingArrow()
    {
        _tween.Kill();
        arrow.LocalPosition = _judgedPosition;
    }

    public void ResetArrowPosition() => arrow.LocalPosition = _judgedPosition = _startPosition;

    public void SetMultiplier(int multiplier)
    {
        currentMultiplier = multiplier;
        EventChanged?.Invoke(multiplier);
    }

    protected override void OnCreate() => _judgedPosition = _startPosition = arrow.LocalPosition;

    protected override void OnPhysicsStep() => _judgedPosition = arrow.LocalPosition;

    protected override void OnDisable() => StopMovingArrow();
}

/// <summary>A stretch of the bar; its trigger tells the bar when the arrow comes in.</summary>
public sealed class MultiplierZone : Component, ITriggerHandler
{
    public int scoreMultiplier;

    private DebriefingMinigame? _debriefingMinigame;

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Transform == _debriefingMinigame?.arrow)
            _debriefingMinigame.SetMultiplier(scoreMultiplier);
    }

    protected override void OnCreate() => _debriefingMinigame = GetComponentInParent<DebriefingMinigame>();
}
