/*
 * Checks how the views are stacked and that popups keep presses from the stick beneath them. Both
 * tests share Popups, so a view added there is checked for its depth as well as for blocking
 * touches. Depth is that of the nearest panel at or above a view.
 */
using Skulker.Game.Tests.Screens.Play;

namespace Skulker.Game.Tests.Screens;

public sealed class LayerTests : ScreenFixture
{
    private static UIElement[] Popups =>
        [
            View<DebriefingMinigameView>(),
            View<UnlockView>(),
            View<GameOverView>(),
            View<RateUsView>(),
            View<BossRewardView>(),
            View<SettingsView>(),
            View<PromptView>(),
            View<HorizontalAbilitiesView>(),
            View<SpinView>(),
            View<PerksView>(),
        ];

    [Fact]
    public void TheViewsLieInTheirOrderFromTheStickUpToTheFade()
    {
        UIElement[][] layers =
        [
            [View<TouchStickView>()],
            [View<HealthBarView>(), View<UniversalProgressBarView>(), View<PVEBarView>(), View<FlyingLabelsView>()],
            [View<DamageView>()],
            [View<OverlayView>()],
            [View<InGameView>(), View<LobbyView>(), View<MenuView>(), View<BiomeProgressBarView>()],
            Popups,
            [View<FlyingCoinsView>()],
            [View<TutorialView>()],
            [View<PopupNotifyView>()],
            [View<AdvancedTransitionView>()],
            [View<TransitionView>()],
        ];
        // Compares neighbouring layers by their extremes: depths 5 and 7 under 8 pass, 5 and 8
        // under 8 fail. Views within one layer may lie in any order.
        foreach (var (lower, upper) in layers.Zip(layers.Skip(1)))
            Assert.True(lower.Max(DepthOf) < upper.Min(DepthOf), $"{lower[0]} lies under {upper[0]}");

        // The cash bar is an exception: it lies above this popup although the rest of its view
        // lies below the popups.
        Assert.True(DepthOf(View<InGameView>().cashBar) > DepthOf(View<DebriefingMinigameView>()));
    }

    [Fact]
    public void EveryPopupKeepsAPressFromTheStick()
    {
        // The stick must be active, or the check below would pass without proving anything.
        var stick = Menu.Screen<TouchStickController>().Resume();
        foreach (var popup in Popups)
        {
            popup.Active = true;
            Host.Step(2);
            // Two opposite corners show that the popup blocks presses out to the edges, not just
            // over its window.
            foreach (var corner in (Vector2[])[new(-405, -885), new(405, 885)])
            {
                Host.Press(corner);
                Assert.False(stick.IsTouched, $"{popup} lets a press through");
                Host.Release();
            }
            popup.Active = false;
        }
    }

    /// <summary>
    /// Views may be hidden when they are measured, so inactive panels have to be searched too.
    /// </summary>
    private static int DepthOf(UIElement view) => view.GetComponentInParent<UiPanel>(includeInactive: true)!.Depth;
}
