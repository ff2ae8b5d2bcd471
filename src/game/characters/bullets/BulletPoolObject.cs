/*
 * Sends a pooled bullet back once it announces, through IBullet.OnCollision, that it is spent. It
 * listens while enabled, and the first announcement after each enabling starts the return, at once
 * or after destroyDelay seconds.
 */
namespace Skulker.Game.Characters.Bullets;

/// <summary>Returns a spent bullet to its pool.</summary>
public sealed class BulletPoolObject : BasePoolObject
{
    private const float NegligibleDelay = 0.01f;

    /// <summary>Seconds that the bullet stays after it is spent.</summary>
    public float destroyDelay;

    private bool _resetActivated;

    public override void OnObjectReset()
    {
        base.OnObjectReset();
        Engine.Instance.asyncPooler.ReturnToThePool(this);
    }

    protected override void OnEnable()
    {
        _resetActivated = false;
        RequireComponent<IBullet>().OnCollision += CollisionHandler;
    }

    protected override void OnDisable() => RequireComponent<IBullet>().OnCollision -= CollisionHandler;

    private void CollisionHandler()
    {
        // A bullet can announce again while it waits out the delay, by touching a second collider;
        // without this check it would be returned twice.
        if (_resetActivated)
            return;

        _resetActivated = true;
        if (destroyDelay > NegligibleDelay)
            StartRoutine(ResetLater());
        else
            OnObjectReset();
    }

    private IEnumerator<Wait> ResetLater()
    {
        yield return Wait.Seconds(destroyDelay);
        OnObjectReset();
    }
}
