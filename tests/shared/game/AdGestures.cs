using Skulker.Content.Services;

namespace Skulker.Tests;

/// <summary>What a player does with an ad. Both return once the game has heard of the close and has the next ad.</summary>
public static class AdGestures
{
    private const int FramesToSettle = 3;

    extension(GameHost host)
    {
        /// <summary>Waits for an ad to open and to earn its reward, if it has one, and closes it.</summary>
        public void WatchAd() => CloseWith(host, placard => placard.btnContinue);

        /// <summary>Waits for an ad to open, and closes it at once.</summary>
        public void SkipAd() => CloseWith(host, placard => placard.btnClose);
    }

    private static void CloseWith(GameHost host, Func<AdPlacard, UIButtonTrigger> choose)
    {
        var button = choose(Assert.Single(SceneObject.FindComponents<AdPlacard>()));
        host.RunUntil(() => host.CanTap(button), description: "an ad is open and can be closed");
        host.Tap(button);
        host.Step(FramesToSettle);
    }
}
