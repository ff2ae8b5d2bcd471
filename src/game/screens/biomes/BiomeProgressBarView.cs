namespace Skulker.Game.Screens.Biomes;

/// <summary>A row of slots between two location pictures, at the top of the screen.</summary>
public sealed class BiomeProgressBarView : UIElement
{
    private const float SlideSeconds = 0.5f;
    private const float IconStep = 0.05f;

    /// <summary>The strip itself, and the parent of its slots.</summary>
    public required Widget top;

    public required Widget pointer;
    public required UiSprite background;
    public required UiSprite startBiomeSprite;
    public required UiSprite endBiomeSprite;
    public required Template<BiomeProgressItem> slotPrefab;

    /// <summary>The gap between slots.</summary>
    public float itemInterval = 2;

    /// <summary>How far the background reaches beyond the slots on each side.</summary>
    public float padding = 200;

    private readonly TweenSlot _tweenTop = new();
    private readonly TweenSlot _tweenAlpha = new();
    private readonly TweenSlot _tweenPointerScale = new();
    private readonly TweenSlot _tweenPointerAlpha = new();
    private BiomeProgressItem[] _slots = [];
    private int _currentIndex;

    public IReadOnlyList<BiomeProgressItem> Slots => _slots;

    private Vector3 TopOutside => top.AboveTopOf(Height);
    private Vector3 TopInside => top.InsideTopOf(Height);

    public void UpdateBiomeIcons(string[] spriteNames)
    {
        if (spriteNames is [var start, var end])
            (startBiomeSprite.SpriteName, endBiomeSprite.SpriteName) = (start, end);
    }

    public void BindData(BiomeProgressItem.ItemKind[] aSlots, int aCurrentIndex)
    {
        foreach (var slot in _slots)
            slot.SceneObject.Destroy();
        _slots = [.. aSlots.Select(MakeSlot)];
        _currentIndex = aCurrentIndex;
        LayOut();
    }

    // It slides on unscaled time, so that it also comes and goes while the game is paused.
    public void Show()
    {
        HideIcons();
        Active = true;
        _tweenTop.Play(top.DoPosition(TopOutside, TopInside, SlideSeconds)).WithEase(Ease.OutCubic).Unscaled();
        _tweenAlpha.Play(Widget.DoAlpha(0, 1, SlideSeconds)).WithEase(Ease.OutSine).Unscaled();
        HxDelayed.Call(SlideSeconds, () => AnimateIcons(IconStep));
    }

    public void Hide()
    {
        _tweenTop.Play(top.DoPosition(TopOutside, SlideSeconds)).WithEase(Ease.OutCubic).Unscaled();
        _tweenAlpha.Play(Widget.DoAlpha(0, SlideSeconds)).WithEase(Ease.OutCubic).Unscaled().Then(() => Active = false);
    }

    public void HideIcons()
    {
        pointer.Alpha = 0;
        foreach (var slot in _slots)
            slot.HideIcon();
    }

    /// <summary>Pops the icons in one after another, that many seconds apart, and the pointer with its slot's.</summary>
    public void AnimateIcons(float aDelay)
    {
        foreach (var (index, slot) in _slots.Index())
        {
            slot.AnimateIcon(index * aDelay);
            if (index == _currentIndex)
                BiomeProgressItem.PopIn(pointer, index * aDelay, _tweenPointerScale, _tweenPointerAlpha);
        }
    }

    private BiomeProgressItem MakeSlot(BiomeProgressItem.ItemKind kind)
    {
        var slot = slotPrefab.Create(top.Transform);
        slot.Kind = kind;
        return slot;
    }

    private void LayOut()
    {
        var width = itemInterval * Math.Max(_slots.Length - 1, 0) + _slots.Sum(slot => slot.Size);
        var left = -width / 2;
        foreach (var (index, slot) in _slots.Index())
        {
            var place = slot.Transform.LocalPosition with { X = left + slot.Size / 2 };
            slot.Transform.LocalPosition = place;
            if (index == _currentIndex)
                pointer.Transform.LocalPosition = place;
            left += slot.Size + itemInterval;
        }
        background.Width = Scalar.RoundToInt(width + 2 * padding);
    }
}
