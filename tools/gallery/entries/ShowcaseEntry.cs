/*
 * Opens a level's room with a chosen hero, pushes the stick ahead and stops after the given
 * seconds, taking no shot itself.
 */
namespace Skulker.Gallery.Entries;

/// <summary>For the README: a room, so many seconds after the stick was first pushed ahead.</summary>
public sealed class ShowcaseEntry(string name, string level, int room, Setting<HeroData> hero, float seconds)
    : InLevelEntry
{
    private static readonly Vector2 Thumb = new(0, -600);
    private static readonly Vector2 Ahead = new(0, 80);

    public static IEnumerable<GalleryEntry> All =>
        [
            new ShowcaseEntry("island", "ISL_Level_2", 4, HeroRoster.Tiptoe, 0.3f),
            new ShowcaseEntry("mountain", "MB_Level_2", 1, HeroRoster.Chomper, 0.1f),
            new ShowcaseEntry("boss", "SOM_Level_8", 3, HeroRoster.Icicle, 0.8f),
        ];

    public override string Name => $"showcase/{name}";

    public override void Show(Studio studio)
    {
        // Set before Enter, so that the level starts with this hero.
        CoreContent.Configuration.Value.defaultHeroData = hero;
        Enter(studio, level, room);

        studio.Press(Thumb);
        // One step lets the game register the touch at Thumb; the move of 80 is then measured from
        // there.
        studio.Step();
        studio.MoveTo(Thumb + Ahead);
        studio.Run(seconds);
    }
}
