using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Levels.Passages;

/// <summary>What rides have in common. One vehicle leaves; far away and behind the fade, its twin arrives.</summary>
public static class Vehicles
{
    /// <summary>Of a departure: the fade begins as it ends.</summary>
    public const float DepartureSeconds = 1.5f;

    internal const float ArrivalSeconds = 1.3f;

    /// <summary>Far enough that neither room is seen from the other.</summary>
    internal const int Distance = 44;

    /// <summary>From a threshold to the middle of the vehicle that waits there.</summary>
    internal const float BayOffset = 2;

    internal static SceneObject Park(PassageEnd end, Model model, float z) =>
        end.Root.AddModel("Vehicle", model, Vector3.Forward * z);

    internal static T Departing<T>(this T ride)
        where T : TransitionMoveBase
    {
        (ride.moveDuration, ride.virtualCameraName) = (DepartureSeconds, VirtualCameraName.TransitionStart);
        return ride;
    }

    internal static T Arriving<T>(this T ride)
        where T : TransitionMoveBase
    {
        (ride.moveDuration, ride.virtualCameraName) = (ArrivalSeconds, VirtualCameraName.TransitionEnd);
        return ride;
    }
}

/// <summary>An open cabin that climbs a steel tower.</summary>
internal sealed class LiftPassage() : Passage("lift", Vehicles.Distance)
{
    private const float Rise = 6;
    private const float Storey = 1.5f;
    private const float DoorOffset = 0.95f;

    private static readonly Model Cabin = new(m =>
    {
        m.Box(Slate, 2.1f, 0.3f, 2, 0.06f).At(y: -0.15f);
        m.Tile(Silver, 1.8f, 1.7f).At(y: 0.008f);
        m.Disc(Gold, 0.62f, hole: 0.52f, sides: 16).At(y: 0.016f);
        m.Box(Gold, 0.16f, 1, 0.16f).On(1, 0, 0.92f).MirrorX().MirrorZ();
        m.Block(Gold, 0.12f, 0.1f, 1.8f).At(1, 0.9f).MirrorX();
        m.Block(Sky, 0.05f, 0.7f, 1.7f).Gradient(Snow).Glow(0.5f).At(1, 0.45f).MirrorX();
    });

    private static readonly Model BackRail = new(m =>
    {
        m.Block(Gold, 1.9f, 0.1f, 0.12f).At(y: 0.7f);
        m.Block(Sky, 1.85f, 0.55f, 0.05f).Gradient(Snow).Glow(0.5f).At(y: 0.35f);
    });

    private static readonly Model Mast = new(m =>
    {
        m.Block(Coral, 0.14f, Storey, 0.14f).On(1.3f, 0, 0.45f).MirrorZ().MirrorX();
        m.Block(Coral.Darker(0.2f), 0.08f, 1.7f, 0.08f).Turn(x: 31).At(1.3f, Storey / 2).MirrorX();
        m.Block(Lemon, 0.18f, 0.1f, 0.18f).Glow().At(1.3f, Storey - 0.05f, -0.45f).MirrorX();
    });

    private static readonly Model Winch = new(m =>
    {
        m.Box(Slate, 3, 0.3f, 1.1f, 0.06f).On();
        m.Cylinder(Gold, 0.4f, 0.2f, bevel: 0.04f).Turn(z: 90).At(0.6f, 0.5f).MirrorX();
    });

    internal override void Build(PassageSite site)
    {
        var top = AddTower(site.Exit, Vehicles.BayOffset, site.Kit.GroundLevel, Rise + 2 * Storey);
        site.Exit.Draw(Winch, new Vector3(0, top, Vehicles.BayOffset));
        AddTower(site.Entrance, -Vehicles.BayOffset, site.Kit.GroundLevel, Storey);
        site.AddBay();

        var arrival = Ride(site.Entrance, side: -1).Arriving();
        site.Entrance.Room.Root.GetComponentInChildren<SavePointActor>(includeInactive: true)?.door =
            arrival.transitionDoor;
        site.Connect(Ride(site.Exit, side: 1).Departing(), arrival);
    }

