namespace Skulker.Game.Core.Actors;

/// <summary>The record every actor's entity carries: the way from an entity back to the scene.</summary>
public struct BaseComponent
{
    public SceneObject gameObject;
    public Transform transform;
    public Actor actor;
}

/// <summary>
/// A scene object that takes part in the simulation. It makes one entity as soon as the world exists and keeps it,
/// active or not, until it is destroyed. A subclass with creation work of its own calls the base step first.
/// </summary>
public abstract class Actor : Component
{
    /// <summary>A dead handle until the world exists.</summary>
    public Entity entity;

    /// <summary>The world in which the entity was made; none until then.</summary>
    public EntityWorld? world;

    /// <summary>Adds the subclass's own records. Runs once, right after <see cref="BaseComponent"/> is added.</summary>
    public abstract void ExpandEntity();

    /// <summary>Removes the object and its entity after a scaled delay, unless the object is deactivated first.</summary>
    public void SelfDestroy(float delay) => StartRoutine(DestroyAfter(delay));

    protected override void OnCreate()
    {
        if (Engine.HasWorld)
            Init(Engine.World);
        else
            Engine.OnWorldCreated += () => Init(Engine.World);
    }

    protected override void OnDestroy() => DestroyEntity();

    private void Init(EntityWorld aWorld)
    {
        if (world != null || IsDestroyed)
            return;

        world = aWorld;
        entity = aWorld.NewEntity();
        AddBaseComponent();
        ExpandEntity();
    }

    private void AddBaseComponent() =>
        entity.Set(
            new BaseComponent
            {
                gameObject = SceneObject,
                transform = Transform,
                actor = this,
            }
        );

    private IEnumerator<Wait> DestroyAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        Transform.KillTweens();
        SceneObject.Destroy();
        DestroyEntity();
    }

    private void DestroyEntity()
    {
        if (entity.IsAlive)
            entity.Destroy();
    }
}
