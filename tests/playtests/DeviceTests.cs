/*
 * Sends the hero through rooms with cameras, lasers, locks and hostages, either playing carefully
 * or blundering into a device on purpose. Start books a level with a fixed seed, and Enter then
 * waits for the lobby, skips to a room and begins there. After that the tests read the actors
 * found under the room, together with the state of the round. Some switch off an object first, to
 * force an outcome that a careful player would avoid.
 */
namespace Skulker.Tests.Playtests;

/// <summary>The automatic player in the rooms that introduce the devices.</summary>
public class DeviceTests
{
    /// <summary>
    /// Gives one case for each room of the three levels, so a failure names its level and room.
    /// </summary>
    public static IEnumerable<object[]> Rooms =>
        LevelFile
            .All.Where(level => level.Name is "SOD_Level_5" or "SOD_Level_6" or "SOD_Level_7")
            .SelectMany(level => level.Rooms, (level, room) => new object[] { level.Name, room.Index });

    [Theory]
    [MemberData(nameof(Rooms))]
    public void ACarefulPlayerGetsPastTheDevicesUnseenAndLeavesNoErrandUndone(string level, int index)
    {
        using var test = Start(level);
        var room = Enter(test, index);

        // Ends at the hero's death as well as at the passage, so a lost run stops early and is
        // then reported through the diary.
        test.Player.PlayUntil(() => !Hero.IsAlive || Hero.Has<CharacterInPassageTag>(), 200);

        Assert.True(test.Player.Diary is { Alarms: 0, Deaths: 0 }, test.Player.Diary.ToString());
        Assert.All(
            room.GetComponentsInChildren<SlaveActor>(),
            slave => Assert.True(slave.entity.Get<SlaveComponent>().isOpened)
        );
        Assert.All(room.GetComponentsInChildren<ControlButton>(), button => Assert.False(button.boxCollider.Enabled));
        Assert.All(
            room.GetComponentsInChildren<HostageActor>(),
            hostage => Assert.True(hostage.entity.Has<QuestHostageRescuedTag>())
        );
    }

    [Fact]
    public void WalkingIntoACamerasSpotBringsSirenLampsAndGuardsFromBehindTheShutters()
    {
        using var test = Start("SOD_Level_5");
        var room = Enter(test, 2);
        // Taken before the alarm, as the baseline for the guards who join later.
        var guards = test.Round.enemiesLeft;

        test.Player.BlunderInto(
            room.GetComponentInChildren<SecurityCameraActor>()!.eyeDetector,
            () => test.Round.gameState == GameState.AlarmMode
        );
        test.Run(1);

        Assert.True(Engine.Instance.soundManager.IsAudioClipPlaying(Sounds.Alarm));
        Assert.All(room.GetComponentsInChildren<AlarmActor>(), lamp => Assert.True(lamp.glowSphere.ActiveSelf));
        // The walls that serve as shutters must have sunk below floor height to let the guards
        // out.
        Assert.All(room.GetComponentsInChildren<WallActor>(), wall => Assert.True(wall.wallTransform.Position.Y < 0));
        Assert.True(test.Round.enemiesLeft > guards);
        test.Player.PlayUntil(() => test.Round.gameState == GameState.RoomCleared, 40);
    }

    [Fact]
    public void TheAssassinsPerkAtItsTopBreaksACameraThatHeStandsUnder()
    {
        using var test = Start("SOD_Level_5");
        var camera = Enter(test, 2).GetComponentInChildren<SecurityCameraActor>()!;
        // Raised three times with steps between, so that each flag is handled as a level of its
        // own and the perk reaches its top.
        for (var level = 1; level <= 3; level++)
        {
            Engine.World.Raise(new ApplyPerkFlag([PerkName.Assasinate]));
            test.Step(2);
        }

        // Puts the hero on the floor, 0.6 ahead of the camera along its flattened view direction.
        Hero.Transform.Position = camera.Transform.Position.Flat + camera.Transform.Forward.Flat * 0.6f;
        test.Run(1.5f);

        // The mode matters as much as the camera: breaking it must not have raised the alarm.
        Assert.Equal((false, GameState.StealthMode), (camera.IsActive, test.Round.gameState));
    }