    private static float AddTower(PassageEnd end, float z, float ground, float height)
    {
        for (var y = height - Storey; y > ground - Storey; y -= Storey)
            end.Draw(Mast, new Vector3(0, y, z));
        end.Reserve(z, 4, 3);
        return height;
    }

    /// <param name="side">1 for a cabin beyond its threshold, -1 for one before it.</param>
    private static TransitionLift Ride(PassageEnd end, int side)
    {
        var cabin = Vehicles.Park(end, Cabin, side * Vehicles.BayOffset);
        cabin.AddModel("Rail", BackRail, Vector3.Forward * side * DoorOffset);
        return new TransitionLift
        {
            movePart = cabin.Transform,
            targetPoint = cabin.Transform,
            cameraTarget = cabin.Transform,
            moveDistance = Vector3.Up * Rise,
            transitionDoor = Doorways.AddFoldingDoors(cabin, -side * DoorOffset),
        };
    }
}

/// <summary>A raft on the location's own water, or else on a canal.</summary>
internal sealed class RaftPassage() : Passage("raft", Vehicles.Distance)
{
    private const float Drift = 8;
    private const float CanalWidth = 4;
    private const int CanalLength = Vehicles.Distance - 2;

    private static readonly Color Water = Color.Hex(0x37B4E6);

    private static readonly Model Raft = new(m =>
    {
        m.Cylinder(Wood, 0.21f, 2, bevel: 0.04f, sides: 8)
            .Turn(x: 90)
            .Repeat(5, (log, i) => log.Paint(Wood.Darker(i % 2 * 0.12f)).At((i - 2) * 0.4f, -0.21f));
        m.Block(Leather, 2.05f, 0.06f, 0.12f).At(0, 0, 0.7f).MirrorZ();
        m.Rod(Leather, 0.045f, (0.9f, 0, 0.7f), (0.9f, 1.9f, 0.7f));
        m.Extrude(Coral, 0.03f, [(0, 0), (0.75f, 0.25f), (0, 0.5f)]).At(0.92f, 1.35f, 0.7f);
        m.Torus(Snow, 0.24f, 0.09f).Paint(p => p.X * p.Z > 0 ? Snow : Red).At(-0.72f, 0.09f, 0.6f);
        m.Disc(Snow, 1.5f, hole: 1.38f, sides: 4).Turn(y: 45).Scale(1.1f).At(y: LocationKit.PitLevel + 0.02f);
    });

    private static readonly Model Ripple = new(m =>
        m.Tile(Water.Lighter(0.5f), 0.08f, 0.7f).Glow(0.4f).At(y: LocationKit.PitLevel + 0.01f)
    );

    internal override void Build(PassageSite site)
    {
        site.Exit.Reserve(Length / 2f, width: 5, Length);
        if (!site.Kit.StandsInWater)
            DigCanal(site);
        site.AddBay();
        site.Connect(
            Ride(site.Exit, Vehicles.BayOffset).Departing(),
            Ride(site.Entrance, -Vehicles.BayOffset).Arriving()
        );
    }

    private static Model Canal(Color kerb) =>
        new(m =>
        {
            m.Tile(Water, CanalWidth, 1).At(y: LocationKit.PitLevel);
            m.Block(kerb, 0.4f, 0.7f, 1).Shade().At(CanalWidth / 2 - 0.2f, -0.35f).MirrorX();
        });

    private static void DigCanal(PassageSite site)
    {
        var canal = Canal(site.Kit.CanalKerb);
        var side = site.Kit.Facade(CanalLength);
        foreach (var sign in (ReadOnlySpan<int>)[-1, 1])
            site.Exit.Draw(
                side,
                new Vector3(sign * CanalWidth / 2, LocationKit.PitLevel, Vehicles.Distance / 2f),
                sign * -90
            );
        for (var i = 0; i < CanalLength; i++)
        {
            site.Exit.Draw(canal, Vector3.Forward * (i + 1.5f));
            site.Exit.Draw(Ripple, new Vector3(i * 7 % 5 * 0.6f - 1.2f, 0, i + 1.5f));
        }
    }

