/*
 * Builds the fittings that passages share at their thresholds, from static models made once and
 * placed relative to a passage end or a cabin. Positive z is the way the hero travels at both
 * ends, so an exit's wall lies at positive z and an entrance's at negative z. The two door
 * builders return their component for the caller to put into its transition, while a gate is set
 * up here to follow the state of its room.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Levels.Passages;

/// <summary>The gates, doors and markers at the ends of passages. They look the same in every location.</summary>
internal static class Doorways
{
    /// <summary>From the threshold to the middle of the wall as it is drawn.</summary>
    private const float IntoWall = 0.25f;
    /// <summary>
    /// Must exceed the 1.05 height of the gate: sinking by 1.25 leaves its top 0.2 below the floor.
    /// </summary>
    private const float GateSink = 1.25f;
    /// <summary>
    /// Both the gap between chevrons and the way each one travels per loop. AddMarker needs the two
    /// to be equal.
    /// </summary>
    private const float ChevronStep = 0.42f;

    private static readonly Model Frame = new(m =>
    {
        m.Box(Slate, 0.32f, 1.25f, 0.64f, 0.05f).Shade().On(1.12f).MirrorX();
        m.Dome(Lemon, 0.11f, 0.11f).Glow().At(1.12f, 1.25f).MirrorX();
        m.Tile(Charcoal, 2, 0.34f).At(y: 0.02f);
    });

    /// <summary>
    /// Faces toward negative z, each layer a hair before the last so that they don't flicker: the
    /// slab ends at -0.1 and its panels lie at -0.105, the hub ends at -0.14 with its disc at
    /// -0.145 and bar at -0.15.
    /// </summary>
    private static readonly Model Gate = new(m =>
    {
        m.Box(Gold, 0.96f, 1.05f, 0.2f, 0.04f).Shade(0.25f).On(0.49f).MirrorX();
        m.Panel(Orange, 0.8f, 0.14f).At(0.49f, 0.18f, -0.105f).MirrorX();
        m.Panel(Orange, 0.42f, 0.07f).Row(2, y: 0.16f).At(0.62f, 0.56f, -0.105f).MirrorX();
        m.Cylinder(Charcoal, 0.3f, 0.28f, sides: 12).Turn(x: 90).At(y: 0.62f);
        m.Disc(Harm, 0.23f, sides: 12).Glow().Turn(x: -90).At(0, 0.62f, -0.145f);
        m.Panel(White, 0.3f, 0.08f).Glow().At(0, 0.62f, -0.15f);
    });

    private static readonly Model Leaf = new(m =>
    {
        m.Box(Steel, 0.98f, 0.8f, 0.14f, 0.04f).Shade(0.25f).On();
        m.Panel(Sky, 0.66f, 0.3f).Gradient(Snow).Glow(0.7f).At(0, 0.5f, -0.075f);
    });

    private static readonly Model Carpet = new(m =>
    {
        m.Tile(WayOn with { A = 0.45f }, 2, 1.5f).At(0, 0.05f, -0.55f);
        m.Tile(WayOn, 0.07f, 1.5f).At(1, 0.055f, -0.55f).MirrorX();
        m.Tile(WayOn, 2.07f, 0.07f).At(0, 0.055f, -1.3f);
        // The test on p.Y needs the panel still centred on its origin, so Paint comes before On.
        // Alpha runs from 0.7 at the foot to 0 at the top.
        m.Panel(WayOn, 2, 1.7f).Paint(p => WayOn with { A = p.Y < 0 ? 0.7f : 0 }).On(z: 0.2f);
    });

    /// <summary>
    /// Warp pulls the outer end, at x 0.5, back by 0.3 and leaves x 0 in place. Mirroring
    /// afterwards makes the arrowhead; warping both halves together would give one slanted bar.
    /// </summary>
    private static readonly Model Chevron = new(m =>
        m.Tile(White, 0.5f, 0.18f).At(0.25f).Warp(p => p with { Z = p.Z - 0.6f * p.X }).MirrorX()
    );

    /// <summary>A gate that sinks when the room is completed or, at a way in, stands open until the room starts.</summary>
    public static void AddGate(PassageEnd end, bool isWayOut)
    {
        var place = Vector3.Forward * (isWayOut ? IntoWall : -IntoWall);
        end.Draw(Frame, place);
        var gate = end.Root.AddModel("Gate", Gate, place);
        gate.Add(
            new DoorActor
            {
                doorTransform = gate.Transform,
                height = GateSink,
                getRoomIndexInParent = true,
                onlyOnRoomCompleted = isWayOut,
                dontOnRoomCompleted = !isWayOut,
            }
        );
    }

    /// <summary>Doors in a way in, which slide into the wall.</summary>
    public static DoorMove AddSlidingDoors(PassageEnd end)
    {
        end.Draw(Frame, Vector3.Back * IntoWall);
        var doors = end.Root.AddChild("Doors", Vector3.Back * IntoWall);
        return doors.Add(
            new DoorMove
            {
                leftDoor = doors.AddModel("Left", Leaf, Vector3.Left / 2).Transform,
                rightDoor = doors.AddModel("Right", Leaf, Vector3.Right / 2).Transform,
                moveDistance = 0.95f,
                doorsSoundReference = Sounds.SlidingDoorOpen,
            }
        );
    }

    /// <summary>Doors across a cabin, which fold toward its sides.</summary>
    public static DoorScale AddFoldingDoors(SceneObject cabin, float z)
    {
        var doors = cabin.AddChild("Doors", Vector3.Forward * z);
        return doors.Add(
            new DoorScale
            {
                leftDoor = Hinge(-1),
                rightDoor = Hinge(1),
                doorsSoundReference = Sounds.LiftDoors,
            }
        );

        Transform Hinge(int side)
        {
            // The pivot sits at the cabin's side and the leaf half a unit inward, so changing the
            // hinge draws the leaf to the side and not to its own middle. For side 1 the hinge is
            // at x 1 and the leaf's centre at 0.5.
            var hinge = doors.AddChild("Hinge", Vector3.Right * side);
            hinge.AddModel("Leaf", Leaf, Vector3.Left * side / 2);
            return hinge.Transform;
        }
    }

    /// <summary>The green light before an open exit. The hero's arrow points at it while nothing matters more.</summary>
    public static ParticleEmitter AddMarker(PassageEnd end)
    {
        var marker = end.Root.AddChild("Marker");
        marker.Show(Carpet, Material.Translucent);
        marker.Add<NavigationPointActor>();

        var flow = new Clip("Flow", 0.5f).Loop();
        for (var i = 0; i < 3; i++)
        {
            var chevron = marker
                .AddChild("Chevron", new Vector3(0, 0.07f, i * ChevronStep - 1))
                .Show(Chevron, Material.Translucent with { Order = 1 });
            // Each chevron ends its half second where the next one began, so the jump back to the
            // start can't be seen. The starts are z -1, -0.58 and -0.16. Alpha has to match at
            // these handovers: the first fades in from 0 to 1, the middle one stays at 1 and the
            // last fades out.
            flow.Move(chevron.Transform, (0, 0, 0, 0), (0.5f, 0, 0, ChevronStep))
                .Float(alpha => chevron.Tint = White with { A = alpha }, (0, i == 0 ? 0 : 1), (0.5f, i == 2 ? 0 : 1));
        }
        marker.Animate(flow);

        var glints = marker.AddTwinkles(WayOn.Lighter(0.6f)).Pouring(12);
        (glints.Shape, glints.BoxSize, glints.ShapePosition) = (
            EmissionShape.Box,
            new(2, 0.1f, 1.2f),
            new(0, 0.1f, -0.5f)
        );
        marker.AddRing(WayOn, 5);
        return StockEffects.Conduct(marker);
    }
}
