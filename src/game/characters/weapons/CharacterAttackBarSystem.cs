/*
 * Shows each attacker's shot count on its progress bar and keeps the bar at an offset from the
 * character. Once a level-completed flag exists, the same run then releases the bars. The count is
 * only read here; CharacterAttackSystem.CountShot advances it.
 */
namespace Skulker.Game.Characters.Weapons;

/// <summary>Shows over a character how near its next power attack is.</summary>
public sealed class CharacterAttackBarSystem : EntitySystem
{
    private readonly Filter _attackers = Filter
        .Of<CharacterAttackComponent, CharacterWeaponComponent, CharacterTargetsComponent>()
        .And<BaseComponent>();
    private readonly Filter _levelEnds = Filter.Of<LevelCompletedFlag>();

    public override void Run()
    {
        UpdatePowerAttackBar();
        RemoveProgressBarOnRoundEnd();
    }

    private void UpdatePowerAttackBar()
    {
        foreach (var character in _attackers)
        {
            ref var attack = ref character.Get<CharacterAttackComponent>();
            // An attacker whose transform is gone is skipped, because Position is read through
            // that same transform.
            if (character.Transform.Exists())
                attack.progressBarController?.UpdateBarWorld(
                    attack.progressBarIndex,
                    attack.shootIndex,
                    character.Position + attack.progressBarOffset
                );
        }
    }

    private void RemoveProgressBarOnRoundEnd()
    {
        if (_levelEnds.IsEmpty)
            return;

        foreach (var character in _attackers)
        {
            ref var attack = ref character.Get<CharacterAttackComponent>();
            attack.progressBarController?.ReleaseBar(attack.progressBarIndex);
        }
    }
}
