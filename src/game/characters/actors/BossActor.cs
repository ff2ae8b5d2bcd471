/*
 * Builds a boss's entity from his BossData, which must be set before ExpandEntity runs. The common
 * enemy records come first, then the boss's own settings, bars and name. Introduce is separate: it
 * only passes the moment on to whoever listens to Introduced.
 */
namespace Skulker.Game.Characters.Actors;

/// <summary>A boss. His route is given by whoever spawns him.</summary>
public sealed class BossActor : HostileActor
{
    private const float PowerAttackBarScale = 1.5f;
    private const float HealthBarScale = 1.8f;

    public required BossData bossData;

    /// <summary>The camera is on him and his name has just appeared.</summary>
    public event Action? Introduced;

    public void Introduce() => Introduced?.Invoke();

    public override void ExpandEntity()
    {
        AddEnemyRecords(bossData);
        entity.Set(new CharacterBossComponent(bossData));
        entity.Get<CharacterAttackComponent>().lookAtTarget = true;
        entity.Get<CharacterDieComponent>().dieEffectOffset = bossData.dieEffectOffset;
        entity.AddPowerAttackBar(PowerAttackBarScale, bossData.progressBarOffset);
        entity.AddHealth(
            bossData.maxHealth,
            HealthBarKind.Enemy,
            bossData.healthBarOffset,
            bossData.hitEffectReference,
            HealthBarScale
        );

        // Read only after AddHealth, since the name is written on the bar that this record points
        // to. Without a bar controller the name is skipped.
        var health = entity.Get<CharacterHealthComponent>();
        health.healthBarController?.SetPlayerName(health.healthBarIndex, bossData.bossName);
    }
}
