namespace Skulker.Game.World.Chests;

/// <summary>Brings a room's chests out when it is completed, and offers a perk for each that the hero touches.</summary>
public sealed class ChestSystem : EntitySystem
{
    private readonly Filter _chests = Filter.Of<ChestComponent>();
    private readonly Filter _completions = Filter.Of<LevelRoomCompletedFlag>();
    private readonly Filter _touched = Filter.Of<ChestComponent, ChestOpenFlag>();
    private readonly Filter _levelStarts = Filter.Of<GameInitFlag>();

    public override void Run()
    {
        HideChests();
        ShowChestsOnRoomComplete();
        OpenChest();
    }

    private void HideChests()
    {
        if (_levelStarts.IsEmpty)
            return;
        foreach (var chest in _chests)
            chest.Get<ChestComponent>().chestActor.Hide(instant: true);
    }

    private void ShowChestsOnRoomComplete()
    {
        if (_completions.IsEmpty)
            return;

        var room = _completions.First.Get<LevelRoomCompletedFlag>().roomIndex;
        foreach (var chest in _chests)
            if (chest.Get<ChestComponent>().roomIndex == room)
                chest.Get<ChestComponent>().chestActor.Show();
    }

    private void OpenChest()
    {
        if (_touched.IsEmpty)
            return;

        World.Raise(new CameraSwitchFlag(VirtualCameraName.Chest));
        Menu.Screen<InGameController>().ShowSettingsButton(false).ShowProgressBar(false);
        Menu.Screen<HealthBarController>().Hide();
        Menu.Screen<TouchStickController>().Suspend();
        HxDebug.Log("OpenChest");
        OfferPerk(_touched.First.Get<ChestComponent>().chestActor);
    }

    private void OfferPerk(ChestActor chest)
    {
        if (RemoteConfig.GetConfigAsInt(AbTestId.NewPerkView) == 1)
            Menu.Screen<SpinController>()
                .SetPerkPlace(PerkPlace.Chest, onlyUnlockedPerks: true)
                .SetActionOnHide(() => HideChest(chest))
                .Show();
        else
            Menu.Screen<HorizontalAbilitiesController>()
                .SetPerkPlace(PerkPlace.Chest)
                .SetActionOnHide(() => HideChest(chest))
                .Show();
    }

    private void HideChest(ChestActor chest)
    {
        chest.Hide(instant: false);
        World.Raise(new CameraSwitchFlag(VirtualCameraName.Game));
    }
}
