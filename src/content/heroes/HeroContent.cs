namespace Skulker.Content.Heroes;

/// <summary>The heroes. Their entries reach the game through the generator's recipes.</summary>
public static class HeroContent
{
    public static void Register(ContentSet content) { }
}
