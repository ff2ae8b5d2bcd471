namespace Skulker.Game.World.Hostages;

/// <summary>One frame: these hostages have reached this rescue point.</summary>
public struct QuestHostageSavePointFlag
{
    public List<HostageActor>? hostageActors;

    public void AddHostage(HostageActor hostage) => (hostageActors ??= []).Add(hostage);
}

/// <summary>This hostage has been rescued and is about to vanish.</summary>
public struct QuestHostageRescuedTag;

/// <summary>Where hostages are brought. It takes any hostage, following or not.</summary>
public sealed class QuestHostageSavePointActor : Actor
{
    private CollisionDetector? _collisionDetector;

    public override void ExpandEntity() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        _collisionDetector = RequireComponent<CollisionDetector>();
    }

    protected override void OnEnable() => _collisionDetector?.OnDetect += OnDetect;

    protected override void OnDisable() => _collisionDetector?.OnDetect -= OnDetect;

    private void OnDetect(CollisionData data)
    {
        if (data.gameObject.GetComponent<HostageActor>() is { } hostage)
            entity.Get<QuestHostageSavePointFlag>().AddHostage(hostage);
    }
}
