/*
 * Shows the banner, the rewarded ad and the interstitial in turn, closing the rewarded one before
 * the interstitial opens.
 */
namespace Skulker.Gallery.Entries;

/// <summary>What stands in for each kind of ad, in each language.</summary>
public sealed class AdEntry(string language) : ScreenEntry("ad", language)
{
    protected override void Prepare(Studio studio) => studio.Run(2);

    protected override void Play(Studio studio)
    {
        SaveBoxLoader.Edit(save => save.tutorialComplete = true);
        RemoteSettings.Current.Deliver(("BannerShow", "1"));
        MainMenuEntry.Revisit(studio);
        AdWrapper.Banner.Show();
        studio.Shot("banner");

        AdWrapper.Rewarded.Show();
        studio.Shot("waiting", after: 1.2f);
        // Waits add up: 1.2 seconds before the last shot and 1 more put this about 2.2 seconds
        // after Show.
        studio.Shot("earned", after: 1);
        AdMediation.Current.Rewarded.Close();
        studio.Step(3);

        AdWrapper.Interstitial.Show();
        studio.Shot("interstitial", after: 0.5f);
    }
}
