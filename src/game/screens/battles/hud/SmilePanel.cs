/*
 * Opens and closes the row of emoji buttons and passes their clicks on as a single event. Show and
 * Hide play a clip, and the matching animation event method finishes the job; an immediate call
 * stops the clip and calls that method itself. Handlers are added only at the end of opening and
 * removed at the start of hiding, so a click in between is not reported. Register OnShow and
 * OnHide callbacks before the change they wait for.
 */
namespace Skulker.Game.Screens.Battles.Hud;

/// <summary>The emojis to choose from. They answer only while the panel is fully open.</summary>
public sealed class SmilePanel : UIElement
{
    public const string ShowClip = "ShowSmilesPanelContainer";
    public const string HideClip = "HideSmilesPanelContainer";

    /// <summary>Where the open panel stands.</summary>
    public static readonly Vector3 OpenPosition = new(-90, 0, 0);

    public required ClipPlayer animationComponent;
    public required SmileButton[] buttons;

    private ViewAction? _onShowAction;
    private ViewAction? _onHideAction;

    public event SmileButton.SmileClicked? EventSmileClicked;

    public void Show(bool immediate = false)
    {
        Active = true;
        if (!immediate)
        {
            animationComponent.Play(ShowClip);
            return;
        }

        animationComponent.Stop();
        Alpha = 1;
        Transform.LocalPosition = OpenPosition;
        OnShowSmilesPanelContainerAnimationEvent();
    }

    public void Hide(bool immediate = false)
    {
        // Comes before the clip, so that a second click cannot send another emoji while the panel
        // closes.
        RemoveHandlers();
        if (!immediate)
        {
            animationComponent.Play(HideClip);
            return;
        }

        animationComponent.Stop();
        OnHideSmilesPanelContainerAnimationEvent();
    }

    public void OnShow(ViewAction? action) => _onShowAction = action;

    /// <summary>
    /// Holds one callback: a later call replaces the earlier one, and null clears it.
    /// </summary>
    public void OnHide(ViewAction? action) => _onHideAction = action;

    /// <summary>
    /// Gives the first match, or null when no button has this emoji.
    /// </summary>
    public SmileButton? GetSmileButton(EmojisEnum id) => Array.Find(buttons, button => button.emoji == id);

    /// <summary>
    /// Leaves the save untouched, so the next CheckButtons overrides it.
    /// </summary>
    public void SetLockButton(EmojisEnum id, bool isLock)
    {
        foreach (var button in buttons.Where(button => button.emoji == id))
            button.SetLock(isLock);
    }

    /// <summary>Locks the emojis whose entry in the save record's list is 0 or missing.</summary>
    public void CheckButtons(IReadOnlyList<int> smiles)
    {
        foreach (var button in buttons)
        {
            var index = (int)button.emoji;
            var isListed = index >= 0 && index < smiles.Count;
            if (!isListed)
                Log.Warn($"<b>Button id not found</b> {button.emoji}");
            // The range test comes first, so a missing entry is never read. With the list 1, 0,
            // emoji 0 is open, 1 is locked, and 2 is logged and locked.
            button.SetLock(!isListed || smiles[index] == 0);
        }
    }

    public void OnShowSmilesPanelContainerAnimationEvent()
    {
        OneShot.Run(ref _onShowAction);
        AddHandlers();
    }

    public void OnHideSmilesPanelContainerAnimationEvent()
    {
        OneShot.Run(ref _onHideAction);
        Active = false;
    }

    protected override void Subscribe()
    {
        foreach (var button in buttons)
        {
            button.Activate(true);
            button.EventSmileClicked += SmileClickedHandler;
        }
    }

    protected override void Unsubscribe()
    {
        foreach (var button in buttons)
        {
            // Undoes both steps of Subscribe for the same buttons, so the array should not change
            // while the panel is open.
            button.Activate(false);
            button.EventSmileClicked -= SmileClickedHandler;
        }
    }

    private void SmileClickedHandler(EmojisEnum emoji) => EventSmileClicked?.Invoke(emoji);
}
