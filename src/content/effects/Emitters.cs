namespace Skulker.Content.Effects;

/// <summary>Changes when an emitter runs, which unless told otherwise is once, as it is enabled.</summary>
public static class Emitters
{
    /// <summary>Makes an emitter pour out particles until it is stopped.</summary>
    public static ParticleEmitter Pouring(this ParticleEmitter emitter, float rate)
    {
        (emitter.Burst, emitter.Rate, emitter.Loops) = (0, rate, true);
        return emitter;
    }

    /// <summary>Makes the emitters on and below an object wait to be played.</summary>
    public static ParticleEmitter Waiting(this ParticleEmitter emitter)
    {
        foreach (var layer in emitter.GetComponentsInChildren<ParticleEmitter>(includeInactive: true))
            layer.PlayOnEnable = false;
        emitter.Stop();
        emitter.Clear();
        return emitter;
    }
}
