namespace Skulker.Game.Core.Actors;

/// <summary>The ways between an actor's entity and its scene object.</summary>
public static class EntityShortcuts
{
    extension(Entity entity)
    {
        public SceneObject SceneObject => entity.Get<BaseComponent>().gameObject;
        public Transform Transform => entity.Get<BaseComponent>().transform;
        public Vector3 Position => entity.Transform.Position;
        public Actor Actor => entity.Get<BaseComponent>().actor;
    }

    extension(SceneObject? sceneObject)
    {
        /// <summary>The entity of the actor on this object; a dead handle when the object is gone or has no actor.</summary>
        public Entity ActorEntity => sceneObject.OrNull()?.GetComponent<Actor>()?.entity ?? default;
    }
}
