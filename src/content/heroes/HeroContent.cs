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
            var portrait = Wardrobe.AddPortraits(name, look.Skins, root => look.Build(root, Detail.CloseUp));
            SpriteLibrary.Register(portrait with { Name = name + "_icon", Zoom = IconZoom });
        }
    }
}
