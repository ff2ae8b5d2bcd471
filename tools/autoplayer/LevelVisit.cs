namespace Skulker.Autoplay;

/// <summary>Short cuts into a level, for pictures and for tests of one room. They need a developer's launch.</summary>
public static class LevelVisit
{
    private const float PatienceSeconds = 10;

    /// <summary>Call it before the game starts: the launch then goes straight to this level's lobby.</summary>
    public static void Book(string level, int savedRoom = 0)
    {
        var configuration = CoreContent.Configuration.Value;
        configuration.skipGenerator = configuration.skipPerksSelector = configuration.startFromSelectedLevel = true;
        configuration.showDebugInfo = false;
        (configuration.selectedLevel, configuration.selectedRoomIndex) = (level, savedRoom);
    }

    public static Room FindRoom(int index) => SceneObject.FindComponents<Room>().First(room => room.roomIndex == index);

    extension(HeadlessHost host)
    {
        public void AwaitLobby()
        {
            if (
                !host.TryRunUntil(
                    () => Menu.Screen<LobbyController>().View.SceneObject.ActiveInHierarchy,
                    PatienceSeconds
                )
            )
                throw new TimeoutException("The level's lobby did not open.");
            host.Run(1);
        }

        /// <summary>Puts the hero at a room's start, as if he had cleared those before it.</summary>
        public void SkipTo(RoomPlan room)
        {
            Round.roomIndex = room.Index;
            Hero.Transform.Position = FindRoom(room.Index).Transform.TransformPoint(room.Start.Centre);
            host.Step();
        }

        /// <summary>Fells the guards of a room, unseen.</summary>
        public void ClearRoom(int index)
        {
            foreach (var guard in FindRoom(index).GetComponentsInChildren<EnemyActor>())
                if (guard.entity.IsAlive)
                    guard.entity.Set(new CharacterDamageFlag { value = Attacks.Lethal, attacker = Hero });
            host.Step(3);
        }

        /// <summary>Stands the hero so many tiles before the exit of a room; within one, he takes it if it is open.</summary>
        public void ApproachExit(RoomPlan room, float distance = 0.8f)
        {
            var place = room.Exit!.Value.Centre + Vector3.Back * (0.5f + distance);
            Hero.Transform.Position = FindRoom(room.Index).Transform.TransformPoint(place);
            host.Step(4);
        }

        /// <summary>The first touch, which sets the level going.</summary>
        public void Begin()
        {
            host.Press(Vector2.Zero);
            host.Step();
            host.Release();
            host.Step();
        }
    }
}