    [Fact]
    public void WalkingIntoALaserIsFatal()
    {
        using var test = Start("SOD_Level_6");
        var room = Enter(test, 3);

        // No assertion follows, because the hero's death is the condition that the blunder must
        // reach.
        test.Player.BlunderInto(room.GetComponentInChildren<ControllableLaser>()!, () => !Hero.IsAlive);
    }

    [Fact]
    public void CratesBreakAndChairsTumbleWhenRunInto()
    {
        using var test = Start("SOD_Level_5");
        var room = Enter(test, 1);
        var (crate, chair) = (
            room.GetComponentInChildren<DestroyableObjectActor>()!,
            room.GetComponentInChildren<PushableObjectActor>()!
        );

        test.Player.BlunderInto(crate, () => crate.data.destroyableObject.IsShattered);
        test.Player.BlunderInto(chair, () => chair.data.visualPartRigidbody.UseGravity);
    }

    [Fact]
    public void AHostageWhoIsNotRescuedComesAlongToTheNextRoom()
    {
        using var test = Start("SOD_Level_7");
        var room = Enter(test, 3);
        var hostage = room.GetComponentInChildren<HostageActor>()!;
        // Without the save point the hostage cannot be delivered and has to be taken along.
        room.GetComponentInChildren<QuestHostageSavePointActor>()!.SceneObject.SetActive(false);

        test.Player.PlayUntil(() => test.Round.roomIndex == 4, 120);
        test.Run(5);

        Assert.True(hostage.entity.Has<CharacterFollowComponent>());
        // Rooms follow one another along Z, so a hostage beyond the origin of room 4 has come
        // through the passage.
        Assert.True(hostage.Transform.Position.Z > LevelVisit.FindRoom(4).Transform.Position.Z);
    }

    [Fact]
    public void AKeyThatIsCarriedToTheExitStaysBehind()
    {
        using var test = Start("SOD_Level_6");
        var room = Enter(test, 1);
        var key = room.GetComponentInChildren<MasterActor>()!;
        // With the lock switched off the key cannot be used up, so the hero still carries it when
        // he leaves.
        room.GetComponentInChildren<SlaveActor>()!.SceneObject.SetActive(false);
        test.Player.BlunderInto(key, () => test.Round.activeMaster == key);

        test.Player.PlayUntil(() => test.Round.roomIndex == 2, 120);
        test.Run(3);

        Assert.Null(test.Round.activeMaster);
        // The reverse of the hostage's check: the key must lie short of the origin of room 2.
        Assert.True(key.Transform.Position.Z < LevelVisit.FindRoom(2).Transform.Position.Z);
    }

    [Fact]
    public void OnlyTheSignBeforeTheBossShowsASkull()
    {
        using var test = Start("SOD_Level_8");
        test.AwaitLobby();

        // Single fails on no skull as well as on two, and returns the one sign that matched.
        var sign = Assert.Single(SceneObject.FindComponents<FloorNumber>(), sign => sign.bossIcon.ActiveSelf);

        Assert.Equal(test.Round.roomsCount - 1, Room.IndexOf(sign));
    }

    private static Playtest Start(string level) =>
        new(new LaunchOptions { Developer = true, Seed = 1 }, _ => LevelVisit.Book(level));

    /// <summary>
    /// Rooms are numbered from 1 here, while the level file's list starts at 0, hence the
    /// subtraction. The skip has to come after the lobby is ready and before the level begins.
    /// </summary>
    private static Room Enter(Playtest test, int room)
    {
        test.AwaitLobby();
        test.SkipTo(LevelFile.Named(SceneDirector.Active.Name).Rooms[room - 1]);
        test.Begin();
        test.Run(0.2f);
        return LevelVisit.FindRoom(room);
    }
}
