using static Skulker.Game.Screens.PopupMotion;

namespace Skulker.Game.Screens.Perks.Wheel;

/// <summary>The wheel itself. Turned by k sectors anticlockwise, it has sector k under the pointer.</summary>
public sealed class SpinPanel : UIElement
{
    private const float FullTurn = 360;

    /// <summary>How far from a sector's middle the wheel may stop, as a share of the sector.</summary>
    private const float StopSpread = 0.4f;

    private const float PointerKick = 22;

    /// <summary>The part that turns.</summary>
    public required Transform spinContainer;

    /// <summary>The sectors, clockwise from the pointer.</summary>
    public required SpinItem[] slots;

    /// <summary>From the elapsed share of a spin to the share of its way; it must end at 1.</summary>
    public required Curve spinCurve;

    /// <summary>Whether only the winning sector keeps its icon.</summary>
    public bool hideOnStopUnselected;

    /// <summary>The fewest and the most extra turns of a spin.</summary>
    public Vector2 randomSpinRange = new(3, 5);

    /// <summary>Seconds per spin.</summary>
    public float spinTime = 5;

    /// <summary>Is flicked by every sector that goes by.</summary>
    public Transform? pointer;

    /// <summary>Celebrates the end of a spin.</summary>
    public ParticleEmitter? stopEffect;

    public AssetRef<AudioClip> tickSound;
    public AssetRef<AudioClip> stopSound;

    private readonly TweenSlot _tweenAlpha = new();
    private readonly TweenSlot _tweenPointer = new();
    private readonly Ratchet _ratchet = new();
    private int _index;
    private int _targetSlotNumber;
    private float _timer;
    private float _currentAngle;
    private float _totalAngle;

    public event ViewAction? EventSpinStart;
    public event ViewAction? EventSpinStop;

    public bool IsSpinning { get; private set; }
    public int SlotCount => slots.Length;

    private float SectorAngle => FullTurn / SlotCount;

    public void Show() => _tweenAlpha.FadeIn(Widget);

    public void Hide() => _tweenAlpha.FadeOut(Widget);

    /// <summary>Empties the wheel and puts it at rest, ending a spin that hiding the screen left unfinished.</summary>
    public void Clear()
    {
        _index = 0;
        IsSpinning = false;
        spinContainer.LocalEulerAngles = Vector3.Zero;
        spinContainer.LocalPosition = Vector3.Zero;
        foreach (var slot in slots)
            slot.Hide();
    }

    /// <summary>Fills the next empty sector, if there is one.</summary>
    public void AddSlot(string spriteName)
    {
        if (_index < SlotCount)
            slots[_index++].SetSprite(spriteName).Show();
    }

    public SpinPanel SetTargetSlot(int sector)
    {
        _targetSlotNumber = Math.Clamp(sector, 0, SlotCount - 1);
        return this;
    }

    public void Spin()
    {
        _timer = 0;
        IsSpinning = true;
        var stopAngle = WithinTurn(SectorAngle * (_targetSlotNumber + Rng.Range(-StopSpread, StopSpread)));
        var turns = 1 + (int)Rng.Range(randomSpinRange.X, randomSpinRange.Y);
        _currentAngle = WithinTurn(spinContainer.LocalEulerAngles.Z);
        _totalAngle = stopAngle - FullTurn * turns;
        EventSpinStart?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!IsSpinning)
            return;

        _timer += Time.Delta;
        var progress = Math.Clamp(spinCurve.Evaluate(_timer / spinTime), 0, 1);
        var angle = _currentAngle + (_totalAngle - _currentAngle) * progress;
        spinContainer.LocalEulerAngles = Vector3.UnitZ * angle;
        if (_ratchet.Turn(angle / SectorAngle, tickSound))
            FlickPointer();
        if (_timer > spinTime)
            Stop();
    }

    private static float WithinTurn(float angle) => angle < 0 ? angle + FullTurn : angle;

    private void FlickPointer()
    {
        if (pointer is null)
            return;

        pointer.LocalEulerAngles = Vector3.UnitZ * PointerKick;
        _tweenPointer.Play(pointer.RotateLocalTo(Vector3.Zero, Beat)).WithEase(Ease.OutBack);
    }

    private void Stop()
    {
        spinContainer.LocalPosition = Vector3.Zero;
        IsSpinning = false;
        EventSpinStop?.Invoke();
        stopEffect?.Play();
        PerkChoice.PlaySound(stopSound);
        for (var sector = 0; sector < SlotCount; sector++)
        {
            if (sector == _targetSlotNumber)
                slots[sector].SetSlotSelected();
            else if (hideOnStopUnselected)
                slots[sector].Hide();
        }
    }
}
