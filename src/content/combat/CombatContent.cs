/*
 * Gathers what combat needs into a content set: badge and hat settings, two world bars, the
 * weapons with which force shields answer bullets, and the pickup pools. Register is the entry
 * point and hands the pools over to Pickups. Badges and hats are given as factories, the hats
 * through GuardHats.Describe.
 */
namespace Skulker.Content.Combat;

/// <summary>Guards, weapons and the settings of fighting and sneaking.</summary>
public static class CombatContent
{
    /// <summary>
    /// Both name lists are derived from this array, so they keep its length and order: the third
    /// step, 75, goes with rank_stealth_3 and rank_fight_3.
    /// </summary>
    private static readonly int[] RankSteps = [5, 25, 75, 200, 500];

    public static readonly Setting<BadgesSettings> Badges = new(() =>
        new BadgesSettings
        {
            badgesProgression = RankSteps,
            stealthBadgesNames = [.. RankSteps.Select((_, i) => $"rank_stealth_{i + 1}")],
            fightBadgesNames = [.. RankSteps.Select((_, i) => $"rank_fight_{i + 1}")],
        }
    );

    public static readonly Setting<HatsData> Hats = new(GuardHats.Describe);

    public static void Register(ContentSet content)
    {
        content.AddSettings(Badges);
        content.AddSettings(Hats);
        content.AddResource(ReferenceData.AwarenessBar, WorldBars.Awareness);
        content.AddResource(ReferenceData.ElectronicsBar, WorldBars.Electronics);
        content.AddResource(ReferenceData.ReflectionPistol, Guards.Reflection(BulletType.Pistol, 25));
        content.AddResource(ReferenceData.ReflectionPistolSilencer, Guards.Reflection(BulletType.PistolSilencer, 35));
        content.AddResource(ReferenceData.ReflectionRiffle, Guards.Reflection(BulletType.Rifle, 15));
        content.AddResource(ReferenceData.ReflectionShootgun, Guards.Reflection(BulletType.ShootGun, 30));
        Pickups.Register(content);
    }
}
