/*
 * Works in two steps joined by CharacterUpdateHealthFlag. While an alarm record exists, MarkRoom
 * puts the flag on the enemies of its room; then Cut lowers the health of each flagged character
 * and removes the flag. The flag may also be set elsewhere, and Run doesn't ask where it came
 * from.
 */
namespace Skulker.Game.Characters.Abilities;

/// <summary>Cuts the health of alarmed and newly arrived enemies while the hero has the Carnage perk.</summary>
public sealed class CharacterCarnageSystem : EntitySystem
{
    private readonly Filter _alarms = Filter.Of<LevelAlarmFlag>();
    private readonly Filter _enemies = Filter.Of<CharacterEnemyTag, CharacterRoomComponent>();
    private readonly Filter _dueForCut = Filter.Of<CharacterHealthComponent, CharacterUpdateHealthFlag>();
    private readonly Filter _bearers = Filter.Of<CharacterPlayerTag, CharacterCarnageTag>();

    public override void Run()
    {
        if (!_alarms.IsEmpty)
            MarkRoom(_alarms.First.Get<LevelAlarmFlag>().roomIndex);
        // Without a bearer the marks are left in place and no health is changed.
        if (_bearers.IsEmpty)
            return;

        foreach (var enemy in _dueForCut)
            Cut(enemy, _bearers.First.Get<CharacterCarnageTag>().value);
    }

    private void MarkRoom(int roomIndex)
    {
        foreach (var enemy in _enemies)
            if (enemy.Get<CharacterRoomComponent>().value == roomIndex)
                enemy.Set<CharacterUpdateHealthFlag>();
    }

    private static void Cut(Entity enemy, float percent)
    {
        ref var health = ref enemy.Get<CharacterHealthComponent>();
        // The cut is rounded down: 15 percent of 110 is 16.5, so 16 goes and both values become
        // 94. Current health is set to the new maximum whatever it was, and a further mark would
        // cut from 94.
        health.currentHealth = health.maxHealth -= Scalar.FloorToInt(percent * health.maxHealth / 100);
        HxDebug.Log($"health.maxHealth = {health.maxHealth}");
        enemy.Delete<CharacterUpdateHealthFlag>();
    }
}
