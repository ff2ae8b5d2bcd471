namespace Skulker.Content.Heroes;

/// <summary>The heroes. Their entries reach the game through the generator's recipes.</summary>
public static class HeroContent
{
    private const float IconZoom = 1.45f;

    public static void Register(ContentSet content)
    {
        foreach (var hero in HeroRoster.Sheets)
        {
            var (name, look) = (hero.SpriteName, hero.Style.Look);
            var everyday = HeroTemplates.Sitter(name, look, look.Skins[0]);
            SpriteLibrary.Register(new ModelArt(name, everyday));
            SpriteLibrary.Register(new ModelArt(name + "_icon", everyday) { Zoom = IconZoom });
            SpriteLibrary.Register(
                new ModelArt(name + "_elite", HeroTemplates.Sitter(name + "_elite", look, look.Skins[1]))
            );
        }
    }
}
