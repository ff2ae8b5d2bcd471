namespace Skulker.Game.Ai.Battles;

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
