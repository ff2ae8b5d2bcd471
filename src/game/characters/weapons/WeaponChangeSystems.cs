/*
 * Turns level events into CharacterWeaponChangeFlag requests, which
 * CharacterWeaponSystem.ServeRequest carries out. Both systems test for an alarm, a cleared room
 * and a wave start in that order, and each new request replaces the one before it. Neither asks
 * for anything when it finds no character of its kind.
 */
namespace Skulker.Game.Characters.Weapons;

/// <summary>Hands the hero his fight weapon for an alarm or a wave, and his stealth weapon when the room is cleared.</summary>
public sealed class PlayerWeaponChangeSystem : EntitySystem
{
    private readonly Filter _heroes = Filter.Of<CharacterPlayerTag>();
    private readonly Filter _alarms = Filter.Of<LevelAlarmFlag>();
    private readonly Filter _clearedRooms = Filter.Of<LevelRoomCompletedFlag>();
    private readonly Filter _waveStarts = Filter.Of<PveWaveStartedFlag>();

    public override void Run()
    {
        if (_heroes.IsEmpty)
            return;

        if (!_alarms.IsEmpty)
            _heroes.First.Set(new CharacterWeaponChangeFlag(CharacterWeaponChangeFlag.FightSlot));
        if (!_clearedRooms.IsEmpty)
            _heroes.First.Set(new CharacterWeaponChangeFlag(CharacterWeaponChangeFlag.StealthSlot));
        // Tested last so that a wave start wins: if a room is cleared in the same run, the stealth
        // request is overwritten and the hero ends with the fight slot.
        if (!_waveStarts.IsEmpty)
            _heroes.First.Set(new CharacterWeaponChangeFlag(CharacterWeaponChangeFlag.FightSlot));
    }
}

/// <summary>Arms pets for a fight and disarms the hero's pet for sneaking.</summary>
public sealed class PetWeaponChangeSystem : EntitySystem
{
    private const int PetSlot = 0;

    private readonly Filter _pets = Filter.Of<CharacterPetTag>();
    private readonly Filter _alarms = Filter.Of<LevelAlarmFlag>();
    private readonly Filter _clearedRooms = Filter.Of<LevelRoomCompletedFlag>();
    private readonly Filter _waveStarts = Filter.Of<PveWaveStartedFlag>();

    public override void Run()
    {
        if (_pets.IsEmpty)
            return;

        // An alarm or a cleared room reaches the first pet only, whereas a wave start below arms
        // every pet.
        if (!_alarms.IsEmpty)
            _pets.First.Set(new CharacterWeaponChangeFlag(PetSlot));
        if (!_clearedRooms.IsEmpty)
            _pets.First.Set(new CharacterWeaponChangeFlag(CharacterWeaponChangeFlag.Unarmed));
        if (_waveStarts.IsEmpty)
            return;

        foreach (var pet in _pets)
            pet.Set(new CharacterWeaponChangeFlag(PetSlot));
    }
}
