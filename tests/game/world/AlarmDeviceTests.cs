/*
 * Checks the devices that watch a room and answer an alarm: cameras, drones, lamps, reinforcements
 * and the perks that act on them. Devices are built on spots of a Sandbox, whose coordinates are
 * offsets from its Centre. Room starts, room ends and alarms are events raised on Engine.World,
 * and their number names the room concerned. After an event or a move the game must run some
 * frames before the round state or a device is read.
 */
using Skulker.Game.Tests.Characters;
using static Skulker.Game.Tests.Characters.Sandbox;

namespace Skulker.Game.Tests.World;

public class AlarmDeviceTests
{
    /// <summary>
    /// Offsets from where the drone starts, not world positions. Each leg, the one from the start
    /// included, is 2 units long.
    /// </summary>
    private static readonly Vector3[] Route = [new(2, 0, 0), new(2, 0, 2)];

    /// <summary>
    /// Seen in stealth, the hero sets off the alarm. Seen in a cleared room he does not, but the
    /// sighting is spent: the loop then sets the state to stealth, and the last visit to the same
    /// place no longer raises an alarm.
    /// </summary>
    [Theory]
    [InlineData(GameState.StealthMode, GameState.AlarmMode)]
    [InlineData(GameState.RoomCleared, GameState.StealthMode)]
    public void ACameraSpendsItsOneSightingWhateverTheState(GameState atFirstSight, GameState inTheEnd)
    {
        using var game = new Sandbox(atFirstSight);
        game.SpawnHero();
        // Without a sweep the spot stays 3 in front of the camera, at z = 6, which is where the
        // visits below lead in and out.
        Watchers.Camera(game.Spot(0, 3), reach: 3, sweep: 0, speed: 0);
        game.Run(0.5f);
        Assert.Equal(atFirstSight, game.Round.gameState);

        foreach (var z in (int[])[6, 0, 6])
        {
            game.Visit(0, z);
            game.Run(0.5f);
            if (game.Round.gameState == GameState.RoomCleared)
                game.Round.gameState = GameState.StealthMode;
        }

        Assert.Equal(inTheEnd, game.Round.gameState);
    }

    [Fact]
    public void ABrokenCameraIsBlindEvenToAHeroWhoStandsWhereItsSpotWas()
    {
        using var game = new Sandbox(GameState.StealthMode);
        game.SpawnHero();
        Watchers.Camera(game.Spot(0, 3), reach: 3, sweep: 0, speed: 0);
        // The camera gets its first frames before it is broken, so this covers the breaking of a
        // working camera.
        game.Step(2);
        SceneObject.FindComponent<SecurityCameraActor>()!.Break();
        game.Run(0.5f);

        game.Visit(0, 6);
        game.Run(0.5f);

        Assert.Equal(GameState.StealthMode, game.Round.gameState);
    }

    [Fact]
    public void ACamerasSpotWaitsAtAShutterAndRejoinsItsSweepOnceThatHasSunk()
    {
        using var game = new Sandbox(GameState.StealthMode);
        // The shutter fills x from -2 to -1 and z from 1 to 4. At reach 3 the spot meets its near
        // face, x = -1, after turning about 19 degrees, or roughly one second at speed 20.
        var shutter = Blockout.Box(Centre + new Vector3(-1.5f, 0.5f, 2.5f), new Vector3(1, 1, 3), Layers.MovableWall);
        Watchers.Camera(game.Spot(0, 0), reach: 3, sweep: 90, speed: 20);
        var spot = SceneObject.FindComponent<SecurityCameraController>()!.eyeDetectorTransform;

        game.Run(3);
        Assert.InRange(spot.Position.X - Centre.X, -1, -0.9f);

        // Lowered by 1.1, the top of the shutter is below the floor. The heading is then 60
        // degrees, 3 seconds at 20 a second, so the sweep went on counting while the spot was
        // held.
        shutter.Transform.Position += Vector3.Down * 1.1f;
        game.Step(2);
        Assert.Equal(60, Vector3.Angle(Vector3.Forward, (spot.Position - Centre).Flat), tolerance: 2);
    }

    [Fact]
    public void ADroneWaitsForItsRoomAndThenFliesItsLoop()
    {
        using var game = new Sandbox(GameState.StealthMode);
        var drone = AddDrone(game, 0, 0).Transform;
        var start = drone.Position;
        game.Run(2);
        Assert.Equal(start, drone.Position);

        Engine.World.Raise(new LevelRoomStartedFlag(1));

        // The drone goes to both points and back to the first. A leg takes one second at speed 2,
        // so 2.5 seconds leaves some slack.
        foreach (var point in Route.Append(Route[0]))
            game.RunUntil(() => Vector3.Distance(drone.Position, start + point) < 0.15f, 2.5f);
    }

    [Fact]
    public void TheAlarmLightsEveryLampForAWhileButShutsDownOnlyItsOwnRoom()
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var nextRoom = game.Spot(5, 0);
        nextRoom.Add(new Room { roomIndex = 2 });
        var (here, there) = (Equip(game.Spot(-5, 0)), Equip(nextRoom));
        game.Step(2);
        var lamps = SceneObject.FindComponents<AlarmActor>();
        Assert.DoesNotContain(lamps, lamp => lamp.glowSphere.ActiveInHierarchy);

