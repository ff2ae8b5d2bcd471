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

/// <summary>Keeps the HUD's base alert in step with the base's health and with the hero's arrow.</summary>
public sealed class BaseUnderAttackAlertSystem : EntitySystem
{
    private readonly Filter _arrows = Filter.Of<CharacterNavigationArrowComponent>();
    private readonly Filter _targets = Filter.Of<MissionTargetComponent, CharacterHealthComponent>();

    private InGamePveController Hud => field ??= Menu.Screen<InGamePveController>();

    public override void Run()
    {
        if (_targets.IsEmpty)
            return;

        foreach (var target in _targets)
            UpdateHealth(ref target.Get<MissionTargetComponent>(), target.Get<CharacterHealthComponent>());
        foreach (var hero in _arrows)
            UpdateAlert(hero.Get<CharacterNavigationArrowComponent>());
    }

    private void UpdateHealth(ref MissionTargetComponent target, in CharacterHealthComponent health)
    {
        if (health.currentHealth == target.prevHealth)
            return;

        // The maximum goes first: the bar ignores a value until it has one.
        Hud.SetMaxAlertHp(health.maxHealth).SetHp(health.currentHealth);
        target.prevHealth = health.currentHealth;
    }

    private void UpdateAlert(in CharacterNavigationArrowComponent steering)
    {
        var arrow = steering.navigationArrow;
        if (!arrow.isDangerTarget)
            Hud.HideAlert(immediate: true);
        else if (steering.currentTarget.Exists())
            Hud.UpdateAlertPositionAndRotation(arrow.Transform.Position, steering.currentTarget.Position).ShowAlert();
    }
}
