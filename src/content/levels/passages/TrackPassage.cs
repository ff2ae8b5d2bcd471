/*
 * Joins two rooms by a van ride along x, across the way rather than down it. Ride lays a road, a
 * facade and a parked van outside each doorway, using the location's own road bed and vehicle
 * where it has them. Departing and Arriving set each ride's duration and camera, and Connect links
 * the two.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Levels.Passages;

/// <summary>A van on a road that runs across the way.</summary>
internal sealed class TrackPassage() : Passage("track", Vehicles.Distance)
{
    private const float Drive = 12;
    private const int RoadLength = 56;
    private const float RoadWidth = 3;
    /// <summary>
    /// One tile of wall plus half the road, so the road spans 1 to 4 from the threshold and its
    /// edge touches the wall.
    /// </summary>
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
        // 28 dashes, two apart, start at x = 1 - 28 = -27 and end at 27, so they are centred on
        // the road.
        m.Tile(Cream, 1, 0.12f).Row(RoadLength / 2, x: 2).At(1 - RoadLength / 2f);
        m.Tile(Silver, RoadLength, 0.14f).At(0, 0, RoadWidth / 2 - 0.07f).MirrorZ();
    });

    internal override void Build(PassageSite site)
    {
        var departure = Ride(site.Exit, RoadOffset, site.Exit.Point(RoadOffset - 1));

        // He is hidden during the ride and put down at its end: by the van's side, in the doorway.
        var arrival = Ride(site.Entrance, -RoadOffset, site.Entrance.Point(-0.5f));
        // Blocks z = -2 to -1, just outside the wall, to keep him off the road. SealEntrance would
        // put its block at -0.5, the very point where he is put down.
        site.Entrance.Root.AddBlock(Vector3.Back * 1.5f, RoomPlan.DoorWidth + 2, 1);
        site.Connect(departure.Departing(), arrival.Arriving());
    }

    private static TransitionTrack Ride(PassageEnd end, float z, Transform hatch)
    {
        end.Draw(end.Room.Kit.TrackBed(RoadLength, RoadWidth) ?? Road, Vector3.Forward * z);
        end.Draw(end.Room.Kit.Facade(RoadLength), Vector3.Forward * (z - RoadWidth / 2));
        end.Reserve(z, RoadLength, RoadWidth);
        // The model is parked unturned and moved toward +x, so a location's own vehicle must face
        // that way too.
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
