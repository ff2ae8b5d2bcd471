namespace Skulker.Gallery.Entries;

/// <summary>What stands in for each kind of ad, in each language.</summary>
public sealed class AdEntry(string language) : GalleryEntry
{
    public static IEnumerable<GalleryEntry> All => [new AdEntry("en"), new AdEntry("ru")];

    public override string Name => $"ad-{language}";

    public override LaunchOptions Configure(LaunchOptions options) => options with { Language = language };

    public override void Show(Studio studio)
    {
        studio.StartGame();
        studio.Run(2);
        AdWrapper.Banner.Show();
        studio.Shot("banner");

        AdWrapper.Rewarded.Show();
        studio.Shot("waiting", after: 1.2f);
        studio.Shot("earned", after: 1);
        AdMediation.Current.Rewarded.Close();
        studio.Step(3);

        AdWrapper.Interstitial.Show();
        studio.Shot("interstitial", after: 0.5f);
    }
}
