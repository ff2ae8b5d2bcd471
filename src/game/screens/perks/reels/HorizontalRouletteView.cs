namespace Skulker.Game.Screens.Perks.Reels;

/// <summary>The row of reels. It shows the perks it is given and reports the one that is tapped.</summary>
public sealed class HorizontalRouletteView : UIElement
{
    /// <summary>One reel.</summary>
    public required Template<HorizontalSlotView> abilitySlotPrefab;

    /// <summary>The parent of the reels.</summary>
    public required Transform container;

    /// <summary>How many reels are made.</summary>
    public float slotsCount = 3;

    /// <summary>UI units between the centres of two reels.</summary>
    public float slotsInterval;

    private readonly List<HorizontalSlotView> _slots = [];
    private int _finishCount;
    private ViewAction? _animationCompleteCallback;

    public delegate void AnimationCompleteDelegate();
    public delegate void SlotSelectDelegate(PerkName perkName);

    /// <summary>Every reel has stopped.</summary>
    public event AnimationCompleteDelegate? EventAnimationComplete;

    public event SlotSelectDelegate? EventSelect;

    /// <summary>The reels, left to right.</summary>
    public IReadOnlyList<HorizontalSlotView> Slots => _slots;

    /// <summary>Gives each perk a reel, hides the reels that are left over and centres the rest.</summary>
    public HorizontalRouletteView Fill(PerkName[] perks)
    {
        ShowTitles(false).ShowAdIcons(false);
        if (_slots.Count < perks.Length)
        {
            HxDebug.Warning(
                $"Abilities array length is not equals to slots length. Expected {_slots.Count} abilities."
            );
            return this;
        }

        _slots.ForEach(slot => slot.Active = false);
        for (var i = 0; i < perks.Length; i++)
        {
            _slots[i].Active = true;
            _slots[i].BindData(perks[i]);
            Place(i, perks.Length);
        }
        return this;
    }

    public HorizontalRouletteView SpinAll()
    {
        _finishCount = 0;
        _slots.ForEach(slot => slot.Spin());
        return this;
    }

    /// <summary>Runs the callback once, when every reel has stopped.</summary>
    public HorizontalRouletteView OnAnimationComplete(ViewAction? callback)
    {
        _animationCompleteCallback = callback;
        return this;
    }

    public HorizontalRouletteView ShowAdIcons(bool visible) => ForEachSlot(slot => slot.ShowAd(visible));

    public HorizontalRouletteView ShowTitles(bool visible) => ForEachSlot(slot => slot.ShowTitle(visible));

    /// <summary>Marks every reel that holds the perk.</summary>
    public HorizontalRouletteView SelectAbility(PerkName perkName) =>
        ForEachSlot(slot => slot.IsSelected |= slot.PerkName == perkName);

    public HorizontalRouletteView ResetSelection() => ForEachSlot(slot => slot.IsSelected = false);

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i < slotsCount; i++)
        {
            var slot = abilitySlotPrefab.Create(container);
            slot.EventAnimationComplete += AnimationCompleteHandler;
            slot.EventSelect += tapped => EventSelect?.Invoke(tapped.PerkName);
            _slots.Add(slot);
            Place(i, slotsCount);
        }
    }

    private void Place(int index, float count) =>
        _slots[index].Transform.LocalPosition = Vector3.UnitX * slotsInterval * (index - (count - 1) / 2);

    private HorizontalRouletteView ForEachSlot(Action<HorizontalSlotView> action)
    {
        _slots.ForEach(action);
        return this;
    }

    private void AnimationCompleteHandler(HorizontalSlotView slot)
    {
        slot.ShowTitle(true);
        if (++_finishCount != _slots.Count)
            return;

        EventAnimationComplete?.Invoke();
        OneShot.Run(ref _animationCompleteCallback);
    }
}
