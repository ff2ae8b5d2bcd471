namespace Skulker.Game.Screens.Perks.Ring;

/// <summary>A ring of items that run round and settle back. The first two and the last can be picked; the rest decorate.</summary>
public sealed class RouletteView : UIElement
{
    /// <summary>One item.</summary>
    public required Template<SlotView> abilitySlotPrefab;

    /// <summary>In UI units.</summary>
    public float radius = 248;

    /// <summary>Where the first item rests, in degrees anticlockwise from the right.</summary>
    public float angleOffset = 90;

    /// <summary>How many items are made.</summary>
    public int count = 8;

    /// <summary>The parent of the items.</summary>
    public required Transform container;

    /// <summary>The fewest and the most turns of a roll.</summary>
    public Vector2 rotations = new(2, 4);

    /// <summary>The shortest and the longest roll, in seconds.</summary>
    public Vector2 duration = new(1.5f, 3);

    /// <summary>From the elapsed share of a roll to the share of its way; it must end at 1.</summary>
    public Curve rotationCurve = new();

    /// <summary>The look of each kind.</summary>
    public SlotData[] slots = [];

    public AssetRef<AudioClip> tickSound;
    public AssetRef<AudioClip> stopSound;

    private readonly List<SlotView> _slots = [];
    private readonly Ratchet _ratchet = new();
    private SlotView[] _live = [];
    private bool _isAnimate;
    private float _totalLength;
    private float _duration;
    private float _time;
    private ViewAction? _animationCompleteCallback;

    public event Action? EventAnimationComplete;
    public event Action<AbilitySlotKind>? EventSelect;

    /// <summary>The items that can be picked.</summary>
    public IReadOnlyList<SlotView> LiveSlots => _live;

    /// <summary>Gives the kinds to the live items (of more than three, the last is kept) and random ones to the rest.</summary>
    public RouletteView Fill(AbilitySlotKind[] kinds)
    {
        ShowTitles(false);
        var dealt = new AbilitySlotKind[count];
        for (var i = 0; i < kinds.Length; i++)
            dealt[i < 2 ? i : count - 1] = kinds[i];
        for (var i = 2; i < count - 1; i++)
            dealt[i] = HxEnum.GetRandomValue<AbilitySlotKind>();
        foreach (var (slot, kind) in _slots.Zip(dealt))
            slot.BindData(Array.Find(slots, look => look.kind == kind));
        return this;
    }

    public RouletteView Roll()
    {
        ShowAdIcons(false).ShowTitles(false);
        _totalLength = 360 * HxMath.RandomRangeFloat(rotations);
        _duration = HxMath.RandomRangeFloat(duration);
        _time = 0;
        _isAnimate = true;
        return this;
    }

    public RouletteView ShowTitles(bool visible) => ForEachLive(slot => slot.ShowTitle(visible));

    public RouletteView ShowAdIcons(bool visible) => ForEachLive(slot => slot.ShowAd(visible));

    /// <summary>Marks the first live item of the kind.</summary>
    public RouletteView SelectAbility(AbilitySlotKind kind)
    {
        Array.Find(_live, slot => slot.Kind == kind)?.IsSelected = true;
        return this;
    }

    public RouletteView ResetSelection() => ForEachLive(slot => slot.IsSelected = false);

    /// <summary>Runs the callback once, when the ring has stopped.</summary>
    public RouletteView OnAnimationComplete(ViewAction? callback)
    {
        _animationCompleteCallback = callback;
        return this;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i < count; i++)
        {
            var slot = abilitySlotPrefab.Create(container);
            slot.Rotation = (angleOffset + i * 360f / count) * Scalar.DegToRad;
            _slots.Add(slot);
        }

        PlaceSlots(0);
        _live = [_slots[0], _slots[1], _slots[^1]];
        ForEachLive(slot => slot.EventSelect += SelectHandler);
    }

    protected override void OnUpdate()
    {
        if (!_isAnimate)
            return;

        _time += Time.Delta;
        var degreesLeft = _totalLength * (1 - rotationCurve.Evaluate(_time / _duration));
        PlaceSlots(degreesLeft);
        _ratchet.Turn(degreesLeft * count / 360, tickSound);
        if (_time >= _duration)
            Stop();
    }

    private void PlaceSlots(float degrees)
    {
        foreach (var slot in _slots)
        {
            var (sin, cos) = MathF.SinCos(slot.Rotation + degrees * Scalar.DegToRad);
            slot.Transform.LocalPosition = new Vector3(cos, sin, 0) * radius;
        }
    }

    private void Stop()
    {
        _isAnimate = false;
        PerkChoice.PlaySound(stopSound);
        EventAnimationComplete?.Invoke();
        OneShot.Run(ref _animationCompleteCallback);
        ShowTitles(true);
    }

    private RouletteView ForEachLive(Action<SlotView> action)
    {
        Array.ForEach(_live, action);
        return this;
    }

    private void SelectHandler(AbilitySlotKind kind)
    {
        if (!_isAnimate)
            EventSelect?.Invoke(kind);
    }

    /// <summary>The look of one kind.</summary>
    public record struct SlotData(AbilitySlotKind kind, string? iconName, string? backgroundName, string? textKey);
}
