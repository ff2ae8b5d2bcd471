namespace Skulker.Game.Characters.Actors;

/// <summary>The parts of a hero's template, for whichever actor plays him.</summary>
public sealed class CharacterReferences : Component
{
    /// <summary>Inactive until he dies.</summary>
    public required SceneObject deadBody;

    /// <summary>The Infiltrator's disguise; inactive until he hides.</summary>
    public required SceneObject bush;

    public required ParticleEmitter bushAppearingEffect;

    /// <summary>Moves the player; a bot has none.</summary>
    public CharacterController? characterController;

    /// <summary>Moves a bot; the player has none.</summary>
    public NavAgent? navMeshAgent;

    public required Animator animator;
    public required Transform model;

    /// <summary>Where attackers aim.</summary>
    public required Transform targetTransform;

    /// <summary>An entry for each of the hero's weapons.</summary>
    public required WeaponAttackSettings[] weaponsSpawnPoints;

    public required EyeDetector eyeDetector;
    public required NavigationArrow navigationArrow;
}

/// <summary>A hero in play, whether the player or a bot steers him.</summary>
public abstract class HeroActor : Actor, IControllerHitHandler
{
    private const float PUSH_POWER = 8;
    private const float HostagePushDivisor = 3;

    private DetectableObjectType _originDetectableObjectType;

    public CharacterReferences characterReferences => RequireComponent<CharacterReferences>();

    protected EyeDetectableObject eyeDetectableObject => RequireComponent<EyeDetectableObject>();

    /// <summary>No cone picks him as a target until <see cref="AddToTargets"/>.</summary>
    public void RemoveFromTargets() => eyeDetectableObject.Type = DetectableObjectType.None;

    public void AddToTargets() => eyeDetectableObject.Type = _originDetectableObjectType;

    public void OnControllerHit(ControllerHit hit)
    {
        if (hit.Collider.AttachedRigidbody is not { IsKinematic: false } body)
            return;

        var push = hit.MoveDirection.Flat * PUSH_POWER;
        body.Velocity = body.SceneObject.Tag == Tags.Hostage ? push / HostagePushDivisor : push;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _originDetectableObjectType = eyeDetectableObject.Type;
    }
}