    private static TransitionRaft Ride(PassageEnd end, float z)
    {
        var raft = Vehicles.Park(end, Raft, z).Transform;
        return new TransitionRaft
        {
            movePart = raft,
            targetPoint = raft,
            cameraTarget = raft,
            moveDistance = Vector3.Forward * Drift,
            soundReference = Sounds.Raft,
        };
    }
}

/// <summary>A van on a road that runs across the way.</summary>
internal sealed class TrackPassage() : Passage("track", Vehicles.Distance)
{
    private const float Drive = 12;
    private const int RoadLength = 56;
    private const float RoadWidth = 3;
    private const float RoadOffset = 1 + RoadWidth / 2;

    /// <summary>It drives toward +x, and has a hatch on each side of its hold.</summary>
    private static readonly Model Van = new(m =>
    {
        m.Box(Snow, 2.5f, 1.55f, 1.7f, 0.12f).Shade(0.2f).On(0, 0.3f);
        m.Block(Teal, 2.3f, 0.04f, 0.5f).At(y: 1.86f);
        m.Block(Teal, 2.52f, 0.22f, 1.72f).At(y: 0.55f);
        m.Block(Ink, 1.1f, 1.15f, 1.74f).Gradient(Plum).At(y: 1.03f);
        m.Box(Teal, 1.15f, 1.2f, 1.6f, 0.2f).Shade(0.2f).On(1.8f, 0.3f);
        m.Box(Sky, 0.85f, 0.42f, 1.63f, 0.1f).Gradient(Snow).Glow(0.5f).At(1.98f, 1.12f);
        m.Block(Lemon, 0.08f, 0.16f, 0.28f).Glow().At(2.37f, 0.62f, 0.5f).MirrorZ();
        m.Group(wheel =>
            {
                wheel.Cylinder(Charcoal, 0.36f, 0.26f, bevel: 0.06f, sides: 10);
                wheel.Cylinder(Silver, 0.17f, 0.3f, sides: 8);
            })
            .Turn(x: 90)
            .Row(2, x: 2.65f)
            .At(-0.85f, 0.36f, 0.8f)
            .MirrorZ();
    });

    private static readonly Model Road = new(m =>
    {
        m.Tile(Slate, RoadLength, RoadWidth).At(y: -0.01f);
        m.Tile(Cream, 1, 0.12f).Row(RoadLength / 2, x: 2).At(1 - RoadLength / 2f);
        m.Tile(Silver, RoadLength, 0.14f).At(0, 0, RoadWidth / 2 - 0.07f).MirrorZ();
    });

    internal override void Build(PassageSite site)
    {
        var departure = Ride(site.Exit, RoadOffset, site.Exit.Point(RoadOffset - 1));

        // He is hidden during the ride and put down at its end: by the van's side, in the doorway.
        var arrival = Ride(site.Entrance, -RoadOffset, site.Entrance.Point(-0.5f));
        site.Entrance.Root.AddBlock(Vector3.Back * 1.5f, RoomPlan.DoorWidth + 2, 1);
        site.Connect(departure.Departing(), arrival.Arriving());
    }

    private static TransitionTrack Ride(PassageEnd end, float z, Transform hatch)
    {
        end.Draw(end.Room.Kit.TrackBed(RoadLength, RoadWidth) ?? Road, Vector3.Forward * z);
        end.Draw(end.Room.Kit.Facade(RoadLength), Vector3.Forward * (z - RoadWidth / 2));
        end.Reserve(z, RoadLength, RoadWidth);
        var van = Vehicles.Park(end, end.Room.Kit.TrackVehicle ?? Van, z).Transform;
        return new TransitionTrack
        {
            movePart = van,
            targetPoint = hatch,
            cameraTarget = van,
            moveDistance = Vector3.Right * Drive,
            soundReference = Sounds.Truck,
        };
    }
}
