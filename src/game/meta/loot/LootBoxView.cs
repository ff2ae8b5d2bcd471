/*
 * Presents the loot box screen and leaves every decision to its caller. Title, buttons, tile
 * container and the view itself each have their own WidgetFade, so one can come while another
 * goes. ActivateLootBox records the start, target and duration of a chest move, and OnUpdate
 * carries it out frame by frame until the time has passed. Hide only starts a fade; HiddenHandler
 * finishes the job when the fade ends.
 */
namespace Skulker.Game.Meta.Loot;

/// <summary>The chest, the heroes who may be in it, and the buttons that open it.</summary>
public sealed class LootBoxView : UIElement
{
    /// <summary>The title.</summary>
    public required UiLabel lblVictory;

    public required UiLabel lblDescription;

    /// <summary>The ad mark of the open button.</summary>
    public required SceneObject adGroup;

    public required LootBox lootBoxComponent;

    /// <summary>Holds the candidates.</summary>
    public required Widget widgetChangeItems;

    public required ChanceItem[] chanceItems;
    public required UIButtonTrigger btnNoThanks;
    public required UIButtonTrigger btnClaim;
    public required UIButtonTrigger btnOpen;

    /// <summary>Where the chest is offered.</summary>
    public Vector3 lootBoxStartPosition = new(0, 350, 245);

    /// <summary>Where it is opened.</summary>
    public Vector3 lootBoxActivePosition = new(0, 20, 245);

    /// <summary>Its size there.</summary>
    public Vector3 lootBoxActiveScale = new(1.5f);

    /// <summary>The progress of its move between the two.</summary>
    public required Curve lootBoxCurve;

    private readonly WidgetFade _fade = new();
    private readonly WidgetFade _titleFade = new();
    private readonly WidgetFade _openFade = new();
    private readonly WidgetFade _noThanksFade = new();
    private readonly WidgetFade _claimFade = new();
    private readonly WidgetFade _itemsFade = new();
    /// <summary>
    /// The two ends of the chest's latest move, in the local space of its parent.
    /// </summary>
    private (Vector3 Position, Vector3 Scale) _from;
    private (Vector3 Position, Vector3 Scale) _to;
    private float _activateTimer;
    private float _lootBoxActivateTime;
    private bool _isAnimate;
    /// <summary>
    /// Holds a single callback: a later OnHide replaces an earlier one, and null clears it.
    /// </summary>
    private ViewAction? _onHideAction;

    public void Show()
    {
        Active = true;
        _fade.In(Widget);
    }

    public void Hide() => _fade.Out(Widget, HiddenHandler);

    /// <summary>Runs the callback once the view has next faded out.</summary>
    public void OnHide(ViewAction? callback) => _onHideAction = callback;

    public void ShowTitle(bool visible) => _titleFade.Set(lblVictory, visible);

    public void SetTitleText(string text) => lblVictory.Text = text;

    public void SetDescriptionText(string text) => lblDescription.Text = text;

    public void ShowDescriptionText(bool visible) => lblDescription.SceneObject.SetActive(visible);

    public void ShowOpenButton(bool visible, bool immediately = false) =>
        _openFade.Set(btnOpen.Widget, visible, immediately);

    public void ShowNoThanksButton(bool visible, bool immediately = false) =>
        _noThanksFade.Set(btnNoThanks.Widget, visible, immediately);

    public void ShowClaimButton(bool visible, bool immediately = false) =>
        _claimFade.Set(btnClaim.Widget, visible, immediately);

    public void ShowChanceItemsContainer(bool visible, bool immediately = false) =>
        _itemsFade.Set(widgetChangeItems, visible, immediately);

    public void ShowAdGroup(bool visible) => adGroup.SetActive(visible);

    /// <summary>
    /// Brings back tiles that were hidden one by one, at once and without a fade. Whether they can
    /// be seen still depends on the container's own fade.
    /// </summary>
    public void ShowAllChanceItems() => Array.ForEach(chanceItems, item => item.Show());

