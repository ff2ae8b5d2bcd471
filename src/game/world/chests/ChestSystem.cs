/*
 * Drives chests from three events: a level load shrinks them from sight, a completed room shows
 * its own, and a touch opens the perk choice. The chest actor holds the state of being shown or
 * opened; this system only tells it when to change. Opening spans time: OpenChest moves the camera
 * and clears the screen, and HideChest runs later as the callback of the choice.
 */
namespace Skulker.Game.World.Chests;

/// <summary>Brings a room's chests out when it is completed, and offers a perk for each that the hero touches.</summary>
public sealed class ChestSystem : EntitySystem
{
    private readonly Filter _chests = Filter.Of<ChestComponent>();
    private readonly Filter _clearedRooms = Filter.Of<LevelRoomCompletedFlag>();
    private readonly Filter _touched = Filter.Of<ChestComponent, ChestOpenFlag>();
    private readonly Filter _levelLoads = Filter.Of<GameInitFlag>();

    public override void Run()
    {
        // Hiding goes before showing, so a chest shown in the same run as a level load stays
        // visible.
        HideChests();
        ShowChestsOnRoomComplete();
        OpenChest();
    }

    private void HideChests()
    {
        if (_levelLoads.IsEmpty)
            return;
        foreach (var chest in _chests)
            chest.Get<ChestComponent>().chestActor.Hide(instant: true);
    }

    private void ShowChestsOnRoomComplete()
    {
        if (_clearedRooms.IsEmpty)
            return;

        var room = _clearedRooms.First.Get<LevelRoomCompletedFlag>().roomIndex;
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
        var chest = _touched.First.Get<ChestComponent>().chestActor;
        // The callback captures the actor itself, because the touch flag lasts one frame and could
        // not be looked up again when the choice ends.
        PerkChoice.Offer(PerkPlace.Chest, onlyUnlockedPerks: true, () => HideChest(chest));
    }

    private void HideChest(ChestActor chest)
    {
        chest.Hide(instant: false);
        World.Raise(new CameraSwitchFlag(VirtualCameraName.Game));
    }
}
