namespace Skulker.Content.Merging;

/// <summary>Keeps the machine turning: idly at first, keenly after the first pick, and wildly during the merge.</summary>
internal sealed class MachineMotion : Component
{
    private const float KeenPace = 3;
    private const float WildPace = 16;
    private const float Responsiveness = 3;

    public required Generator generator;

    /// <summary>What turns, and its degrees a second while the machine idles.</summary>
    public required (Transform Wheel, Vector3 Speed)[] wheels;

    /// <summary>Their rates rise with the pace.</summary>
    public required ParticleEmitter[] emitters;

    private float[] _idleRates = [];
    private float _pace = 1;
    private bool _isMerging;

    protected override void OnCreate()
    {
        _idleRates = Array.ConvertAll(emitters, emitter => emitter.Rate);
        generator.EventMutationStarted += () => _isMerging = true;
    }

    protected override void OnUpdate()
    {
        var isAtWork = generator.shakeEffect.SceneObject.ActiveSelf;
        var wanted =
            _isMerging && isAtWork ? WildPace
            : generator.selectedElements.Count > 0 ? KeenPace
            : 1;
        _pace = float.Lerp(_pace, wanted, MathF.Min(Responsiveness * Time.Delta, 1));

        foreach (var (wheel, speed) in wheels)
            wheel.Rotate(speed * _pace * Time.Delta);
        for (var i = 0; i < emitters.Length; i++)
            emitters[i].Rate = _idleRates[i] * _pace;
    }
}
