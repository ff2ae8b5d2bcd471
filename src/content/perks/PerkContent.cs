/*
 * Hands the content set the perk settings, two effects filed under ReferenceData keys and the perk
 * screens; PerkLooks reads the gained abilities from the same Data.
 */
using Skulker.Content.Screens.Perks;

namespace Skulker.Content.Perks;

/// <summary>The perks and their effects.</summary>
public static class PerkContent
{
    public static readonly Setting<PerksData> Data = new(() => new PerksData { perks = PerkTable.Create() });

    public static void Register(ContentSet content)
    {
        content.AddSettings(Data);
        content.AddResource(ReferenceData.CitadelShield, Shields.Citadel);
        content.AddResource(ReferenceData.LifeStealerEffect, PerkEffects.LifeStealer);
        PerkScreens.Register(content);
    }
}
