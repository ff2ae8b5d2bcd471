namespace Skulker.Game.World.PropsInteraction;

public struct DestroyableComponent
{
    /// <summary>The intact model.</summary>
    public Transform objectTransform;

    /// <summary>The broken version, made when the entity is filled.</summary>
    public DestroyableObject destroyableObject;

    /// <summary>What last touched it.</summary>
    public Collider? targetCollider;

    /// <summary>A touch waits to be served.</summary>
    public bool triggerEnter;

    /// <summary>Swaps the model for the pieces; a prop that is already broken stays as it is.</summary>
    public readonly void Shatter(Vector3 push)
    {
        if (destroyableObject.IsShattered)
            return;

        destroyableObject.Destroy(push);
        objectTransform.SceneObject.SetActive(false);
    }
}

/// <summary>A prop that shatters when a character, a bullet or a blast touches it.</summary>
public sealed class DestroyableObjectActor : Actor, ITriggerHandler
{
    public required DestroyableComponent data;

    /// <summary>What <see cref="DestroyableComponent.destroyableObject"/> is made from.</summary>
    public required Template<DestroyableObject> brokenTemplate;

    public override void ExpandEntity()
    {
        data.destroyableObject = brokenTemplate
            .Instantiate(Transform.Position, Transform.Rotation, Transform.Parent)
            .RequireComponent<DestroyableObject>();
        entity.Set(data);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!entity.IsAlive || data.destroyableObject.IsShattered)
            return;

        ref var prop = ref entity.Get<DestroyableComponent>();
        (prop.targetCollider, prop.triggerEnter) = (other, true);
    }
}

/// <summary>Shatters the props that have been run into or shot.</summary>
public sealed class DestroyableObjectSystem : EntitySystem
{
    private readonly Filter _props = Filter.Of<DestroyableComponent>();

    public override void Run()
    {
        foreach (var entity in _props)
        {
            ref var prop = ref entity.Get<DestroyableComponent>();
            if (!prop.triggerEnter)
                continue;

            prop.triggerEnter = false;
            if (
                prop.destroyableObject.IsShattered
                || prop.targetCollider.OrNull()
                    is not { SceneObject.Tag: Tags.Player or Tags.Enemy or Tags.Bullet or Tags.Bot } toucher
            )
                continue;

            var (model, pieces) = (prop.objectTransform, prop.destroyableObject.Transform);
            (pieces.Position, pieces.Rotation) = (model.Position, model.Rotation);
            prop.Shatter(PropPush.AwayFrom(toucher, model.Position));
            entity.Destroy();
        }
    }
}
