using Skulker.Content.Services;

namespace Skulker.Tests;

/// <summary>What a player does with the game's buttons, its tutorial and its ads.</summary>
public static class GameGestures
{
    private const float PatienceSeconds = 20;

    /// <summary>By then the game has heard that an ad was closed, and has the next.</summary>
    private const int FramesToSettle = 3;

    extension(GameHost host)
    {
        /// <summary>Waits for a button to show and to finish fading in, and taps it.</summary>
        public void TapWhenShown(UIButtonTrigger button)
        {
            host.AwaitButton(button);
            host.Run(0.3f);
            host.Tap(button);
        }

        public void AwaitButton(UIButtonTrigger button) =>
            host.RunUntil(() => host.CanTap(button), PatienceSeconds, description: $"{button} is offered");

        /// <summary>Taps where the tutorial's hand points, and lets what follows settle.</summary>
        public void FollowHand(float seconds)
        {
            var hand = Menu.Screen<TutorialController>().View.hand;
            Assert.True(hand.SceneObject.ActiveInHierarchy);
            host.Tap(hand.ScreenRect.Center);
            host.Run(seconds);
        }

        /// <summary>Waits for an ad to open and to earn its reward, if it has one, and closes it.</summary>
        public void WatchAd() => CloseAdWith(host, placard => placard.btnContinue);

        /// <summary>Waits for an ad to open, and closes it at once.</summary>
        public void SkipAd() => CloseAdWith(host, placard => placard.btnClose);
    }

    private static void CloseAdWith(GameHost host, Func<AdPlacard, UIButtonTrigger> choose)
    {
        var button = choose(Assert.Single(SceneObject.FindComponents<AdPlacard>()));
        host.AwaitButton(button);
        host.Tap(button);
        host.Step(FramesToSettle);
    }
}
