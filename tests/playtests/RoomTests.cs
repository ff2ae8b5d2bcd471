/*
 * Drives a hosted game through the rooms of booked levels and checks exits, passages, save points,
 * guards' sight and the exit signs. Most tests start with Visit, which books one level and begins
 * it, and then clear a room, bring the hero to its exit and step the game until the room index or
 * the state changes. Room indexes count from one while the Rooms list counts from zero, so
 * rooms[room.Index] is the room after room. Loops that step the game by hand carry a time limit,
 * so that a stuck passage fails instead of hanging.
 */
using Skulker.Content.Screens.Play;

namespace Skulker.Tests.Playtests;

/// <summary>Completing rooms, passing between them and resuming in them.</summary>
public class RoomTests
{
    private const string Trial = "PassageTest";

    /// <summary>How near to the window's edge a vehicle may come, as a share of the picture.</summary>
    private const float Margin = 0.15f;

    /// <summary>About half the height of a room's exit sign on a phone, as a share of the picture.</summary>
    private const float SignHalfHeight = 0.02f;

    /// <summary>
    /// Looked up afresh on each read, so a value saved earlier can be compared with the present
    /// one.
    /// </summary>
    private static int Health => Hero.Get<CharacterHealthComponent>().currentHealth;

    [Fact]
    public void EveryPassageLeadsOnWithTheHeroUnharmedAndFreeToWalk()
    {
        using var host = Visit(Trial);
        var rooms = LevelFile.Named(Trial).Rooms;

        // The last room is left out because its exit ends the level instead of leading to another
        // room; it is tried after the loop.
        foreach (var room in rooms.SkipLast(1))
        {
            host.ClearRoom(room.Index);
            host.ApproachExit(room);
            HitUntil(host, () => host.Round.roomIndex > room.Index);
            host.Run(1);

            Assert.Equal(GameState.StealthMode, host.Round.gameState);
            Assert.False(
                Menu.Screen<TransitionController>().View.Active,
                $"The fade stays after the {room.Passage!.Name}."
            );
            // The index of the room just left picks the next one from the list: after room 1 this
            // is rooms[1], which is room 2.
            AssertCanWalkToStart(host, rooms[room.Index]);
        }

        host.ClearRoom(rooms[^1].Index);
        host.ApproachExit(rooms[^1]);
        HitUntil(host, () => host.Round.gameState == GameState.LevelCompleted);
        Assert.True(host.Round.isPlayerWin);
    }

    /// <summary>
    /// The pointer goes down either before the hero is sent to the exit or after it, and in both
    /// cases it is never released, so the steering in the next room comes from that same press.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APointerHeldAtTheEndOfAPassageSteersOnInTheNextRoom(bool isPressedBeforeIt)
    {
        using var host = Visit(Trial);
        var thumb = new Vector2(0, -500);
        host.ClearRoom(1);
        if (isPressedBeforeIt)
            host.Press(thumb);
        host.ApproachExit(LevelFile.Named(Trial).Rooms[0]);
        if (!isPressedBeforeIt)
            host.Press(thumb);
        host.RunUntil(() => host.Round.roomIndex == 2);
        // The arrival point is taken once the new room counts as entered, so only ground covered
        // after the passage can meet the half unit asked for below.
        var arrival = Hero.Position;

        host.MoveTo(thumb + new Vector2(0, 10));
        host.MoveTo(thumb + new Vector2(0, 200));
        host.Run(0.3f);

        Assert.True(Hero.Position.Z > arrival.Z + 0.5f);
    }

