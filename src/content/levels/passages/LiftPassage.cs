/*
 * Joins two rooms by a lift, with a cabin in a tower at each end. The exit's tower is tall enough
 * for the climb and carries the winch, while the entrance's is one storey high. Ride builds both
 * cabins from the same parts, mirrored by side, and Build turns one into the departure and the
 * other into the arrival before connecting them.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Levels.Passages;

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
        // The brace crosses between posts 0.9 apart within a storey of 1.5, which is an angle of
        // about 31 degrees. Changing Storey or the post spacing means working out the angle and
        // length again.
        m.Block(Coral.Darker(0.2f), 0.08f, 1.7f, 0.08f).Turn(x: 31).At(1.3f, Storey / 2).MirrorX();
        m.Block(Lemon, 0.18f, 0.1f, 0.18f).Glow().At(1.3f, Storey - 0.05f, -0.45f).MirrorX();
    });

    private static readonly Model Winch = new(m =>
    {
        m.Box(Coral, 3, 0.22f, 0.24f, 0.05f).On(0, 0, 0.45f).MirrorZ();
        m.Box(Coral.Darker(0.2f), 0.5f, 0.7f, 1.1f, 0.08f).On(1.15f).MirrorX();
        m.Block(Lemon, 0.22f, 0.16f, 0.22f).Glow().On(1.15f, 0.7f).MirrorX();
        m.Cylinder(Silver, 0.26f, 1.8f).Turn(z: 90).At(y: 0.45f);
        m.Cylinder(Gold, 0.44f, 0.16f, bevel: 0.04f).Turn(z: 90).At(0.6f, 0.45f).MirrorX();
    });

    internal override void Build(PassageSite site)
    {
        // Two storeys above the climb, 6 + 3 = 9, leave 3 units over the cabin floor at the top.
        var top = AddTower(site.Exit, Vehicles.BayOffset, site.Kit.GroundLevel, Rise + 2 * Storey);
        site.Exit.Draw(Winch, new Vector3(0, top, Vehicles.BayOffset));
        AddTower(site.Entrance, -Vehicles.BayOffset, site.Kit.GroundLevel, Storey);
        site.AddBay();

        // Built before the departure because the save point in the entrance room, even an inactive
        // one, takes its door from this ride. A room with no save point skips the assignment.
        var arrival = Ride(site.Entrance, side: -1).Arriving();
        site.Entrance.Room.Root.GetComponentInChildren<SavePointActor>(includeInactive: true)?.door =
            arrival.transitionDoor;
        site.Connect(Ride(site.Exit, side: 1).Departing(), arrival);
    }

    private static float AddTower(PassageEnd end, float z, float ground, float height)
    {
        // Stacks masts downward from the top, so that the top is exact and any excess goes below
        // ground. With height 9 and ground 0 they stand at 7.5, 6 and so on to 0; with ground -2
        // the last stands at -3.
        for (var y = height - Storey; y > ground - Storey; y -= Storey)
            end.Draw(Mast, new Vector3(0, y, z));
        end.Reserve(z, 4, 3);
        return height;
    }

    /// <param name="side">1 for a cabin beyond its threshold, -1 for one before it.</param>
    private static TransitionLift Ride(PassageEnd end, int side)
    {
        var cabin = Vehicles.Park(end, Cabin, side * Vehicles.BayOffset);
        // The rail closes the side away from the threshold and the doors take the opposite one, so
        // both cabins open toward their own doorway.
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
