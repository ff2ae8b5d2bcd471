/*
 * Gathers the paths of weapon and effect resources as compile-time constants. Each string is a
 * lookup key, unusual spellings included, so it must change together with the resource it points
 * to, never alone.
 */
namespace Skulker.Game.Characters;

/// <summary>Resource paths that the rules load.</summary>
public static class ReferenceData
{
    public const string ReflectionPistol = "Weapon/Reflection/Reflection Pistol";
    public const string ReflectionPistolSilencer = "Weapon/Reflection/Reflection Pistol Silencer";
    public const string ReflectionShootgun = "Weapon/Reflection/Reflection Shootgun";
    public const string ReflectionRiffle = "Weapon/Reflection/Reflection Riffle";
    public const string CitadelShield = "FX/GV_Shield";
    public const string LifeStealerEffect = "FX/LifeStealerFX";
    public const string ElectronicsBar = "FX/GV_Progress3D";
    public const string AwarenessBar = "FX/GV_Progress_awarness_3D";
}