    [Theory]
    [InlineData("track")]
    [InlineData("raft")]
    [InlineData("lift")]
    public void TheCameraKeepsAMovingVehicleInThePicture(string passage)
    {
        using var host = Visit(Trial);
        var room = LevelFile.Named(Trial).Rooms.First(room => room.Passage?.Name == passage);
        host.SkipTo(room);
        host.ClearRoom(room.Index);
        // The hero first stops 2.5 units short and the game runs for a second, so that the ride
        // starts from a standing approach and not from the jump that SkipTo makes.
        host.ApproachExit(room, distance: 2.5f);
        host.Run(1);
        host.ApproachExit(room);

        var vehicles = SceneObject.FindComponents<TransitionMoveBase>().Select(ride => ride.movePart).ToArray();
        var places = vehicles.Select(vehicle => vehicle.Position).ToArray();
        var moved = 0;
        // The loop lasts until stealth returns at the end of the ride. Were the state still
        // stealth here, it would not run at all, and the check on moved after it would fail.
        for (var limit = Time.Now + 10; host.Round.gameState != GameState.StealthMode; host.Step())
        {
            Assert.True(Time.Now < limit, $"The {passage} never ends.");
            for (var i = 0; i < vehicles.Length; i++)
            {
                if (vehicles[i].Position == places[i])
                    continue;
                // The place is updated before the fade is looked at, so movement under the fade
                // counts as movement but is not held to the picture's margins.
                places[i] = vehicles[i].Position;
                moved++;
                if (Menu.Screen<TransitionController>().View.Active)
                    continue; // the fade between the two halves of the ride hides it

                // Viewport places run from 0 to 1 across the picture, so with a margin of 0.15 the
                // vehicle must stay between 0.15 and 0.85 both ways.
                var place = Camera.Main!.WorldToViewportPoint(vehicles[i].Position);
                Assert.True(
                    place.X is > Margin and < 1 - Margin && place.Y is > Margin and < 1 - Margin,
                    $"The {passage} is at {place.X:0.00}, {place.Y:0.00} of the picture at {Time.Now:0.00} s."
                );
            }
        }
        // Without this, a passage whose vehicles stood still would pass, because the picture is
        // checked only for those that moved.
        Assert.True(moved > 0, $"The {passage} never moved.");
    }

    [Theory]
    [InlineData("round", "before", "1 on the way out")]
    [InlineData("round", "after", "1 on the way in")]
    [InlineData("round", "later", "")]
    [InlineData("level", "before", "")]
    public void APassageShowsItsInterstitialOnTheSideTheRemoteKeysNameAndTheLevelsExitShowsNone(
        string place,
        string side,
        string expected
    )
    {
        using var host = Visit(Trial);
        RemoteSettings.Current.Deliver(
            ("InterShow", "1"),
            ("InterRound", "1"),
            ("InterTimer", "0"),
            ("InterPlace", place),
            ("InterDebrief", side)
        );
        var rooms = LevelFile.Named(Trial).Rooms;
        var shown = new List<string>();

        // The first room stands for a passage between rooms and the last one for the level's exit,
        // which must add nothing to the list in any row.
        foreach (var room in (RoomPlan[])[rooms[0], rooms[^1]])
        {
            host.SkipTo(room);
            host.ClearRoom(room.Index);
            host.ApproachExit(room);
            var exit = ExitOf(room.Index).Transform.Position;
            // Two things end the wait: the room index changes after a passage, or the player has
            // won at the level's exit.
            for (var limit = Time.Now + 15; host.Round.roomIndex == room.Index && !host.Round.isPlayerWin; host.Step())
            {
                Assert.True(Time.Now < limit, $"The passage from room {room.Index} never ends.");
                if (!IsAdOpen)
                    continue;
                // The side is judged by where the hero stands when the ad opens: within 2 units of
                // the exit he left by, he has not yet been brought to the next room.
                var isAtExit = Vector3.Distance(Hero.Position, exit) < 2;
                shown.Add($"{room.Index} on the way {(isAtExit ? "out" : "in")}");
                // The ad is closed before the next step, so that one showing is not listed again
                // in the following frame.
                host.SkipAd();
            }
        }

        Assert.Equal(expected, string.Join(", ", shown));
    }

