namespace Skulker.Game.Characters.Actors;

/// <summary>Makes a collider count as the actor above it: it borrows that actor's entity instead of making one.</summary>
public sealed class AttackTargetActor : Actor
{
    public override void ExpandEntity() { }

    protected override void OnCreate() { }

    protected override void OnFirstFrame() =>
        entity = SceneObject.Parent?.GetComponentInParent<Actor>()?.entity ?? default;

    protected override void OnDestroy() { }
}
