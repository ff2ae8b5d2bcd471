/*
 * Turns the cameras, drones and lasers of a built room into round patches of floor, so that a rule
 * can ask whether a hero at some place is ever reached. In gathers the patches of each kind of
 * device, and Reaches tests one of them against the hero. Movement is covered by sampling: each
 * sweep, flight or slide becomes a row of patches at even shares of the way.
 */
namespace Skulker.Content.Tests.Levels;

/// <summary>A round patch of floor that a device watches or burns at some moment, measured on the built scene.</summary>
internal readonly record struct Hazard(string Name, Vector3 Centre, float Radius)
{
    private const int Samples = 24;

    /// <summary>
    /// The list is filled at once, so it shows the devices where they stand at the time of the
    /// call. A laser that does not move gets no travel.
    /// </summary>
    public static IEnumerable<Hazard> In(Room room) =>
        [
            .. room.GetComponentsInChildren<SecurityCameraController>().SelectMany(Watched),
            .. room.GetComponentsInChildren<Laser>().SelectMany(beam => Burnt(beam, Vector3.Zero)),
            .. room.GetComponentsInChildren<ControllableLaser>()
                .SelectMany(beam => Burnt(beam, beam.isMovable ? beam.to - beam.Transform.LocalPosition : default)),
        ];

    /// <summary>
    /// Height is ignored. The hero counts as a circle too, and circles that only touch do not meet.
    /// </summary>
    public bool Reaches(Vector3 hero) => Vector2.Distance(Centre.XZ, hero.XZ) < Radius + CharacterParts.Radius;

    /// <summary>
    /// Both ends are included, so 24 steps give 25 shares from 0 to 1.
    /// </summary>
    private static IEnumerable<float> Shares => Enumerable.Range(0, Samples + 1).Select(i => (float)i / Samples);

    private static IEnumerable<Hazard> Watched(SecurityCameraController camera)
    {
        // For a drone, the points are paired with themselves moved on by one, so A, B, C give the
        // legs A to B, B to C and C to A, and the round is closed.
        var spot = camera.RequireComponent<SecurityCameraActor>().eyeDetector.viewRadius;

        // A drone turns at every point, so its spot may lie on any side of it.
        if (camera.GetComponent<DroneActor>() is { patrolPoints: var points })
            return from leg in points.Zip([.. points[1..], points[0]])
                from share in Shares
                select new Hazard(
                    "drone",
                    Vector3.Lerp(leg.First.Position, leg.Second.Position, share),
                    camera.viewRadius + spot
                );

        // The angles run evenly from one side to the other: a view angle of 30 gives -30, -27.5
        // and so on to 30.
        return from share in Shares
            let ahead = Compass.Toward(float.Lerp(-camera.viewAngle, camera.viewAngle, share)) * camera.viewRadius
            select new Hazard("camera", camera.Transform.TransformPoint(ahead), spot);
    }

    private static IEnumerable<Hazard> Burnt(Component beam, Vector3 travel)
    {
        // Patches lie along the beam's width, from half of it on one side to half on the other,
        // with half its depth as radius. A still beam gives 25 patches, a moving one 25 for each
        // of 25 positions.
        var size = beam.RequireComponent<BoxCollider>().Size;
        return from along in Shares
            from moved in travel == Vector3.Zero ? [0] : Shares
            let point = beam.Transform.TransformPoint(Vector3.Right * size.X * (along - 0.5f))
            select new Hazard("laser", point + travel * moved, size.Z / 2);
    }
}
