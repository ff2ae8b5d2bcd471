namespace Skulker.Game.Characters.Score;

/// <summary>A battle participant's score and the name bar over its head.</summary>
public struct CharacterScoreComponent
{
    public int value;
    public Vector3 barOffset;
    public int barIndex;
    public PVEBarController? barController;

    /// <summary>This bot gets a pet.</summary>
    public bool hasPet;

    /// <summary>Also forgets the bar, whose handle may soon be another's.</summary>
    public void ReleaseBar()
    {
        barController?.ReleaseBar(barIndex);
        barController = null;
    }
}

/// <summary>A battle participant's row in the HUD's list.</summary>
public record struct CharacterInGamePveBarComponent(int barIndex);
