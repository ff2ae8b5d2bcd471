namespace Skulker.Game.Core.Perks;

/// <summary>One frame: the perks the player has just chosen, in order.</summary>
public record struct ApplyPerkFlag(PerkName[] perks);
