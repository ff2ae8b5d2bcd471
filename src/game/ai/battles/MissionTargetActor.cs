namespace Skulker.Game.Ai.Battles;

/// <summary>The tuning of a mission target.</summary>
public sealed class MissionTargetData : SettingsAsset
{
    /// <summary>The battle is lost when this much damage has been done.</summary>
    public int maxHealth;

    /// <summary>Where its bar hangs.</summary>
    public Vector3 healthBarOffset;

    /// <summary>The size of its bar, a guard's being 1.</summary>
    public float healthBarScale = 3;

    /// <summary>Spawned at every hit.</summary>
    public AssetRef<Template> hitEffectReference;

    /// <summary>The effect of its destruction.</summary>
    public AssetRef<Template> dieEffectReference;

    /// <summary>Where that effect stands.</summary>
    public Vector3 dieEffectOffset;
}

/// <summary>The base that a battle is fought over.</summary>
public sealed class MissionTargetActor : Actor
{
    private const float NAVIGATION_POINT_DISABLE_INTERVAL = 2;

    public required MissionTargetData missionTargetData;

    /// <summary>What the tutorial's camera looks at; without one, the base itself.</summary>
    public Transform? cameraTarget;

    /// <summary>Enemies walk to it and to everything below it, unless that is the base's own object.</summary>
    public required Transform attackTargetContainer;

    /// <summary>Where attackers aim.</summary>
    public required Transform bulletTarget;

    /// <summary>Leads the hero's arrow here while the base is being hit.</summary>
    public NavigationPointActor? navigationPoint;

    private Routine? _switchOff;

    public override void ExpandEntity()
    {
        var data = missionTargetData;
        var attackPoints = attackTargetContainer.SceneObject.SelfAndDescendants().Where(point => point != SceneObject);
        entity.Set(
            new MissionTargetComponent
            {
                attackTargets = [.. attackPoints.Select(point => point.Transform)],
                prevHealth = data.maxHealth,
            }
        );
        entity.Set(new CharacterAttackTargetPointComponent(bulletTarget));
        entity.Set(
            new CharacterDieComponent
            {
                dieEffectReference = data.dieEffectReference,
                dieEffectOffset = data.dieEffectOffset,
            }
        );
        entity.AddHealth(
            data.maxHealth,
            HealthBarKind.MissionTarget,
            data.healthBarOffset,
            data.hitEffectReference,
            data.healthBarScale
        );
        if (navigationPoint.Exists())
        {
            navigationPoint.Enabled = false;
            entity.Set(new CharacterDamageEventComponent(OnAttack));
        }
        Engine.World.Raise(
            new CameraUpdateTargetFlag(VirtualCameraName.PveTutorial, cameraTarget.OrNull() ?? Transform)
        );
    }

    public void OnAttack()
    {
        navigationPoint?.Enabled = true;
        _switchOff?.Stop();
        _switchOff = StartRoutine(DisableNavigationPoint());
    }

    private IEnumerator<Wait> DisableNavigationPoint()
    {
        yield return Wait.Seconds(NAVIGATION_POINT_DISABLE_INTERVAL);
        navigationPoint?.Enabled = false;
    }
}