        Engine.World.Raise(new LevelAlarmFlag(1));
        game.Run(0.5f);
        Assert.All(lamps, lamp => Assert.True(lamp.glowSphere.ActiveInHierarchy));
        // The alarm has run for half a second already; two seconds beyond its configured length
        // leave time for the lamps to go out.
        game.Run(2 + Engine.RequireSettings<GameConfiguration>().alarmDuration);

        Assert.DoesNotContain(lamps, lamp => lamp.glowSphere.ActiveInHierarchy);
        // Four is the full set of one room: the camera, the camera a drone carries, the barrier
        // and the beam. A camera counts as working while its view radius is above zero.
        Assert.Equal((0, 4), (Working(here), Working(there)));

        static SceneObject Equip(SceneObject room)
        {
            Alarms.Lamp(room.AddChild("Lamp"));
            Watchers.Camera(room.AddChild("Camera"), 3, 30, 30);
            Watchers.Drone(room.AddChild("Drone"), Route, 2);
            Beams.Barrier(room.AddChild("Barrier"), 2);
            Beams.Steady(room.AddChild("Beam"), 2, Locks.Channels[0]);
            return room;
        }

        static int Working(SceneObject room) =>
            room.GetComponentsInChildren<SecurityCameraActor>().Count(camera => camera.eyeDetector.viewRadius > 0)
            + room.GetComponentsInChildren<LaserActor>().Count(barrier => !barrier.deactivated)
            + room.GetComponentsInChildren<ControllableLaser>().Count(beam => beam.IsActive);
    }

    [Fact]
    public void ReinforcementsAnswerTheirOwnCallAreCountedAndShareTheirLimit()
    {
        using var game = new Sandbox(GameState.AlarmMode);
        var enemies = Filter.Of<CharacterEnemyTag>().In(Engine.World);
        game.SpawnHero(CharacterWeaponChangeFlag.Unarmed);
        Alarms.Reinforcement(game.Spot(5, 5), ReinforcementPointType.Alarm);
        Alarms.Reinforcement(game.Spot(-8, 5), ReinforcementPointType.MiniBoss);
        Alarms.Reinforcement(game.Spot(-8, -8), ReinforcementPointType.MiniBoss);

        Engine.World.Raise(new LevelAlarmFlag(1));
        game.Run(0.3f);
        // Taken after the alarm has brought its one guard, so that the rise by 3 below belongs to
        // the boss's call alone.
        var counted = game.Round.enemiesLeft;
        Assert.Equal(1, enemies.Count);

        Engine.World.Raise(new BossReinforcementCallTag([new(Guards.Kinds["pistol"], 3)], new IntRange(2, 2)));
        game.Run(0.3f);
        Assert.Equal(counted + 3, game.Round.enemiesLeft);
        Assert.Single(game.TakeLog(LogLevel.Warning), warning => warning.EndsWith("Point Device not found"));
        // The nearest point, (5, 5), is about 7 from the centre, so a guard within 4 must have
        // walked there.
        game.RunUntil(() => Vector3.Distance(enemies.First.Position, Centre) < 4);
    }

    [Fact]
    public void AJammingHeroBringsDownADroneOnlyByStayingNearForAWholeSecond()
    {
        using var game = new Sandbox(GameState.StealthMode);
        game.SpawnHero().Set(new FailureOfElectronicComponent { distance = 3.5f });
        var drone = AddDrone(game, 0, 2);
        var camera = drone.RequireComponent<SecurityCameraActor>();
        // 0.8 and 0.7 seconds near the drone add up to more than one, but the visit to z = -5, 7
        // away and beyond the distance of 3.5, breaks the count. The drone therefore still works.
        game.Run(0.8f);
        game.Visit(0, -5);
        game.Visit(0, 0);
        game.Run(0.7f);
        Assert.True(camera.IsActive);

        Engine.World.Raise(new LevelRoomStartedFlag(1));
        // The second stay now passes one full second while the drone is flying. Ending the room
        // afterwards must not stop it from reaching the ground.
        game.Run(1);
        Engine.World.Raise(new LevelRoomCompletedFlag(1));
        game.Run(3);

        Assert.False(camera.IsActive);
        Assert.Equal(0, drone.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void TheAssassinsPerkNarrowsEveryConeOnce()
    {
        using var game = new Sandbox(GameState.StealthMode);
        var guard = game.SpawnGuard(0, 5);
        game.Step(2);
        var cone = guard.Get<CharacterEyeDetectorComponent>().value;
        cone.viewAngle = 90;

        Engine.World.Raise(new AssasinateComponent { fineAmount = 0.33f });
        game.Step(3);

        // 90 less 33 percent is 60.3, expected as 60. Narrowing again in the further steps would
        // leave about 40.
        Assert.Equal(60, cone.viewAngle);
    }

    private static DroneActor AddDrone(Sandbox game, float x, float z)
    {
        var spot = game.Spot(x, z);
        Watchers.Drone(spot, Route, speed: 2);
        return spot.GetComponentInChildren<DroneActor>()!;
    }
}
