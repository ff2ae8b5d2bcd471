namespace Skulker.Game.Screens.Biomes;

public sealed partial class BiomeProgressItem
{
    /// <summary>What a slot of the location strip stands for.</summary>
    public enum ItemKind
    {
        Basic,
        BasicCompleted,
        Gift,
        Hostage,
        MiniBoss,
        BigBoss,
        ExtendedCompleted,
        Sabotage,
        Perk,
    }
}
