namespace Skulker.Game.World.PropsInteraction;

public struct PushableComponent
{
    /// <summary>The actor's trigger, which is kept on the body.</summary>
    public Transform triggerTransform;

    /// <summary>The part that is seen and tumbles.</summary>
    public Rigidbody visualPartRigidbody;

    /// <summary>What last touched it.</summary>
    public Collider? enteredCollider;

    /// <summary>A touch waits to be served.</summary>
    public bool enterTrigger;
}

/// <summary>A prop that is sent tumbling each time a character runs into it.</summary>
public sealed class PushableObjectActor : Actor, ITriggerHandler
{
    public required PushableComponent data;

    public override void ExpandEntity() => entity.Set(data);

    public void OnTriggerEnter(Collider other)
    {
        // The prop's own body lies in the trigger, and would hide a touch made in the same frame.
        if (!entity.IsAlive || other.AttachedRigidbody == data.visualPartRigidbody)
            return;

        ref var prop = ref entity.Get<PushableComponent>();
        (prop.enteredCollider, prop.enterTrigger) = (other, true);
    }
}

/// <summary>Knocks over the props that have been run into.</summary>
public sealed class PushableObjectSystem : EntitySystem
{
    private static readonly IntRange Force = new(4, 6);
    private static readonly IntRange Torque = new(10, 14);

    private readonly Filter _props = Filter.Of<PushableComponent>();

    public override void Run()
    {
        foreach (var entity in _props)
        {
            ref var prop = ref entity.Get<PushableComponent>();
            var (body, trigger) = (prop.visualPartRigidbody, prop.triggerTransform);
            (trigger.Position, trigger.Rotation) = (body.Transform.Position, body.Transform.Rotation);
            if (!prop.enterTrigger)
                continue;

            prop.enterTrigger = false;
            if (prop.enteredCollider.OrNull() is { SceneObject.Tag: Tags.Player or Tags.Enemy or Tags.Bot } toucher)
                Push(body, PropPush.AwayFrom(toucher, trigger.Position));
        }
    }

    private static void Push(Rigidbody body, Vector3 push)
    {
        body.UseGravity = true;
        body.AddImpulse(push * Force.Draw());
        body.AddTorqueImpulse(push * Torque.Draw());
    }
}
