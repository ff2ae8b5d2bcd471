namespace Skulker.Gallery.Entries;

/// <summary>What the pictures of the perk pickers share.</summary>
public abstract class PerkPickerEntry : GalleryEntry
{
    protected static T Open<T>(Studio studio)
        where T : class, IController
    {
        studio.StartInOffice();
        return Menu.Screen<T>();
    }

    protected static void Click(IClickHandler button) => button.OnClick();
}

/// <summary>The reels: spinning, stopped, after the free pick, and with the longest texts.</summary>
public sealed class PerkReelsEntry : PerkPickerEntry
{
    public override void Show(Studio studio)
    {
        var reels = Open<HorizontalAbilitiesController>(studio);
        reels.SetPerkPlace(PerkPlace.LevelStart).Show();
        studio.Shot("spinning", after: 1);
        studio.Shot("stopped", after: 2);

        reels.ShowView([PerkName.TreasureHunter, PerkName.Citadel, PerkName.Infiltrator]);
        studio.Run(3);
        Click(reels.View.rouletteRef.Slots[1].triggerRef);
        studio.Shot("picked", after: 0.5f);
    }
}

/// <summary>The wheel: as a newcomer sees it, just after a win, and offering a second spin.</summary>
public sealed class PerkWheelEntry : PerkPickerEntry
{
    public override void Show(Studio studio)
    {
        var wheel = Open<SpinController>(studio);
        wheel.SetPerkPlace(PerkPlace.Chest, onlyUnlockedPerks: true).Show();
        studio.Shot("first", after: 0.5f);

        SaveBoxLoader.Edit(save => save.levelIndex = 2);
        wheel.Show();
        Click(wheel.View.btnSpin);
        studio.Run(wheel.View.spinPanel.spinTime + 0.4f);
        studio.Shot("won");
        studio.Shot("offer", after: 2.5f);
    }
}

/// <summary>The circular roulette after a pick.</summary>
public sealed class PerkRingEntry : PerkPickerEntry
{
    // The five badges that only decorate are drawn at random, and the usual seed deals four of a kind.
    public override LaunchOptions Configure(LaunchOptions options) => options with { Seed = 8 };

    public override void Show(Studio studio)
    {
        var ring = Open<PerksController>(studio);
        ring.AddPerks([AbilitySlotKind.Uzi, AbilitySlotKind.Stealth, AbilitySlotKind.Coins]).Show();
        studio.Run(4);
        Click(ring.View.roulette.LiveSlots[0].triggerRef);
        studio.Run(2.5f);
        studio.Shot();
    }
}
