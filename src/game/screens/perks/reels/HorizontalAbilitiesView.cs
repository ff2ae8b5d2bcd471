/*
 * Adds the reels, a skip button and a movable play button to the sliding frame of PickerView. Show
 * hides the skip button before the base slides the panels in; ShowSkipButton fades it in later,
 * and OnSkip sets what its next click runs after the EventSkip subscribers.
 */
namespace Skulker.Game.Screens.Perks.Reels;

/// <summary>The widgets of the perk reels screen.</summary>
public sealed class HorizontalAbilitiesView : PickerView<HorizontalAbilitiesView>
{
    public required HorizontalRouletteView rouletteRef;

    /// <summary>Holds the play button.</summary>
    public required Widget playContainer;

    public required UIButtonTrigger btnSkip;

    private readonly TweenSlot _tweenSkip = new();
    private ViewAction? _skipCallback;

    public event ViewAction? EventSkip;

    public override HorizontalAbilitiesView Show()
    {
        btnSkip.Active = false;
        return base.Show();
    }

    public HorizontalAbilitiesView ShowSkipButton(bool visible)
    {
        _tweenSkip.Fade(btnSkip.Widget, visible);
        return this;
    }

    /// <summary>Runs the callback at the next click.</summary>
    public HorizontalAbilitiesView OnSkip(ViewAction? callback)
    {
        _skipCallback = callback;
        return this;
    }

    public HorizontalAbilitiesView SetPlayButtonPosition(Vector3 position)
    {
        playContainer.Transform.LocalPosition = position;
        return this;
    }

    protected override void Subscribe()
    {
        // The base call listens to the play and reroll buttons; without it their clicks would
        // reach neither events nor callbacks.
        base.Subscribe();
        Listen(btnSkip, () => Report(EventSkip, ref _skipCallback));
    }
}
