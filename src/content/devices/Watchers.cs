/*
 * Builds surveillance cameras and patrolling drones onto an object the caller supplies. Camera and
 * Drone each prepare a head at a known height and pass it to Watch, which adds the floor spot, the
 * shaft of light, the short-circuit effects and the two components that drive them. Watch returns
 * the controller, and the callers then fetch the SecurityCameraActor beside it to finish their own
 * wiring, so Watch has to run first. A camera hangs its live lights on the actor's cone, while a
 * drone hangs them on its hull and needs DroneSigns to switch them each frame.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Devices;

/// <summary>Cameras and drones. The yellow spot on the floor is what they see; one that is off has no spot and a dark lens.</summary>
public static class Watchers
{
    /// <summary>The radius of the spot.</summary>
    public const float SpotRadius = 0.85f;

    /// <summary>How far ahead of a drone its spot lies.</summary>
    public const float DroneLead = 0.9f;

    /// <summary>Any further, and the floor would be out of the head's range along its cone.</summary>
    public const float LongestReach = 4.5f;

    /// <summary>
    /// The mast, the camera's head and the distance down to its spot are all derived from this, so
    /// a change here moves them together.
    /// </summary>
    private const float HeadHeight = 2.1f;
    private const float SpotHeight = 0.07f;

    private static readonly Model Mast = new(m =>
    {
        m.Cone(Slate, 0.32f, 0.22f, top: 0.2f, sides: 8).Shade().On();
        // The pole is 2.1 - 0.3 = 1.8 long and starts at 0.2, so it ends at 2.0, inside the ball
        // that is centred at 1.96.
        m.Cylinder(Silver, 0.07f, HeadHeight - 0.3f, sides: 6).Shade().On(y: 0.2f);
        m.Cylinder(Gold, 0.085f, 0.14f, sides: 6).At(y: 0.7f).Row(2, y: 0.28f);
        m.Ball(Slate, 0.15f, sides: 8).At(y: HeadHeight - 0.14f);
    });

    private static readonly Model Head = new(m =>
    {
        m.Box(Snow, 0.42f, 0.36f, 0.74f, 0.08f).At(0, 0.08f, 0.05f);
        m.Box(Navy, 0.5f, 0.08f, 0.8f, 0.03f).At(0, 0.28f, 0.14f);
        m.Cone(Charcoal, 0.16f, 0.18f, top: 0.2f, sides: 10).Turn(x: 90).At(0, 0.06f, 0.48f);
    });

    private static readonly Model LiveLights = new(m =>
    {
        m.Ellipsoid(Sight, 0.16f, 0.16f, 0.07f, sides: 8).Glow().At(0, 0.06f, 0.58f);
        m.Ball(Harm, 0.08f, sides: 6).Glow().At(0, 0.34f, -0.1f);
    });

    private static readonly Model Hull = new(m =>
    {
        m.Pillow(Snow, 0.3f, 0.17f, 0.36f).Shade(0.2f).At(y: 0.2f);
        m.Dome(Navy, 0.2f, 0.12f).At(0, 0.33f, -0.02f);
        m.Ball(Charcoal, 0.14f, sides: 8).At(0, 0.12f, 0.28f);
        m.Rod(Slate, 0.045f, (0.15f, 0.22f, 0.15f), (0.42f, 0.24f, 0.42f), sides: 4).MirrorX().MirrorZ();
        m.Torus(Orange, 0.24f, 0.04f, sides: 10).At(0.42f, 0.27f, 0.42f).MirrorX().MirrorZ();
    });

    private static readonly Model DroneLights = new(m =>
    {
        m.Ball(Sight, 0.11f, sides: 8).Glow().At(0, 0.13f, 0.36f);
        m.Ball(Harm, 0.07f, sides: 6).Glow().At(0, 0.46f, -0.02f);
    });

    private static readonly Model Rotor = new(m => m.Block(Charcoal, 0.4f, 0.02f, 0.08f));

    /// <summary>A shaft of light one unit long, along +z.</summary>
    private static readonly Model Shaft = new(m =>
        m.Lathe(Sight, [(0.1f, 0), (SpotRadius * 0.8f, 1)], sides: 14)
            .Paint(p => Sight with { A = 0.4f - 0.33f * p.Y })
            .Turn(x: 90)
    );

    /// <summary>A camera on a mast, whose spot swings <paramref name="sweep"/> degrees to either side of +z.</summary>
    public static void Camera(SceneObject root, float reach, float sweep, float speed)
    {
        root.Show(Mast);
        root.AddBlocker(0.4f, 0.4f, Layers.Barrier);
        // The drone does not set the sweep and speed assigned next, so it keeps the controller's
        // defaults.
        var controller = Watch(root.AddChild("Camera", Vector3.Up * HeadHeight), HeadHeight, reach);
        (controller.viewAngle, controller.viewSpeed) = (sweep, speed);
        controller.coneTransform.SceneObject.Show(Head);
        // The lights go on the cone that the actor holds, apart from the head's casing, which
        // hangs on the swivel above it.
        controller.RequireComponent<SecurityCameraActor>().cone.Show(LiveLights);
    }

    /// <summary>A drone that starts over the object and flies round a route, given as offsets from it on the floor.</summary>
    public static void Drone(SceneObject root, IReadOnlyList<Vector3> route, float speed)
    {
        var airspace = root.AddChild("Airspace", Vector3.Up * DroneActor.FlightHeight);
        // The points are siblings of the drone under the airspace, so they stay put while it flies
        // and already lie at its height. Only the floor part of each offset counts.
        Transform[] points = [.. route.Select(point => airspace.AddChild("Patrol point", point.Flat).Transform)];
        // The drone starts at the airspace's origin, so the first offset is also the direction to
        // face. The route must hold at least one point, because an empty one throws here.
        var drone = airspace.AddChild("Drone", localEulerAngles: Quaternion.LookRotation(route[0].Flat).EulerAngles);
        var player = drone.Add(new ClipPlayer { PlayOnEnable = true });
        drone.Add(
            new DroneActor
            {
                animationComponent = player,
                patrolPoints = points,
                moveSpeed = speed,
            }
        );
        var camera = Watch(drone, DroneActor.FlightHeight, DroneLead).RequireComponent<SecurityCameraActor>();

        var hull = drone.AddModel("Hull", Hull);
        var lights = hull.AddModel("Lights", DroneLights);
        // The clip moves the hull and not the drone, whose own transform is left to the patrol. It
        // rises 0.12 by 0.8 seconds and is back at 1.6, the clip's length, so the loop has no
        // jump.
        var hover = new Clip("Hover", 1.6f).Move(hull.Transform, (0, 0), (0.8f, 0, 0.12f, 0), (1.6f, 0)).Loop();
        for (var corner = 0; corner < 4; corner++)
        {
            // Quarter turns carry one corner to all four, matching the mirrored rings of the hull.
            // The hub is at 0.28, a touch above the rings at 0.27.
            var hub = Quaternion.Euler(0, 90 * corner, 0) * new Vector3(0.42f, 0.28f, 0.42f);
            hover.Spin(hull.AddModel("Rotor", Rotor, hub).Transform, y: corner % 2 == 0 ? 2160 : -2160);
        }
        player.Add(hover);

        var hum = hull.AddSound(Sounds.DroneHum);
        (hum.Loop, hum.PlayOnEnable, hum.MinDistance, hum.MaxDistance) = (true, true, 3, 10);
        drone.Add(
            new DroneSigns
            {
                camera = camera,
                flight = player,
                hum = hum,
                lights = lights,
            }
        );
    }

    private static SecurityCameraController Watch(SceneObject head, float height, float reach)
    {
        // The head is this height above the floor, so going down by the same amount puts the
        // target on the floor, reach units ahead.
        var target = new Vector3(0, -height, reach);
        var eye = head.AddChild("Eye point", target);
        var spot = eye.AddCone(
            LayerMask.Of(Layers.Player),
            new()
            {
                isVisible = true,
                viewRadius = SpotRadius,
                viewAngle = 360,
            }
        );
        (spot.Transform.LocalPosition, spot.meshResolution) = (Vector3.Up * SpotHeight, 0.1f);

        var swivel = head.AddChild("Swivel", localEulerAngles: Quaternion.LookRotation(target).EulerAngles);
        var cone = swivel.AddChild("Cone");
        var shaft = cone.AddModel("Shaft", Shaft, material: Material.Translucent);
        // The shaft is one unit long, so its z scale is its length. A camera 2.1 up with a reach
        // of 4.5 gets about 4.97. Width is not scaled and stays at a radius of 0.68 at the far
        // end.
        shaft.Transform.LocalScale = new Vector3(1, 1, target.Length());

        // Both effects would otherwise play as soon as they are enabled; Waiting holds them until
        // they are played.
        var smoke = head.AddPuff(Slate, 0.7f).Pouring(5).Waiting();
        var sparks = head.AddSparks(Aqua, 1.1f, count: 18).Waiting();
        head.Add(
            new SecurityCameraActor
            {
                eyeDetector = spot,
                cone = cone,
                fx = sparks,
                fx2 = smoke,
                audio = head.AddSound(Sounds.ShortCircuit),
            }
        );
        return head.Add(
            new SecurityCameraController
            {
                coneTransform = swivel.Transform,
                eyeDetectorTransform = eye.Transform,
                coneFx = shaft.Transform,
                viewRadius = reach,
            }
        );
    }

    /// <summary>A drone hums for as long as it flies, and shows its lights for as long as it watches.</summary>
    private sealed class DroneSigns : Component
    {
        public required SecurityCameraActor camera;
        public required ClipPlayer flight;
        public required AudioSource hum;
        public required SceneObject lights;

        protected override void OnUpdate()
        {
            // The source has PlayOnEnable set, so enabling it again also restarts the hum.
            hum.Enabled = flight.IsPlaying;
            lights.SetActive(camera.IsActive);
        }
    }
}
