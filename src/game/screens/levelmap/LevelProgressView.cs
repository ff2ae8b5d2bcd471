/*
 * Builds a row of level icons over a background, fades it in, holds it for a while and fades it
 * out. Callers add icons with Add, then call Show, which lays the row out if that has not been
 * done since the last Clear. When the fade-in ends, LeaveAfter schedules the fade-out, and
 * Complete then raises EventComplete and deactivates the view. Icons are pooled: _items keeps them
 * for reuse, while _activeItems holds the current row in order, and the indexes given to
 * SetActiveItem and SetCompleteItem count into it. Clear must come before a new row is built.
 */
namespace Skulker.Game.Screens.LevelMap;

/// <summary>
/// Picks the template in MakeItem and is the key by which Add finds a spare icon, so a new value
/// needs its own case there or Add throws.
/// </summary>
public enum LevelType
{
    Simple,
    Target,
}

/// <summary>A row of level icons that shows for a moment, from the earlier end-of-level design. No flow opens it.</summary>
public sealed partial class LevelProgressView : UIElement
{
    private const float FadeSeconds = 0.25f;
    private const float ActivationSeconds = 4;
    private const float CompletionSeconds = 0.5f;
    private const float CompletionDelay = 0.5f;
    private const int IconShift = 100;
    private static readonly Vector3 HiddenScale = new(0.5f);
    private static readonly Vector3 ShownScale = new(0.75f);

    public required Widget root;
    public required Widget levelIconContainer;
    public required Widget rightSpriteContainer;
    public required Widget top;
    public required UiSprite backgroundSprite;
    public required UiSprite rightSprite;
    public required UiLabel labelText;

    /// <summary>The least width of the background.</summary>
    public int minWidth;

    /// <summary>The width of an icon.</summary>
    public int spriteWidth;

    /// <summary>From one icon to the next.</summary>
    public int stepWidth;

    /// <summary>The background's margin on each side.</summary>
    public int offset;

    public Color activeColor = ColorData.WARNING;
    public Color completeColor = ColorData.SUCCESS;
    public required Template<LevelProgressItem> simpleIconPrefab;
    public required Template<LevelProgressItem> targetIconPrefab;

    private readonly TweenSlot _tweenAlpha = new();
    private readonly TweenSlot _tweenScale = new();
    /// <summary>
    /// The pool of icons made by MakeItem. None is removed, so a hidden one can serve again.
    /// </summary>
    private readonly List<LevelProgressItem> _items = [];
    private readonly List<LevelProgressItem> _activeItems = [];
    /// <summary>
    /// While true, Show keeps the icons where they are. Only Clear resets it, so icons have to be
    /// added before the first Show that follows.
    /// </summary>
    private bool _isReady;
    private bool _useRightImage;

    /// <summary>The map has faded out.</summary>
    public event ViewAction? EventComplete;

    /// <summary>Fades the map in, and out again after that many seconds.</summary>
    public void Show(float time)
    {
        Active = true;
        if (!_isReady)
            LayOut();
        _activeItems.ForEach(item => item.ResetScale());
        rightSpriteContainer.SceneObject.SetActive(_useRightImage);

        _tweenScale.Play(top.DoScale(HiddenScale, ShownScale, FadeSeconds)).WithEase(Ease.Flash);
        // The hold starts when the fade-in has ended: with a time of 2, the fade-out begins 2.25
        // seconds after the call and ends at 2.5.
        _tweenAlpha.Play(root.DoAlpha(0, 1, FadeSeconds)).WithEase(Ease.Flash).Then(() => LeaveAfter(time));
    }

    /// <summary>
    /// Fades without the shrink that LeaveAfter plays, but ends in Complete as well, so listeners
    /// hear of it either way.
    /// </summary>
    public void Hide() => _tweenAlpha.Play(root.DoAlpha(1, 0, FadeSeconds)).WithEase(Ease.Flash).Then(Complete);

    public void SetText(string text) => labelText.Text = text;

    public void SetRightImage(string spriteName)
    {
        rightSprite.SpriteName = spriteName;
        _useRightImage = true;
    }

    public void Clear()
    {
        // Goes through the whole pool: each icon stops its tweens and turns inactive, which is
        // what makes it a spare for Add.
        _items.ForEach(item => item.Clear());
        _activeItems.Clear();
        _useRightImage = _isReady = false;
    }

    /// <summary>Puts an icon at the end of the map.</summary>
    public void Add(LevelType type)
    {
        // A spare must match the type because its template was chosen by it. Two simple icons
        // added to an empty pool create two; after Clear, adding two more takes the same ones
        // again.
        var item = _items.Find(spare => !spare.Active && spare.Type == type) ?? MakeItem(type);
        item.Show();
        _activeItems.Add(item);
    }

    /// <summary>Marks the levels before this one as done, and lights this one up.</summary>
    public void SetActiveItem(int index)
    {
        // An index below zero or past the end finds null, and the call does nothing.
        if (_activeItems.ElementAtOrDefault(index) is not { } active)
            return;

        // With index 2, icons 0 and 1 take the completed look at once, icon 2 starts its colour
        // change, and later icons keep theirs.
        foreach (var done in _activeItems.Take(index))
            done.SetCompeteItem(completeColor);
        active.AnimateReady(ColorData.LIGHT, activeColor, ActivationSeconds);
    }

    public void SetCompleteItem(int index) =>
        _activeItems.ElementAtOrDefault(index)?.AnimateComplete(completeColor, CompletionSeconds, CompletionDelay);

    private LevelProgressItem MakeItem(LevelType type)
    {
        // An undefined type throws before anything is created, so the pool stays as it was.
        var template = type switch
        {
            LevelType.Simple => simpleIconPrefab,
            LevelType.Target => targetIconPrefab,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        var item = template.Create(levelIconContainer.Transform);
        item.SetType(type);
        _items.Add(item);
        return item;
    }

    /// <summary>
    /// Centres the row by its width and then moves it right by IconShift. With icons 100 wide, a
    /// step of 120 and three icons, the width is 100 + 240 = 340 and half is 170, so they stand at
    /// -70, 50 and 170. With an offset of 20 the background is 380 wide, unless minWidth is more.
    /// </summary>
    private void LayOut()
    {
        var width = spriteWidth + stepWidth * (_activeItems.Count - 1);
        backgroundSprite.Width = Math.Max(minWidth, width + 2 * offset);
        var half = Scalar.RoundToInt(width / 2f);
        foreach (var (index, item) in _activeItems.Index())
            item.Transform.LocalPosition = new Vector3(index * stepWidth - half + IconShift, 0, 0);
        _isReady = true;
    }

    private void LeaveAfter(float seconds)
    {
        // Both tweens share the same delay and length, so shrink and fade run together. Only the
        // fade carries Complete, which keeps it to one call.
        _tweenScale.Play(top.DoScale(HiddenScale, FadeSeconds)).After(seconds).WithEase(Ease.Flash);
        _tweenAlpha.Play(root.DoAlpha(0, FadeSeconds)).After(seconds).WithEase(Ease.Flash).Then(Complete);
    }

    private void Complete()
    {
        // Listeners run while the view is still active; it is switched off after them, whatever
        // they set.
        EventComplete?.Invoke();
        Active = false;
    }
}
