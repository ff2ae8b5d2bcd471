namespace Skulker.Content.Perks;

/// <summary>
/// A pooled effect that leaves its wearer once it has played. Parked on him it would die with him, and the next hero's
/// effect would not show.
/// </summary>
internal sealed class WornEffect : EffectPoolObject
{
    public static Template Of(string name, Func<SceneObject, ParticleEmitter> build) =>
        new("FX " + name, root => root.Add(new WornEffect { particle = build(root) }));

    public override void OnObjectReset()
    {
        base.OnObjectReset();
        Transform.SetParent(Engine.Instance.asyncPooler.Transform);
    }
}