    public void HideAllChanceItems() => Array.ForEach(chanceItems, item => item.Hide());

    /// <summary>
    /// The tile at exceptIndex is left as it is, not shown; an index outside the array hides them
    /// all.
    /// </summary>
    public void HideAllExceptNChanceItems(int exceptIndex)
    {
        for (var i = 0; i < chanceItems.Length; i++)
        {
            if (i != exceptIndex)
                chanceItems[i].Hide();
        }
    }

    public void ShowChanceItem(int index, bool visible)
    {
        if (visible)
            chanceItems.ElementAtOrDefault(index)?.Show();
        else
            chanceItems.ElementAtOrDefault(index)?.Hide();
    }

    /// <summary>
    /// An index without a tile is skipped, so a draw with more candidates than tiles loses only the
    /// surplus pictures.
    /// </summary>
    public void SetChanceItemSprite(int index, string value) => chanceItems.ElementAtOrDefault(index)?.SetSprite(value);

    public void SetChanceItemTitle(int index, string value) => chanceItems.ElementAtOrDefault(index)?.SetTitle(value);

    /// <summary>The tile at the index, or the nearest one.</summary>
    public ChanceItem GetChangeItem(int index) => chanceItems[Math.Clamp(index, 0, chanceItems.Length - 1)];

    /// <summary>Moves the chest to where it is opened, or back to where it is offered.</summary>
    public void ActivateLootBox(bool isActive, bool immediately, float animationTime = 0.25f)
    {
        // Starts from where the chest is now, so a call in the middle of a move carries on without
        // a jump.
        _from = (lootBoxComponent.Transform.LocalPosition, lootBoxComponent.Transform.LocalScale);
        _to = isActive ? (lootBoxActivePosition, lootBoxActiveScale) : (lootBoxStartPosition, Vector3.One);
        // Has to be above zero for an animated move, since OnUpdate divides by it; an immediate
        // one does not use it.
        _lootBoxActivateTime = animationTime;
        _activateTimer = 0;
        // An immediate placement also ends a move in progress, which would otherwise overwrite it
        // at the next update.
        _isAnimate = !immediately;
        if (immediately)
            PlaceChest(1);
    }

    /// <summary>Where a reward starts its flight to the counter.</summary>
    public Vector3 GetCoinsSpawnPoint()
    {
        var node = lootBoxComponent.Transform.Parent;
        var point = node?.LocalPosition ?? Vector3.Zero;
        for (; node is not null && node != Transform.Parent; node = node.Parent)
            point += node.LocalPosition;
        return point;
    }

    protected override void OnUpdate()
    {
        if (!_isAnimate)
            return;

        _activateTimer += Time.Delta;
        // Tested before the chest is placed, so the frame that passes the limit still places it
        // one last time. In a move of 0.5 s, a timer at 0.51 s clears the flag and then reads the
        // curve at 1.02.
        _isAnimate = _activateTimer <= _lootBoxActivateTime;
        // The clamp keeps a curve that swings below 0 or above 1 from carrying the chest past
        // either end.
        PlaceChest(Math.Clamp(lootBoxCurve.Evaluate(_activateTimer / _lootBoxActivateTime), 0, 1));
    }

    /// <summary>
    /// Progress 0 is _from and 1 is _to, for position and size alike. With the default places, 0.5
    /// on the way to opening gives a height of 185, between 350 and 20, and a scale of 1.25.
    /// </summary>
    private void PlaceChest(float progress)
    {
        lootBoxComponent.Transform.LocalPosition = Vector3.Lerp(_from.Position, _to.Position, progress);
        lootBoxComponent.Transform.LocalScale = Vector3.Lerp(_from.Scale, _to.Scale, progress);
    }

    private void HiddenHandler()
    {
        // The callback runs while the view is still active. A Show called from inside it would be
        // undone by the next line.
        OneShot.Run(ref _onHideAction);
        Active = false;
    }
}