    [Fact]
    public void AnExitTouchedByAHeroAsHeFallsStaysOpenForHimWhenHeIsRevived()
    {
        using var host = Visit(Trial);
        var room = LevelFile.Named(Trial).Rooms[0];
        host.ClearRoom(1);
        // Stopping 2 units short keeps the hero from setting off the exit himself before he dies.
        host.ApproachExit(room, distance: 2);
        var body = Hero.Get<CharacterMoveComponent>().characterController;

        BattleHost.Kill(Hero);
        host.RunUntil(() => !Hero.IsAlive);
        // The trigger is called by hand with the hero's own collider, which puts the touch right
        // after the death instead of leaving it to chance.
        ExitOf(1).OnTriggerEnter(body);
        host.Step();

        // This player accepts the revive, and must then get through the same exit within 30
        // seconds.
        var player = new AutoPlayer(host) { Habits = new() { Revives = true } };
        player.PlayUntil(() => host.Round.roomIndex == 2, 30);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARopeOrACorridorAsTheDestinationLiftsTheFadeAndBringsTheHeroIn(bool isRope)
    {
        using var host = Visit(Trial);
        var rooms = LevelFile.Named(Trial).Rooms;
        var destination = ExitOf(1).destinationPoint!;
        var end = destination.SceneObject.AddChild("End").Transform;
        // The end lies one unit to the side of the room's usual start, well beyond the tolerance
        // of 0.2 below, so arriving at the usual start would fail the test.
        end.Position = StartOf(rooms[1]) + Vector3.Right;
        destination.transition = destination.SceneObject.Add<TransitionBase>(
            isRope
                ? new TransitionRope { targetPoint = destination.Transform, ropeEnd = end }
                : new TransitionCorridor { targetPoint = destination.Transform, corridorEnd = end }
        );
        destination.transition.virtualCameraName = VirtualCameraName.TransitionRope;
        var fade = Menu.Screen<TransitionController>().View;

        host.ClearRoom(1);
        host.ApproachExit(rooms[0]);
        // The fade must be seen first; otherwise its absence at the end would also hold for a
        // passage that never faded.
        host.RunUntil(() => fade.Active);
        host.RunUntil(() => host.Round.roomIndex == 2);
        host.Run(1);

        Assert.False(fade.Active);
        Blockout.AssertNear(end.Position, Hero.Position, tolerance: 0.2f);
    }

    [Fact]
    public void AnExitOpensOnlyWithTheLastGuardAndOnlyOnce()
    {
        using var host = Visit(Trial);
        var room = LevelFile.Named(Trial).Rooms[0];
        var gate = LevelVisit.FindRoom(1).GetComponentInChildren<DoorActor>()!;

        // Clearing another room must not count for this one: the guard of room 1 is still left,
        // and the hero at its exit is not taken into the passage.
        host.ClearRoom(2);
        host.ApproachExit(room);
        Assert.Equal((1, false), (host.Round.enemiesLeft, Hero.Has<CharacterInPassageTag>()));

        host.SkipTo(room);
        host.ClearRoom(1);
        host.Run(1);
        Assert.Equal(GameState.RoomCleared, host.Round.gameState);

        // Another room is cleared once the gate is open. The gate must still lie exactly one
        // height down, where a second opening could have moved it further.
        host.ClearRoom(3);
        host.Run(1);
        Assert.Equal(-gate.height, gate.doorTransform.LocalPosition.Y, 0.01f);
    }

    // A blow under way can still fell a guard once the hero has died for the last time.
    [Fact]
    public void AGuardWhoFallsAfterTheHerosLastDeathLeavesTheGameOverToBeAnswered()
    {
        using var host = Visit(Trial);
        // Raising this tag before the kill makes the death final, so the round goes on to its end
        // instead of waiting for a revive.
        Engine.World.Raise<CharacterResurrectedTag>();
        BattleHost.Kill(Hero);
        host.RunUntil(() => host.Round.gameState == GameState.LevelCompleted);

        host.ClearRoom(1);
        host.Run(1);
        Assert.False(Menu.Screen<InGameController>().View.levelProgressBar.Active, "The room's strip slid back in.");
        // Reaching the lobby shows that the late fall did not leave the player stuck at the game
        // over.
        new AutoPlayer(host).PlayUntil(() => host.Round.gameState == GameState.Lobby, 60);
    }

    /// <summary>
    /// The rows place the trial level's save point in room 5: a fall in room 4 leads back to room
    /// 1, while falls in rooms 5 and 6 both lead to room 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 5)]
    [InlineData(6, 5)]
    public void ALevelResumesAtTheLastSavePointBeforeTheFall(int fellIn, int resumesIn)
    {
        using var host = Visit(Trial, fellIn);

        Assert.Equal((resumesIn, 1), (host.Round.roomIndex, host.Round.enemiesLeft));
        Blockout.AssertNear(StartOf(LevelFile.Named(Trial).Rooms[resumesIn - 1]), Hero.Position, tolerance: 0.2f);
    }

    // Taking up a weapon sets a cone's radius too, so the level must start only after the guards are armed.
    [Fact]
    public void GuardsStartWithTheirPatrolConesAndSeeAsFarAsTheseAreDrawn()
    {
        using var host = Visit("SOD_Level_4");
        var guards = SceneObject.FindComponents<EnemyActor>().ToList();
        Assert.All(
            guards,
            guard => Assert.Equal(guard.enemyData.patrolEyeDetectorSettings.viewRadius, guard.eyeDetector.viewRadius)
        );

        var cone = guards[^1].eyeDetector;
        var (eye, rim) = (cone.Transform.Position, cone.furtherFrontier);
        // The direction follows the rim's corner, weighted nine to one against the cone's forward,
        // so it leans slightly inwards. On the exact edge, rounding could decide whether the hero
        // is seen.
        var outward = (Vector3.Normalize(rim - eye) * 9 + cone.Transform.Forward).Normalized;
        Hero.Set<CharacterDisableInputFlag>();
        // The place 0.6 beyond the rim comes first, while nothing has been seen yet; the one 0.2
        // inside it must then be noticed.
        foreach (var (beyondRim, isSeen) in ((float, bool)[])[(0.6f, false), (-0.2f, true)])
        {
            Hero.Transform.Position = (eye + outward * (Vector3.Distance(eye, rim) + beyondRim)).Flat;
            Assert.Equal(isSeen, host.TryRunUntil(() => cone.CurrentVisibleTargets.Count > 0, 0.3f));
        }
    }

    [Fact]
    public void TheAlarmSinksTheWallsOfItsOwnRoomAndOpensTheWayThroughThem()
    {
        using var host = Visit("SOD_Level_3");
        var wall = LevelVisit.FindRoom(3).GetComponentInChildren<WallActor>()!.GetComponentInChildren<BoxCollider>()!;
        // The place is noted while the wall still stands, so both checks ask about the same spot
        // even after the wall has sunk.
        var place = wall.Transform.Position;

        // The foreign room's alarm goes first, since once room 3 has had its own the wall is down
        // and could no longer show that it ignored the other.
        foreach (var room in new[] { 1, 3 })
        {
            Engine.World.Raise(new LevelAlarmFlag(room));
            host.Run(1);
            Assert.Equal(room == 3, NavMesh.IsWalkable(place));
        }
    }

    // The seed moves the moment at which the hero meets each patrol, so a few of them are tried.
    public static TheoryData<string, int> FirstLevels()
    {
        // Five levels with three seeds each make fifteen cases.
        var cases = new TheoryData<string, int>();
        foreach (var level in (string[])["Level01", "Level02", "SOD_Level_3", "SOD_Level_4", Trial])
        foreach (var seed in (int[])[1, 2, 5])
            cases.Add(level, seed);
        return cases;
    }

    [Theory]
    [MemberData(nameof(FirstLevels))]
    public void TheFirstLevelsCanBeClearedUnseen(string level, int seed)
    {
        using var host = Visit(level, seed: seed);

        // Striking a boss always raises the alarm, so reaching him is enough.
        var bossRoom = LevelFile.Named(level).Rooms.FirstOrDefault(room => room.Words.Contains("boss"));
        // Without a boss room the right side is null, which no room index equals, so only a win
        // counts.
        bool IsDone() => host.Round.isPlayerWin || host.Round.roomIndex == bossRoom?.Index;

        // The alarm also ends the play, so the assertion below fails at once and names the room
        // where it went off.
        new AutoPlayer(host).PlayUntil(() => IsDone() || host.Round.gameState is GameState.AlarmMode);

        Assert.True(IsDone(), $"The alarm went off in room {host.Round.roomIndex}.");
    }

    [Theory]
    [InlineData("MB_Level_1", 2)]
    [InlineData("MB_Level_2", 3)]
    [InlineData("MB_Level_6", 2)]
    [InlineData("SB_Level_3", 3)]
    [InlineData("SB_Level_6", 3)]
    [InlineData("UB_Level_2", 3)]
    public void ADeepRoomShowsItsExitSignBelowTheHudOnAPhone(string level, int index)
    {
        var options = new LaunchOptions { Developer = true };
        // The host is built here and not by Visit, because the resize and the skip to the deep
        // room have to come before Begin.
        using var host = new GameHost(options, _ => LevelVisit.Book(level));
        Screen.Resize(414, 896);
        host.AwaitLobby();
        host.SkipTo(LevelFile.Named(level).Rooms[index - 1]);
        host.Begin();
        host.Run(1.5f);

        var sign = LevelVisit.FindRoom(index).GetComponentInChildren<FloorNumber>()!;
        var place = Camera.Main!.WorldToViewportPoint(sign.Transform.Position);
        // Heights count upwards from the bottom of the picture, so the HUD's share is taken from
        // 1. If its rows took a tenth, it would start at 0.9, and the sign's centre could lie no
        // higher than 0.88 for its top edge to stay clear.
        var hudFrom = 1 - HudViews.TopRowsDepth / UiRoot.DesignSize.Y;
        Assert.InRange(place.Y, 0.5f, hudFrom - SignHalfHeight);
        Assert.InRange(place.X, 0f, 1f);
    }

    /// <summary>
    /// The level is booked while the host is being built, and Begin follows only once the lobby is
    /// there. A saved room of 0 starts the level in its first room. The caller owns the host and
    /// disposes of it.
    /// </summary>
    private static GameHost Visit(string level, int savedRoom = 0, int seed = 1)
    {
        var options = new LaunchOptions { Developer = true, Seed = seed };
        var host = new GameHost(options, _ => LevelVisit.Book(level, savedRoom));
        host.AwaitLobby();
        host.Begin();
        return host;
    }

    /// <summary>
    /// Single throws unless the room has exactly one point that is not an end point, so a level
    /// with two exits in a room would fail here.
    /// </summary>
    private static TransitionPointActor ExitOf(int room) =>
        LevelVisit.FindRoom(room).GetComponentsInChildren<TransitionPointActor>().Single(point => !point.isEndPoint);

    /// <summary>
    /// The plan gives the start relative to its room, so it is carried into the world through the
    /// room's transform.
    /// </summary>
    private static Vector3 StartOf(RoomPlan room) =>
        LevelVisit.FindRoom(room.Index).Transform.TransformPoint(room.Start.Centre);

    /// <summary>
    /// Deals the hero a blow of 1 before each step until the passage is through. Each blow is
    /// judged on the next turn of the loop, by comparing his health with its value at the start.
    /// </summary>
    private static void HitUntil(GameHost host, Func<bool> isThrough)
    {
        var (health, limit) = (Health, Time.Now + 10);
        for (; !isThrough(); host.Step())
        {
            Assert.True(Time.Now < limit, $"The passage from room {host.Round.roomIndex} never ends.");
            Assert.Equal(health, Health);
            Hero.Set(new CharacterDamageFlag { value = 1 });
        }
    }

    /// <summary>
    /// Drags the pointer 200 up from where it was pressed, which steers the hero towards greater Z,
    /// and lets go just past the start. The step in between puts the press and the drag into
    /// separate frames. Ending within 0.4 of the start shows that nothing holds him or pushes him
    /// aside.
    /// </summary>
    private static void AssertCanWalkToStart(GameHost host, RoomPlan room)
    {
        host.Press(new Vector2(0, -500));
        host.Step();
        host.MoveTo(new Vector2(0, -300));
        host.RunUntil(() => Hero.Position.Z > StartOf(room).Z + 0.1f, limitSeconds: 3);
        host.Release();
        Blockout.AssertNear(StartOf(room), Hero.Position, tolerance: 0.4f);
    }
}
