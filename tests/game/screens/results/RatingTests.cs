/*
 * Checks when the rating popup falls due and what a chosen number of stars leads to.
 */
namespace Skulker.Game.Tests.Screens.Results;

public sealed class RatingTests : ResultsFixture
{
    /// <summary>
    /// Remote levels count from one, so "3" means index 2; text that is no number falls back to
    /// index 1.
    /// </summary>
    [Theory]
    [InlineData("3", 2)]
    [InlineData("soon", 1)]
    public void ThePopupIsDueFromItsLevelUntilItHasBeenShown(string remoteLevel, int firstIndex)
    {
        RemoteSettings.Current.Deliver(("RatePopUp", remoteLevel));
        Host.EditSave(save => save.levelIndex = firstIndex - 1);
        Assert.False(Rating.IsReady);
        Host.EditSave(save => save.levelIndex = firstIndex);
        Assert.True(Rating.IsReady);
        Rating.Show();
        Assert.False(Rating.IsReady);
    }

    [Theory]
    [InlineData(3, false, 0)]
    [InlineData(4, false, 1)]
    [InlineData(5, true, 0)]
    public void AnyRatingClosesThePopupAndAGoodOneGoesToTheStore(int stars, bool storeFails, int reviews)
    {
        var closings = 0;
        StoreReview.Current.FailRequests = storeFails;
        Rating.AddOnHideHandler(() => closings++).Show();
        // No star is chosen yet, so this tap must not close the popup; closings would otherwise
        // exceed one. The later star then replaces the first.
        Choose(Rating.View.btnRate);
        Host.Tap(Rating.View.Stars[^1]);
        Host.Tap(Rating.View.Stars[stars - 1]);
        Choose(Rating.View.btnRate);
        Host.Run(3);

        Assert.Equal((stars, reviews, 1), (Host.Save.rate, StoreReview.Current.LaunchCount, closings));
    }
}
