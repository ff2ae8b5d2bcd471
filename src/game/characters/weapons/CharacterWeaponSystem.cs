/*
 * Destroys weapon entities whose bearer is dead, then puts the requested weapon into activeWeapon.
 * A change also flags the vision range for an update and fits the power-attack bar to the new
 * weapon. ServeRequest deletes the request unless its slot is empty or already in hand.
 */
namespace Skulker.Game.Characters.Weapons;

/// <summary>Serves requests for another weapon, and takes away the weapons of characters who are gone.</summary>
public sealed class CharacterWeaponSystem : EntitySystem
{
    private readonly Filter _requests = Filter.Of<CharacterWeaponComponent, CharacterWeaponChangeFlag>();
    private readonly Filter _weapons = Filter.Of<WeaponComponent>();

    public override void Run()
    {
        foreach (var weapon in _weapons)
            if (!weapon.Get<WeaponComponent>().characterEntity.IsAlive)
                weapon.Destroy();
        foreach (var character in _requests)
            ServeRequest(character);
    }

    private static void ServeRequest(Entity character)
    {
        ref var arms = ref character.Get<CharacterWeaponComponent>();
        var slot = character.Get<CharacterWeaponChangeFlag>().weaponIndex;
        // With two weapons, slot 2 changes nothing and the request is just deleted. Slot -1 passes
        // even without a weapons array, since -1 is below 0, and yields the default value, which
        // means unarmed.
        if (slot < (arms.weapons?.Length ?? 0))
        {
            var wanted = slot >= 0 && arms.weapons != null ? arms.weapons[slot] : default;

            // A request for the weapon in hand stays, until a later one overwrites it.
            if (slot >= 0 && (wanted.weaponData == null || wanted.weaponData == arms.activeWeapon.weaponData))
                return;

            arms.activeWeapon = wanted;
            character.Set<CharacterEyeDetectorUpdateRangeFlag>();
            UpdatePowerAttackBar(character.Get<CharacterAttackComponent>(), wanted.weaponData);
        }
        character.Delete<CharacterWeaponChangeFlag>();
    }

    private static void UpdatePowerAttackBar(in CharacterAttackComponent attack, WeaponData? weapon)
    {
        if (attack.progressBarController is not { } bars)
            return;

        if (weapon is not { hasPowerAttack: true })
            bars.SetVisible(attack.progressBarIndex, false);
        else if (weapon.powerAttackInterval >= 2)
        {
            // An interval of 3 gives 2 steps, matching the shootIndex of 2 at which the power
            // attack is due.
            bars.SetCount(attack.progressBarIndex, weapon.powerAttackInterval - 1);
            bars.SetVisible(attack.progressBarIndex, true);
        }
    }
}
