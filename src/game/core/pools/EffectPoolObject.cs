namespace Skulker.Game.Core.Pools;

/// <summary>A pooled effect that parks itself once its particles have played.</summary>
public class EffectPoolObject : BasePoolObject
{
    /// <summary>Its duration is how long the effect stays out.</summary>
    public required ParticleEmitter particle;

    public override void OnObjectReset()
    {
        base.OnObjectReset();
        Engine.Instance.asyncPooler.ReturnToThePool(this);
    }

    protected override void OnEnable() => StartRoutine(ResetWhenPlayed());

    private IEnumerator<Wait> ResetWhenPlayed()
    {
        yield return Wait.Seconds(particle.Duration);
        OnObjectReset();
    }
}
