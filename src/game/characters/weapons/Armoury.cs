namespace Skulker.Game.Characters.Weapons;

/// <summary>Makes the entities of a character's weapons.</summary>
public static class Armoury
{
    /// <summary>Gives the character a weapon for each entry, or none at all when its model lacks muzzles for one.</summary>
    public static void PrepareWeapons(
        Entity character,
        WeaponData[] weapons,
        WeaponAttackSettings[] muzzles,
        string dataName
    )
    {
        ref var arms = ref character.Get<CharacterWeaponComponent>();
        if (muzzles.Length < weapons.Length)
            Log.Error("weaponsSpawnPoints not set for character = " + dataName);
        else
            arms.weapons = [.. weapons.Select((weapon, slot) => CreateWeapon(character, weapon, muzzles[slot]))];
    }

    public static WeaponEntity CreateWeapon(Entity character, WeaponData weapon, WeaponAttackSettings muzzles)
    {
        var entity = Engine.World.Raise(new BaseComponent { gameObject = character.SceneObject });
        entity.Set(
            new WeaponComponent
            {
                weaponData = weapon,
                bulletSpawnPoints = muzzles.attackSpawnPoints,
                characterEntity = character,
            }
        );
        return new WeaponEntity(entity, weapon);
    }
}
