namespace Skulker.Game.World.Hostages;

public record struct QuestHostageComponent(QuestCageActor questCageActor, HostageActor hostageActor);

/// <summary>One frame: the hero has reached this cage.</summary>
public struct QuestHostageStartFlag;

/// <summary>A cage with a hostage in it, opened by whatever the detector on its object reports.</summary>
public sealed class QuestCageActor : Actor
{
    private const float DoorTurnDuration = 0.4f;

    /// <summary>Keeps walkers out while the cage is shut.</summary>
    public required NavObstacle navMeshObstacle;

    /// <summary>No rule reads it.</summary>
    public SceneObject? cageModel;

    public required Transform doorTransform;
    public required HostageActor hostageActor;

    /// <summary>How far the door swings, in Euler angles.</summary>
    public Vector3 doorRotateValue;

    public AssetRef<AudioClip> doorSound;

    private CollisionDetector? _collisionDetector;
    private NavigationPointActor? _navigationPoint;

    public override void ExpandEntity() => entity.Set(new QuestHostageComponent(this, hostageActor));

    /// <summary>Frees the hostage at once, and calls back when the door has swung.</summary>
    public void OpenDoor(float delay, Action? callback)
    {
        Engine.Instance.soundManager.PlayAudioClip(doorSound);
        doorTransform
            .RotateLocalBy(doorRotateValue, DoorTurnDuration)
            .WithEase(Ease.InQuad)
            .After(delay)
            .Then(callback);
        hostageActor.navMeshAgent.Enabled = true;
        navMeshObstacle.Enabled = false;
        _navigationPoint?.Enabled = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _collisionDetector = RequireComponent<CollisionDetector>();
        _navigationPoint = GetComponent<NavigationPointActor>();
        hostageActor.navMeshAgent.Enabled = false;
    }

    protected override void OnEnable() => _collisionDetector?.OnDetect += OnDetect;

    protected override void OnDisable() => _collisionDetector?.OnDetect -= OnDetect;

    private void OnDetect(CollisionData data) => entity.Set<QuestHostageStartFlag>();
}
