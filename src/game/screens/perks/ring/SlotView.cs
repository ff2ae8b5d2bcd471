/*
 * Shows one item of the ring: BindData sets its kind, sprites and title, and a click raises
 * EventSelect with the kind bound last.
 */
namespace Skulker.Game.Screens.Perks.Ring;

/// <summary>What an item of the circular roulette stands for.</summary>
public enum AbilitySlotKind
{
    Coins,
    Stealth,
    Speed,
    Pistol,
    Ak47,
    Uzi,
    HealthKit,
}

/// <summary>One item of the circular roulette.</summary>
public sealed class SlotView : PickableSlot
{
    public required UiSprite icon;

    public delegate void SlotViewDelegate(AbilitySlotKind kind);

    public event SlotViewDelegate? EventSelect;

    public AbilitySlotKind Kind { get; private set; }

    protected override (float From, float To) TitleRise => (122, 132);

    /// <summary>
    /// Null names and a null text key give empty strings. A default SlotData therefore blanks the
    /// item and leaves Kind at Coins, the zero value.
    /// </summary>
    public void BindData(RouletteView.SlotData data)
    {
        Kind = data.kind;
        icon.SpriteName = data.iconName ?? "";
        background.SpriteName = data.backgroundName ?? "";
        lblTitle.Text = data.textKey is { } key ? Engine.Instance.textLoader.GetByKey(key) : "";
    }

    protected override void ClickHandler() => EventSelect?.Invoke(Kind);
}
