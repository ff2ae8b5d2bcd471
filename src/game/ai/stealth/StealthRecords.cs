namespace Skulker.Game.Ai.Stealth;

/// <summary>The hero's run of stealth kills and the bar that shows it.</summary>
public struct CharacterStealthComponent
{
    public int progressBarIndex;
    public UniversalProgressBarController? progressBarController;
    public Vector3 progressBarOffset;
    public int stealthKillCount;
}

/// <summary>Deeds toward badges since the last cleared room.</summary>
public record struct CharacterBadgeComponent(int stealthKillCount, int powerAttacksCount);

/// <summary>Deeds to add to the hero's <see cref="CharacterBadgeComponent"/>.</summary>
public record struct CharacterBadgeUpdateTag(int stealthKillCount, int powerAttacksCount);

public record struct ComboKillComponent(float lastKillTime, int killsCount);
