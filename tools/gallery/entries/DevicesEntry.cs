/*
 * Lays out the game's devices on an isolated floor and photographs them as they change state. Each
 * entry in All pairs a name with a static method that receives a Showroom; that method places
 * devices with At, sets them off by raising events or by walking the hero onto them with Visit,
 * and calls Shot after each change. The Showroom constructor must run first, as it starts the bare
 * game and sets the round, the room and the hero that the devices react to. DevicesAlarmEntry
 * shows the same alarm in a real level instead.
 */
using Skulker.Content.Locations.Office;

namespace Skulker.Gallery.Entries;

/// <summary>The devices in each of their states, on a bare floor of the running game.</summary>
public sealed class DevicesEntry(string name, Action<DevicesEntry.Showroom> show) : GalleryEntry
{
    public static IEnumerable<GalleryEntry> All =>
        [
            new DevicesEntry("security", Security),
            new DevicesEntry("locks", Barriers),
            new DevicesEntry("quests", Quests),
        ];

    public override string Name => $"devices-{name}";

    public override void Show(Studio studio) => show(new Showroom(studio));

    private static void Security(Showroom room)
    {
        Watchers.Camera(room.At(-3, 6, yaw: 135), reach: 2.5f, sweep: 40, speed: 30);
        Watchers.Drone(room.At(2, 5), [new(0, 0, -2), Vector3.Zero], speed: 1);
        Beams.Barrier(room.At(-2, 0), 4);
        Beams.Barrier(room.At(3, -0.5f, yaw: 90), 3);
        Beams.Steady(room.At(-2, -3), 3, Locks.Channels[1]);
        Alarms.Lamp(room.At(-3.5f, -5.5f));
        Alarms.Reinforcement(room.At(1, -7), ReinforcementPointType.Alarm);
        Alarms.Reinforcement(room.At(-2, -7), ReinforcementPointType.MiniBoss);
        room.Shot("on", after: 0.2f);
        // The 1 here, and in the alarm below, is the index that the Showroom gives its room.
        Engine.World.Raise(new LevelRoomStartedFlag(1));
        room.Shot("off", after: 0.4f);
        room.Shot("charging", after: 1.7f);
        SceneObject.FindComponent<SecurityCameraActor>()!.Break();
        room.Shot("broken", after: 0.3f);
        // The state is set before the flag is raised, so whatever handles the alarm already finds
        // the game in alarm mode.
        Round.gameState = GameState.AlarmMode;
        Engine.World.Raise(new LevelAlarmFlag(1));
        room.Shot("alarm", after: 1);
    }

    private static void Barriers(Showroom room)
    {
        var (orange, pink, blue) = (Locks.Channels[0], Locks.Channels[1], Locks.Channels[2]);
        Locks.Gate(room.At(-2, 5), 3, 0, orange);
        Locks.Key(room.At(-2, 3), 0, orange);
        Locks.FieldGate(room.At(2, 5), 3, 1, blue);
        Locks.Key(room.At(2, 3), 1, blue);
        // Kept in variables because the buttons below need the same objects that the door and the
        // field are built on.
        var (door, field) = (room.At(-2, 0), room.At(2.5f, -1, yaw: 90));
        Locks.Door(door, 3, pink);
        Locks.Button(room.At(-2, -2), door, pink, [new(0, 0, 2)]);
        Locks.Field(field, 3, orange);
        // The points are offsets from the button and trace a path to what it opens: from (0, -3)
        // they lead to (0, -1) and then to (2.5, -1), where the field stands.
        Locks.Button(room.At(0, -3), field, orange, [new(0, 0, 2), new(2.5f, 0, 2)]);
        Fittings.SlidingDoors(room.At(-2, -5.5f), 2);
        Fittings.FloorSign(room.At(2, -5.5f));
        SceneObject.FindComponent<FloorNumber>()!.SetFloor(3);
        room.Shot("shut", after: 0.5f);
        // In order: the orange key, the front of its gate, the door's button, the field's button,
        // the sliding doors and the blue key. The key has to come before its gate.
        room.Visit((-2, 3), (-2, 4.4f), (-2, -2), (0, -3), (-2, -5), (2, 3));
        room.Shot("open", after: 0.3f);
    }

