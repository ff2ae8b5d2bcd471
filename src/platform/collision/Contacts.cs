namespace Skulker.Platform.Collision;

/// <summary>Where a cast struck.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>A touch between solid colliders: the other one, the point, and the normal pointing away from it.</summary>
public readonly record struct Contact(Collider Collider, Vector3 Point, Vector3 Normal)
{
    public SceneObject SceneObject => Collider.SceneObject;
}

/// <summary>Something a character controller ran into, and the direction in which it was moving.</summary>
public readonly record struct ControllerHit(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 MoveDirection);

/// <summary>A component told of bodies in the triggers on its object, and in those below that no nearer one handles.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);

    /// <summary>Also called when the body is switched off or destroyed inside the trigger.</summary>
    void OnTriggerExit(Collider other) { }
}

/// <summary>A component told when a solid collider on or below its object starts to touch another, one being a body.</summary>
public interface ICollisionHandler
{
    void OnCollisionEnter(Contact contact);
}

/// <summary>A component told of what the character controller on its object runs into, at the end of each move.</summary>
public interface IControllerHitHandler
{
    void OnControllerHit(ControllerHit hit);
}

/// <summary>A component that carries its object about, which makes the colliders on and below it bodies.</summary>
public interface IMover;
