namespace Skulker.Autoplay;

// Spending the coins: on heroes, pets and the base. Each errand starts and ends at the generator.
public sealed partial class AutoPlayer
{
    private const float ScrollStep = 500;

    /// <summary>Seconds that a purchase is given to show its result.</summary>
    private const float PurchaseSeconds = 0.7f;

    private static int Coins => SaveBoxLoader.Load().coins;

    /// <summary>Buys a hero as many levels as the coins and its habits allow.</summary>
    public void Upgrade(HeroData hero)
    {
        OpenTile(tile => tile.HeroData == hero);
        var view = Menu.Screen<HeroController>().View;
        BuyWhile(
            () =>
                hero.Level < hero.GetMaxLevel() && CanPay(view.adGroup, hero.GetUpgradePrice())
                    ? view.btnUpgrade
                    : null,
            () => hero.Level
        );
        ReturnToGenerator();
    }

    /// <summary>The same for a pet, which it then takes along.</summary>
    public void Upgrade(PetData pet)
    {
        OpenTile(tile => tile.PetData == pet);
        var view = Menu.Screen<PetController>().View;
        TapFirst(view.btnPetChoose);
        BuyWhile(() => CanPay(view.adGroup, pet.GetUpgradePrice()) ? view.btnUpgrade : null, () => pet.Level);
        ReturnToGenerator();
    }

    /// <summary>Builds as much of the base as the coins and its habits allow.</summary>
    public void BuildBase()
    {
        OpenTab(TabKind.Upgrades);
        var buttons = Menu.Screen<BaseUpgradeController>().View.upgradeButtons;
        BuyWhile(
            () =>
                Array
                    .Find(buttons, button => button.IsActive && CanPay(button.btnUpgrade.adIcon, price: 0))
                    ?.btnUpgrade,
            () => BaseStorage.Get(SaveBoxLoader.Load().currentBase).GetUpgradeCount()
        );
        ReturnToGenerator();
    }

    /// <summary>Finishes whatever is going on, a level or a tutorial, and stops at a generator that takes taps.</summary>
    public void ReturnToGenerator(float limitSeconds = 900) =>
        PlayUntil(
            () => IsAtGenerator && !Engine.RequireService<Generator>().IsLocked,
            limitSeconds,
            "at the generator"
        );

    private bool CanPay(Widget? adMark, int price) =>
        adMark is { SceneObject.ActiveInHierarchy: true } ? Habits.TakesAdOffers : Coins >= price;

    /// <summary>Taps the next button for as long as there is one and the taps bring something.</summary>
    private void BuyWhile(Func<UIButtonTrigger?> nextButton, Func<int> owned)
    {
        Settle();
        for (var before = owned(); TapFirst(nextButton()); before = owned())
        {
            Settle();
            if (owned() == before)
                return;
        }
    }

    /// <summary>Sees an ad or a reward through, and waits until nothing more pops up.</summary>
    private void Settle()
    {
        do _host.Run(PurchaseSeconds);
        while (AnswerPopup() || IsAdOpen || AnswerAfter(3 * PurchaseSeconds));

        bool AnswerAfter(float seconds)
        {
            _host.Run(seconds);
            return AnswerPopup();
        }
    }

    /// <summary>Goes to the collection, and opens the page of a hero or a pet.</summary>
    public void OpenTile(Func<CharacterItemView, bool> isWanted)
    {
        OpenTab(TabKind.Skulkars);
        var squads = Menu.Screen<HeroCollectionController>().View.GetSquads();
        var button = squads.SelectMany(squad => squad.GetMembers()).First(isWanted).button;
        Until(() => IsInviting(button), ScrollDown, limitSeconds: 20, "the tile is in sight");
        Tap(button);

        void ScrollDown()
        {
            _host.Drag(Vector2.Zero, new Vector2(0, ScrollStep), seconds: 1);
            _host.Run(1.5f);
        }
    }
}
