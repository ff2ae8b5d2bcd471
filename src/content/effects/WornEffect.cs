namespace Skulker.Content.Effects;

/// <summary>
/// A pooled effect that is spawned on a target, and leaves it once it has played. Parked there it would be destroyed with
/// its wearer, and the next spawn would show nothing.
/// </summary>
internal sealed class WornEffect : EffectPoolObject
{
    public static Template Of(string name, Func<SceneObject, ParticleEmitter> build) =>
        new("FX " + name, root => root.Add(new WornEffect { particle = build(root) }));

    /// <summary>Where the pool keeps it: it is handed out from there, before it is put on its wearer.</summary>
    private Transform? _home;

    public override void OnObjectSpawn(string elementID, Action<SceneObject>? actionAfterInit)
    {
        _home = Transform.Parent;
        base.OnObjectSpawn(elementID, actionAfterInit);
    }

    public override void OnObjectReset()
    {
        base.OnObjectReset();
        Transform.SetParent(_home);
        // Its wearer may have shrunk, as the hero does in the exit portal.
        Transform.LocalScale = Vector3.One;
    }
}
