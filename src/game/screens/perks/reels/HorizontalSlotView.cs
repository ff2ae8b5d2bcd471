using static Skulker.Game.Screens.PopupMotion;

namespace Skulker.Game.Screens.Perks.Reels;

/// <summary>One reel: a strip of several turns of the perk table, drawn with a few reused icons.</summary>
public sealed class HorizontalSlotView : PickableSlot
{
    private const float ShortestSpin = 1;
    private const float LongestSpin = 2;

    /// <summary>Keeps the level's numeral from wrapping onto a line of its own.</summary>
    private const char NoBreakSpace = '\u00a0';

    public required UiLabel descriptionLabel;

    /// <summary>One icon of the strip.</summary>
    public required Template<UiSprite> spritePrefab;

    /// <summary>The parent of the icons.</summary>
    public required Transform container;

    /// <summary>UI units between two entries of the strip.</summary>
    public float interval;

    /// <summary>Turns of the perk table on the strip.</summary>
    public int pages = 4;

    /// <summary>How many icons there are; entries in view beyond that are not drawn.</summary>
    public int poolCount = 4;

    /// <summary>The height at which an entry stands in the window.</summary>
    public float scrollOffset;

    /// <summary>The height of the strip's first entry.</summary>
    public float scrollY;

    /// <summary>Of the spin.</summary>
    public Ease easing;

    /// <summary>Heard as an entry goes by.</summary>
    public AssetRef<AudioClip> tickSound;

    public AssetRef<AudioClip> stopSound;

    private readonly TweenSlot _tweenScroll = new();
    private readonly TweenSlot _tweenDescription = new();
    private readonly Ratchet _ratchet = new();
    private PerkSettings[] _availablePerks = [];
    private SpriteItem[] _sprites = [];

    public delegate void SlotViewDelegate(HorizontalSlotView slot);

    /// <summary>The spin has ended.</summary>
    public event SlotViewDelegate? EventAnimationComplete;

    public event SlotViewDelegate? EventSelect;

    /// <summary>The perk that the reel was last given.</summary>
    public PerkName PerkName { get; private set; }

    protected override (float From, float To) TitleRise => (140, 164);

    private static PerksData Table => Engine.RequireSettings<PerksData>();

    /// <summary>Shows the perk, at the level it would be applied at, without a spin.</summary>
    public void BindData(PerkName perkName)
    {
        if (IndexOf(perkName) is not { } index)
            return;

        PerkName = perkName;
        var perk = _availablePerks[index];
        var ability = Table.GetAbilityData(perkName);
        background.SpriteName = perk.backgroundSpriteName;
        lblTitle.Text = $"{perk.title}{NoBreakSpace}{ability.abilityData.abilityLevelText}";
        descriptionLabel.Text = perk.description;
        ScrollTo(index, Beat);
    }

    public void Spin() => Spin(PerkName);

    /// <summary>Stops on the perk after a random number of turns, or anywhere if the table lacks it.</summary>
    public void Spin(PerkName perkName)
    {
        var turn = _availablePerks.Length;
        var entry = IndexOf(perkName) is { } index
            ? index + turn * HxMath.RandomRangeInt(1, pages - 1)
            : HxMath.RandomRangeInt(turn, turn * (pages - 1));
        scrollY = scrollOffset;
        PerkName = perkName;
        ScrollTo(entry, HxMath.RandomRangeFloat(ShortestSpin, LongestSpin))
            .WithEase(easing)
            .WhenUpdated(Tick)
            .Then(StopHandler);
    }

    public override void ShowTitle(bool visible)
    {
        base.ShowTitle(visible);
        if (visible)
        {
            descriptionLabel.SceneObject.SetActive(true);
            _tweenDescription.Play(descriptionLabel.DoAlpha(0, 1, Beat)).WithEase(Ease.OutSine);
        }
        else
            _tweenDescription.Play(descriptionLabel.DoAlpha(0, Beat)).WithEase(Ease.InSine);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _availablePerks = Table.GetAvailablePerks();
        _sprites = [.. Enumerable.Range(0, poolCount).Select(_ => new SpriteItem(spritePrefab.Create(container)))];
    }

    // After the tweens, so that the strip is drawn where this frame has put it.
    protected override void OnLateUpdate()
    {
        var used = 0;
        var scrolled = MathF.Abs(scrollY);
        for (var entry = 0; entry < pages * _availablePerks.Length && used < _sprites.Length; entry++)
        {
            var distance = (entry + 1) * interval;
            if (distance >= scrolled + Height)
                break;
            if (distance > scrolled)
                Draw(_sprites[used++], entry);
        }

        while (used < _sprites.Length)
            _sprites[used++].IsUsed = false;
    }

    protected override void ClickHandler() => EventSelect?.Invoke(this);

    private void Draw(SpriteItem item, int entry)
    {
        item.IsUsed = true;
        item.Sprite.SpriteName = _availablePerks[entry % _availablePerks.Length].GetCurrentUsedAbility().spriteName;
        item.Sprite.Transform.LocalPosition = Vector3.UnitY * (scrollY + interval * entry);
    }

    private int? IndexOf(PerkName perkName)
    {
        var index = Array.FindIndex(_availablePerks, perk => perk.name == perkName);
        if (index >= 0)
            return index;

        HxDebug.Warning($"[HorizontalScrollView] Slot `{perkName}` not found!");
        return null;
    }

    private Tween ScrollTo(int entry, float seconds) =>
        _tweenScroll.Play(
            Tween.To(() => scrollY, y => scrollY = y, scrollOffset - interval * entry, seconds).BoundTo(this)
        );

    private void Tick()
    {
        if (SceneObject.ActiveInHierarchy)
            _ratchet.Turn((scrollY - scrollOffset) / interval, tickSound);
    }

    private void StopHandler()
    {
        if (SceneObject.ActiveInHierarchy)
            PerkChoice.PlaySound(stopSound);
        EventAnimationComplete?.Invoke(this);
    }

    /// <summary>One of the reused icons.</summary>
    private sealed record SpriteItem(UiSprite Sprite)
    {
        public bool IsUsed
        {
            set => Sprite.SceneObject.SetActive(value);
        }
    }
}
