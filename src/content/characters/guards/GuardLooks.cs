using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Characters.Guards;

/// <summary>The rank and file. Seen from above a guard is mostly hat, so each kind has a hat of its own colour.</summary>
public static class GuardLooks
{
    /// <summary>A night watchman with a baton.</summary>
    public static GuardLook Watchman { get; } =
        new()
        {
            Uniform = Color.Hex(0xDCE6FA),
            Trousers = Slate,
            Hair = Leather,
            Headgear = GuardGear.SoftCap(Teal.Darker(0.25f), Charcoal),
            Outfit = GuardGear.Tunic(Snow, Charcoal),
            Weapon = Weapons.Baton,
            Attacks = [AttackMove.Slash, AttackMove.Slam],
        };

    /// <summary>An officer with a pistol.</summary>
    public static GuardLook Officer { get; } =
        new()
        {
            Uniform = Color.Hex(0x3554B8),
            Trousers = Navy.Darker(0.2f),
            HasMoustache = true,
            Headgear = GuardGear.PeakedCap(Color.Hex(0x3554B8)),
            Outfit = GuardGear.Tunic(Sky, Ink),
            Weapon = Weapons.Pistol,
            Attacks = [AttackMove.Shoot, AttackMove.Burst],
        };

    /// <summary>A lanky agent with a silenced pistol.</summary>
    public static GuardLook Agent { get; } =
        new()
        {
            Physique = Physique.Lanky,
            Uniform = Color.Hex(0x474266),
            Trousers = Charcoal,
            Gloves = Snow,
            Hair = Ink,
            Headgear = GuardGear.Trilby(Color.Hex(0x474266), Red),
            Outfit = GuardGear.ShirtAndTie(Snow, Red),
            Weapon = Weapons.SilencedPistol,
            Attacks = [AttackMove.Shoot, AttackMove.Burst],
        };

    /// <summary>A trooper in armour with a rifle.</summary>
    public static GuardLook Trooper { get; } =
        new()
        {
            Uniform = Olive,
            Trousers = Olive.Darker(0.3f),
            Skin = Cocoa,
            Hair = Ink,
            Gloves = Charcoal,
            Headgear = GuardGear.Helmet(Olive, Sand),
            Outfit = GuardGear.Armour(Olive.Darker(0.4f), Sand),
            Weapon = Weapons.Rifle,
            Attacks = [AttackMove.Burst, AttackMove.Shoot],
        };

    /// <summary>A heavyweight with a shotgun.</summary>
    public static GuardLook Bruiser { get; } =
        new()
        {
            Physique = Physique.Heavy,
            Uniform = Color.Hex(0xB8384F),
            Trousers = Charcoal,
            Skin = Tan,
            HasMoustache = true,
            Headgear = GuardGear.Beret(Color.Hex(0xB8384F)),
            Outfit = GuardGear.Armour(Charcoal, Gold),
            Weapon = Weapons.Shotgun,
            Attacks = [AttackMove.Shoot, AttackMove.Slam],
        };

    /// <summary>A stubby demolition man, to throw bombs or to be one.</summary>
    public static GuardLook Sapper { get; } =
        new()
        {
            Physique = Physique.Stubby,
            Uniform = Color.Hex(0xD9813A),
            Trousers = Bark,
            Hair = Leather,
            Gloves = Leather,
            HasMoustache = true,
            Headgear = GuardGear.Helmet(Gold, Charcoal),
            Outfit = GuardGear.Dynamite,
            Weapon = Weapons.Bomb,
            Attacks = [AttackMove.Throw, AttackMove.Summon],
        };
}
