namespace Skulker.Game.Characters.Score;

/// <summary>A battle participant's score and the name bar over its head.</summary>
public struct CharacterScoreComponent
{
    public int value;
    public Vector3 barOffset;
    public int barIndex;

    /// <summary>This bot gets a pet.</summary>
    public bool hasPet;
}

/// <summary>A battle participant's row in the HUD's list.</summary>
public record struct CharacterInGamePveBarComponent(int barIndex);
