namespace Skulker.Game.Screens.Coins;

/// <summary>One coin of a burst: it waits, springs out, pauses, and flies to its target.</summary>
public sealed class FlyingCoin : UIElement
{
    private const float FadeInSeconds = 0.25f;

    public required UiSprite sprIcon;

    /// <summary>The least and the greatest scale.</summary>
    public Vector2 randomScale = new(0.5f, 1);

    /// <summary>Seconds before it springs out.</summary>
    public float spawnDelay = 0.15f;

    /// <summary>How much that may differ either way.</summary>
    public float spawnRandomness = 0.1f;

    /// <summary>It springs out in a direction between 0 and this many degrees.</summary>
    public float spawnAngle = 360;

    /// <summary>The least and the greatest distance of the spring.</summary>
    public Vector2 spawnDistance = new(5, 20);

    /// <summary>Seconds of the spring.</summary>
    public float spawnDuration = 1;

    /// <summary>The progress of the spring.</summary>
    public Curve spawnCurve = new();

    /// <summary>Seconds between spring and flight.</summary>
    public float waitTime = 0.25f;

    /// <summary>How much that may differ either way.</summary>
    public float waitTimeRandomness = 0.2f;

    /// <summary>Seconds of the flight.</summary>
    public float flyingDuration = 5;

    /// <summary>The progress of the flight; outside 0 to 1 it carries the coin past its ends.</summary>
    public Curve flyCurve = new();

    private float _delay;
    private Vector2 _initialPos;
    private Vector2 _targetPlace;
    private Vector2 _waitPlace;
    private float _waitTime;
    private float _spawnTime;
    private float _flyTime;

    public enum State
    {
        Delay,
        Spawn,
        Wait,
        Fly,
        Finish,
    }

    /// <summary>It waits in the pool.</summary>
    public bool IsFree { get; private set; }

    public State CurrentState { get; private set; }

    /// <summary>The state last reported.</summary>
    public State PrevState { get; set; }

    public void Spawn(Vector3 aPosition, Vector3 aTarget)
    {
        Active = true;
        (_initialPos, _targetPlace) = (aPosition.AsVector2(), aTarget.AsVector2());
        Transform.LocalPosition = aPosition;
        Transform.LocalScale = new Vector3(Rng.Range(randomScale.X, randomScale.Y));
        IsFree = false;

        _delay = spawnDelay + Rng.Range(-spawnRandomness, spawnRandomness);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rng.Range(0, spawnAngle)));
        _waitPlace = _initialPos + Rng.Range(spawnDistance.X, spawnDistance.Y) * new Vector2(cos, sin);
        _waitTime = waitTime + Rng.Range(-waitTimeRandomness, waitTimeRandomness);

        CurrentState = PrevState = State.Delay;
        Alpha = _spawnTime = _flyTime = 0;
    }

    public void Free()
    {
        Active = false;
        IsFree = true;
    }

    public void UpdateLogic(float aDeltaTime)
    {
        switch (CurrentState)
        {
            case State.Delay when (_delay -= aDeltaTime) <= 0:
                CurrentState = State.Spawn;
                Widget.DoAlpha(1, FadeInSeconds).WithEase(Ease.OutSine);
                break;
            case State.Spawn:
                _spawnTime += aDeltaTime;
                Place(_initialPos, _waitPlace, spawnCurve.Evaluate(_spawnTime / spawnDuration));
                if (_spawnTime > spawnDuration)
                    CurrentState = State.Wait;
                break;
            case State.Wait when (_waitTime -= aDeltaTime) <= 0:
                CurrentState = State.Fly;
                break;
            case State.Fly:
                _flyTime += aDeltaTime;
                Place(_waitPlace, _targetPlace, flyCurve.Evaluate(_flyTime / flyingDuration));
                if (_flyTime > flyingDuration)
                    CurrentState = State.Finish;
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Free();
    }

    private void Place(Vector2 from, Vector2 to, float progress) =>
        Transform.LocalPosition = new Vector3(Vector2.Lerp(from, to, progress), 0);
}
