using Skulker.Content.Heroes;
using Skulker.Content.Levels;
using Skulker.Content.Tuning;
using Skulker.Game.Core.Heroes;
using Skulker.Platform.Input;

namespace Skulker.Gallery.Entries;

/// <summary>For the README: a hero who has run a few steps into a room, with the stick pushed so far.</summary>
public sealed class ShowcaseEntry(string name, string levelName, int room, Setting<HeroData> hero, Vector2 push)
    : GalleryEntry
{
    private static readonly Vector2 Thumb = new(0, -600);

    public static IEnumerable<GalleryEntry> All =>
        [
            new ShowcaseEntry("island", "ISL_Level_2", 3, HeroRoster.Tiptoe, new Vector2(62, 62)),
            new ShowcaseEntry("mountain", "MB_Level_2", 1, HeroRoster.Facet, new Vector2(-56, 68)),
            new ShowcaseEntry("boss", "SOM_Level_8", 3, HeroRoster.Icicle, Vector2.Zero),
        ];

    public override string Name => $"showcase/{name}";

    public override LaunchOptions Configure(LaunchOptions options) => options with { Developer = true };

    public override void Show(Studio studio)
    {
        CoreContent.Configuration.Value.defaultHeroData = hero;
        var level = LevelFile.Named(levelName);
        LevelEntry.Enter(studio, level, level.Rooms.First(plan => plan.Index == room));

        studio.Press(Thumb);
        studio.Step();
        studio.MoveTo(Thumb + push);
        studio.Run(0.8f);
    }
}
