namespace Skulker.Platform.Tweens;

/// <summary>Advances the tweens of one launch, oldest first.</summary>
internal sealed class TweenRunner
{
    private static readonly LaunchLocal<TweenRunner> Local = new(() => new TweenRunner());

    private readonly List<Tween> _tweens = [];

    public static TweenRunner Current => Local.Value;

    public int Count => _tweens.Count;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Update() => Pass(isPhysicsStep: false, Time.Delta, Time.UnscaledDelta);

    public void StepPhysics() => Pass(isPhysicsStep: true, Time.PhysicsStep, Time.PhysicsStep);

    public void KillAllOf(object target)
    {
        foreach (Tween tween in _tweens)
        {
            if (ReferenceEquals(tween.Target, target))
                tween.Kill();
        }
    }

    public void KillAll()
    {
        foreach (Tween tween in _tweens)
            tween.Kill();
    }

    private void Pass(bool isPhysicsStep, float scaledTime, float realTime)
    {
        // Tweens that callbacks start during the pass lie beyond this count and wait for the next one.
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
            Advance(_tweens[i], isPhysicsStep, _tweens[i].IsUnscaled ? realTime : scaledTime);

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    private static void Advance(Tween tween, bool isPhysicsStep, float deltaTime)
    {
        try
        {
            if (tween.FollowsPhysics == isPhysicsStep)
                tween.Advance(deltaTime);
            else if (tween.FollowsPhysics)
                tween.ShowAhead(Time.PhysicsBlend * Time.PhysicsStep);
        }
        catch (Exception exception)
        {
            // Left running, it would fail again in every frame.
            tween.Kill();
            Log.Error(exception);
        }
    }
}
