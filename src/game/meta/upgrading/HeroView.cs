/*
 * Fills the page of one hero: its texts, two reward tiles, the skin offer and the model. BindData
 * has to come before Show, because Show reads Hero, which throws while no hero is bound. Show
 * fills the labels, starts an asynchronous load of the model and opens the page; OnLoadComplete
 * places the model later, so methods that touch _heroModel allow for null until then. Hide
 * destroys the model but keeps the bound hero.
 */
namespace Skulker.Game.Meta.Upgrading;

/// <summary>The page of one hero.</summary>
public sealed class HeroView : UpgradeView<HeroView>
{
    /// <summary>The scale of a model that has just loaded.</summary>
    public const int LoadedScale = 120;

    private const float SlowestAttack = 0.5f;
    private const float HighestAttackId = 2.5f;

    public required UiLabel lblHp;

    /// <summary>The two elements of the hero's recipe.</summary>
    public required UiSprite sprElementA,
        sprElementB;

    public required UiSprite sprBackground;

    /// <summary>Lies over the model.</summary>
    public required UIButtonTrigger btnHeroInteraction;

    /// <summary>The next two abilities.</summary>
    public required RewardItemView rwItem1,
        rwItem2;

    public HeroData? heroData;

    private DisplayModel? _heroModel;

    public event ViewAction? EventHeroInteractionClick;

    public HeroData Hero => heroData ?? throw new InvalidOperationException("No hero is bound.");

    public override void Show()
    {
        UpdateView();
        Hero.modelPrefabReference.LoadAsync(OnLoadComplete);
        base.Show();
    }

    /// <summary>
    /// Leaves both containers off. Show does not turn them on again, so SetMaxLevelReached has to
    /// be called to bring one of them back.
    /// </summary>
    public override void Hide()
    {
        sprAd.SetActive(false);
        sprCoins.SetActive(true);
        upgradeContainer.SetActive(false);
        maxContainer.SetActive(false);
        _heroModel?.Destroy();
        _heroModel = null;
        base.Hide();
    }

    public HeroView BindData(HeroData hero)
    {
        heroData = hero;
        return this;
    }

    public HeroView SetTitle(string text) => Write(lblTitle, text);

    public HeroView SetLevel(int level) => ShowLevel(level);

    public HeroView SetHP(int value) => Pop(lblHp, $"{value}");

    public HeroView SetColor(Color colour)
    {
        sprBackground.Color = colour;
        return this;
    }

    public HeroView SetElements(string spriteA, string spriteB)
    {
        (sprElementA.SpriteName, sprElementB.SpriteName) = (spriteA, spriteB);
        return this;
    }

    public HeroView SetMaxLevelReached(bool value)
    {
        upgradeContainer.SetActive(!value);
        maxContainer.SetActive(value);
        return this;
    }

    /// <summary>A locked skin button names the level that opens it.</summary>
    public HeroView SetLock(bool value) =>
        SetSkinLock(value).SetSkinBottomTitle(value ? $"{Hero.GetMaxLevel()} {Texts.Get(TextId.Level)}" : "");

    /// <summary>
    /// Does nothing before the model has loaded. OnLoadComplete calls it again once there is a
    /// model, so an early call is made good.
    /// </summary>
    public HeroView ApplySkin()
    {
        _heroModel?.ApplySkin(Hero);
        return this;
    }

    /// <summary>The offer shows the elite skin on the model, so it stays shut while there is none.</summary>
    public override HeroView ShowSkinView(bool visible)
    {
        _heroModel?.Pose(visible, visible ? modelScale : modelDefaultScale);
        // Closing the offer resets the scale but not the skin; the elite skin stays on the model
        // until ApplySkin is called.
        if (visible)
            _heroModel?.ApplySkin(Hero, SkinData.EliteId);
        return base.ShowSkinView(visible && _heroModel is not null);
    }

    public HeroView PlayRandomAnimation()
    {
        if (_heroModel?.Animator is not { } animator)
        {
            // Reads heroData and not Hero, because Hero would throw where a warning is enough.
            var where = heroData is null ? "and heroData is null" : $"on {heroData.Name}";
            Log.Warn($"HeroView PlayRandomAnimation: _heroAnimator is null {where}");
            return this;
        }

        animator.SetTrigger(AnimatorParameters.Attack);
        animator.SetFloat(AnimatorParameters.AttackSpeed, Rng.Range(SlowestAttack, 1f));
        animator.SetFloat(AnimatorParameters.AttackId, Rng.Range(0f, HighestAttackId));
        return this;
    }

    public HeroView UpdateView()
    {
        var (first, second) = UiUtils.GetClosestAbilities(Hero, ProgressView.LevelsInBlock);
        ShowReward(rwItem1, first);
        ShowReward(rwItem2, second);
        return SetTitle(Hero.heroName).SetLevel(Hero.Level).SetHP(Hero.GetHealth());
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        Listen(btnHeroInteraction, () => EventHeroInteractionClick?.Invoke());
    }

    private void ShowReward(RewardItemView tile, HeroUpgradeAbility? reward)
    {
        // A null reward leaves the tile as it was. The mark shows from the reward's own level on:
        // a hero of level 7 has the mark on a reward of level 7, but not on one of level 8.
        if (reward is { abilitySettings: var ability })
            tile.SetTitle(ability.title).SetSprite(ability.spriteName).IsLock = Hero.Level >= reward.level;
    }

    private void OnLoadComplete(Template template)
    {
        // Two loads can finish with no Hide between them, so an earlier model goes first, or both
        // would stand in the container.
        _heroModel?.Destroy();
        _heroModel = new DisplayModel(template, modelContainer, LoadedScale);
        _heroModel.Root.Add<CharacterAnimationEvents>();
        ApplySkin();
    }
}