    private static void Quests(Showroom room)
    {
        Sabotage.Target(room.At(-1, 5), 0);
        Sabotage.Bomb(room.At(3, 3), 0);
        Captives.Cage(room.At(-2.5f, 0));
        Captives.RescuePoint(room.At(2, -1));
        // One of each kind, 1.4 apart from x = -3, so the fourth stands at x = 1.2.
        foreach (var (index, fill) in LooseProps.Kinds.Values.Index())
            fill(room.At(index * 1.4f - 3, -3.7f));
        Fittings.Conveyor(room.At(-2, -6), 4);
        Fittings.LightPanel(room.At(1, -6));
        Fittings.Exhibit(room.At(2.2f, -6));
        Fittings.BalloonBunch(room.At(3.3f, -6));
        room.Shot("waiting", after: 0.5f);
        // The hero picks up the bomb at (3, 3) before he reaches the target at (-1, 5), then goes
        // on to the cage. The order matters, as the target needs the bomb.
        room.Visit((3, 3), (-1, 3.9f), (-2.5f, -1.1f));
        room.Shot("ticking", after: 1.2f);
        // These places are just in front of the first and the fourth of the loose props, at x = -3
        // and x = 1.2.
        room.Visit((-3, -4.1f), (1.2f, -4.1f));
        room.Shot("smashed", after: 0);
        // Ends on the rescue point, so the captive from the cage has to be free by now.
        room.Visit((2, -1));
        room.Shot("blast", after: 2.6f);
        room.Shot("shower", after: 0.6f);
        room.Shot("after", after: 0.9f);
    }

    /// <summary>A floor far from everything else in the game, which counts as room 1, and a hero on it.</summary>
    public sealed class Showroom
    {
        private static readonly Vector3 Centre = new(200, 0, 0);

        private readonly Studio _studio;
        private readonly SceneObject _room;
        private readonly SceneObject _hero;

        public Showroom(Studio studio)
        {
            _studio = studio;
            studio.StartBare();
            _room = new SceneObject("Room") { Layer = Layers.Ground };
            _room.Transform.Position = Centre;
            _room.Add(new Room { roomIndex = 1 });
            // Centred half a unit down and one unit high, so its top is at y = 0, where the
            // devices and the hero stand.
            _room.Add(new BoxCollider { Center = Vector3.Down / 2, Size = new(14, 1, 30) });
            // Accepts only the Ground layer, which is why the room object was put on that layer
            // above.
            _room.Add(new NavSurface { GroundMask = LayerMask.Of(Layers.Ground) });
            _room.Show(OfficeShell.WoodFloor(26, 44));
            (Round.gameState, Round.roomIndex, Round.heroData) = (GameState.StealthMode, 1, HeroRoster.Tiptoe);
            // Reads the prefab from the round data, so that has to be set first. With the room as
            // parent, the hero's local position uses the same coordinates as At.
            _hero = Round.heroData!.heroPrefabReference.Asset!.Instantiate(
                Centre + Vector3.Back * 8,
                Quaternion.Identity,
                _room.Transform
            );
            // The hero is created by hand here, so he must also be made known as the player.
            Engine.Instance.playerEntity = _hero.ActorEntity;
            studio.Look(Centre + new Vector3(0, 21.5f, -17.7f), Centre);
        }

        public SceneObject At(float x, float z, float yaw = 0) =>
            _room.AddChild("Device", new Vector3(x, 0, z), new Vector3(0, yaw, 0));

        /// <summary>Stands the hero at each place for a moment.</summary>
        public void Visit(params (float X, float Z)[] places)
        {
            // Moves the hero by setting his position, without walking, so he touches nothing on
            // the way. The short run at each place lets the device there notice him.
            foreach (var (x, z) in places)
            {
                _hero.Transform.LocalPosition = new Vector3(x, 0, z);
                _studio.Run(0.15f);
            }
        }

        public void Shot(string state, float after)
        {
            _studio.Shot(state, after);
        }
    }
}

/// <summary>The alarm as a player meets it: a camera sees him, and the shutters let more guards in.</summary>
public sealed class DevicesAlarmEntry : InLevelEntry
{
    public override void Show(Studio studio)
    {
        Enter(studio, nameof(ScenesEnum.SOD_Level_5), room: 2);
        var camera = LevelVisit.FindRoom(2).GetComponentInChildren<SecurityCameraActor>()!;
        // Leads the hero into the camera's detector until the camera is no longer active, which
        // serves as the sign that it has raised the alarm.
        new AutoPlayer(studio).BlunderInto(camera.eyeDetector, () => !camera.IsActive);
        studio.Shot("raised", after: 0.3f);
        studio.Shot("guards", after: 1.4f);
    }
}
