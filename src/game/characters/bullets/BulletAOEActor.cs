namespace Skulker.Game.Characters.Bullets;

/// <summary>A bullet that is placed on its target and explodes there: at once, after a wave, or after a flight.</summary>
public sealed class BulletAOEActor : Actor, IBullet
{
    private const int MAX_COLLIDERS = 25;

    /// <summary>The wave that runs to the spot, or what shows there after a flight.</summary>
    public required ParticleEmitter particle;

    /// <summary>Shown at the explosion.</summary>
    public ParticleEmitter? explodeParticle;

    /// <summary>Shown during a flight.</summary>
    public required SceneObject model;

    private LayerMask _damageLayerMask;
    private float _explodeRadius;
    private float _destroyDelay;
    private (Vector3 Spot, float Length) _flight;

    public event Action? OnCollision;

    /// <summary>From 0 to 1 during a flight.</summary>
    public float FlightProgress =>
        1 - Scalar.Clamp01(Vector3.Distance(Transform.Position, _flight.Spot) / _flight.Length);

    /// <summary>Where it is about to explode; none once it has.</summary>
    public Vector3? PendingSpot { get; private set; }

    public override void ExpandEntity() { }

    public void Shoot(
        Vector3 startShootPosition,
        BaseAttackData attackData,
        WeaponData weaponData,
        Entity characterEntity
    )
    {
        if (attackData is not RangeAttackAoeData attack)
            return;

        (_damageLayerMask, _destroyDelay, _explodeRadius) = (
            weaponData.damageLayerMask,
            attack.destroyDelay,
            attack.damageRadius
        );
        entity.Get<BulletComponent>().Load(attack, weaponData, characterEntity);

        PendingSpot = Transform.Position;
        var distance = Vector3.Distance(startShootPosition, Transform.Position);
        if (attack.instantExplode)
            Explode();
        else if (attack.waveBeforeExplode)
            StartRoutine(SendWave(distance, attack.bulletSpeed));
        else
            FlyFrom(startShootPosition, distance / attack.bulletSpeed);
    }

    protected override void OnEnable()
    {
        explodeParticle?.SceneObject.SetActive(false);

        // Its last flight may have been cut short.
        PendingSpot = null;
        ShowFlight(false);
    }

    // A bullet recalled in mid-flight must not explode in the pool.
    protected override void OnDisable() => Transform.KillTweens();

    private IEnumerator<Wait> SendWave(float distance, float speed)
    {
        particle.StartSpeed = speed;
        particle.StartLifetime = distance / speed;
        particle.ShapePosition = particle.ShapePosition with { Z = -distance };
        particle.Play();
        yield return Wait.Seconds(distance / speed);
        Explode();
    }

    private void FlyFrom(Vector3 start, float duration)
    {
        var spot = Transform.Position;
        _flight = (spot, Vector3.Distance(start, spot));
        ShowFlight(true);
        Transform.Position = start;
        Transform.MoveTo(spot, duration).WithEase(Ease.Linear).Then(Land);

        void Land()
        {
            ShowFlight(false);
            Explode();
        }
    }

    private void ShowFlight(bool isFlying)
    {
        model.SetActive(isFlying);
        particle.SceneObject.SetActive(!isFlying);
    }

    private void Explode()
    {
        PendingSpot = null;
        explodeParticle?.SceneObject.SetActive(true);
        var caught = BlastWave.CharactersAround(Transform.Position, _explodeRadius, _damageLayerMask, MAX_COLLIDERS);
        entity.Get<BulletCollisionFlag>().AddRange(caught);
        StartRoutine(Linger());
    }

    private IEnumerator<Wait> Linger()
    {
        yield return Wait.Seconds(_destroyDelay);
        OnCollision?.Invoke();
    }
}
