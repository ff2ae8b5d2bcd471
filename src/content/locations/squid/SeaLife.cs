/*
 * Fills the water round a room with creatures, reef growths and bubbles. AddTo is the way in: it
 * measures from a point on the seabed in line with the start, then places the squid or an arm, a
 * second arm, the reef, the shoals and the bubbles. The helpers take positions in the room's own
 * space and turn them into world space only to reserve land, so that the surroundings know which
 * ground is taken. Models are built once and shared between rooms, and movement comes from tweens
 * and emitters added to the placed objects.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Squid;

/// <summary>What moves in the water round a room. All of it stays outside the hull, where it hides nothing.</summary>
internal static class SeaLife
{
    private const float Seabed = -SquidReef.Drop;
    /// <summary>
    /// Used both to build the circle of fish and to keep it clear of the hull, so the two change
    /// together.
    /// </summary>
    private const float ShoalRadius = 1.2f;
    /// <summary>
    /// Replaces the height of any place given to AddShoal, which is why callers can pass a point on
    /// the seabed.
    /// </summary>
    private const float ShoalHeight = -0.9f;

    /// <summary>From the way in to the arms and vents on either side of it.</summary>
    private const float Flank = 3.6f;

    /// <summary>
    /// All to the +x side, since the squid fills the other.
    /// </summary>
    private static readonly Vector3[] BesideTheSquid = [new(1.8f, 0, -1.6f), new(3.7f, 0, -4), new(2.2f, 0, -6.2f)];
    private static readonly Vector3[] BesideTheWayIn = [new(-3.4f, 0, -4.2f), new(3.4f, 0, -4.6f), new(-3, 0, -6.4f)];
    /// <summary>
    /// Each has five fish 32 degrees apart, so they cover an arc of 128 degrees and not the full
    /// ring. They alternate between radius 1.2 and 0.85.
    /// </summary>
    private static readonly Model[] Shoals = [Shoal(Orange), Shoal(Aqua), Shoal(Lemon)];
    /// <summary>
    /// A bubble grows for nine tenths of its life, then shrinks quickly to nothing.
    /// </summary>
    private static readonly Curve Swelling = Curve.Linear((0, 0.3f), (0.9f, 1), (1, 0));

    private static readonly Model Bubble = new(m =>
    {
        m.Disc(White, 0.5f, hole: 0.4f, sides: 8).Turn(x: -90).Glow();
        m.Panel(White, 0.18f, 0.18f).Glow().At(-0.14f, 0.14f);
    });

    public static void AddTo(RoomSite room, Surroundings land)
    {
        var south = new Vector3(room.Plan.Start.Centre.X, Seabed, 0);
        if (room.Index == 1)
            AddSquid(room, land, south + new Vector3(-2.2f, 0, -2.9f));
        else
            AddArm(room, land, south + new Vector3(-Flank, 0, -1.9f), side: -1);
        AddArm(room, land, south + new Vector3(Flank, 0, -1.9f), side: 1);
        PlantReef(room, land, south);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            AddBubbles(room, south + new Vector3(side * (Flank - 0.8f), 0, -3.2f), rise: 3);

            // Half the width plus the radius and 0.3 leaves a gap beside the hull. In a room 10
            // wide the circles are centred at x = -1.5 and 11.5.
            var abeam = new Vector3(
                room.Map.Width / 2f + side * (room.Map.Width / 2f + ShoalRadius + 0.3f),
                Seabed,
                room.Map.Depth * (0.75f + side * 0.15f)
            );
            // The two sides are two places apart in a list of three, so they differ in colour:
            // room 1 has Aqua and Orange.
            AddShoal(room, abeam, Shoals[(room.Index + side + 1) % Shoals.Length]);
        }
        // Pools one tile wide or deep are left out. The bubbles rise from the middle of the
        // leftmost column: half a tile in from the edge.
        foreach (var pool in room.Map.Cover(tile => tile == Tiles.Pit).Where(pit => pit is { Width: > 1, Depth: > 1 }))
            AddBubbles(room, pool.Centre + new Vector3(0.5f - pool.Width / 2f, LocationKit.PitLevel, 0), rise: 0.8f);
    }

    /// <summary>The open seabed is sparse, to be cheap: the reef is planted thickly only where every start shows it.</summary>
    private static void PlantReef(RoomSite room, Surroundings land, Vector3 south)
    {
        // Keyed by level and room, so that rooms do not share one deal.
        var dealer = new Dealer($"{room.Level.Name} {room.Index} reef");
        foreach (var plot in room.Index == 1 ? BesideTheSquid : BesideTheWayIn)
        {
            room.Scenery.Add(dealer.Deal(SquidReef.Growths), south + plot, dealer.Within(40));
            land.Reserve(room.ToWorld(south + plot), width: 1, depth: 1);
        }
    }

    private static void AddSquid(RoomSite room, Surroundings land, Vector3 place)
    {
        const float Yaw = -32;
        var squid = room.Root.AddModel("Squid", GiantSquid.Body, place + Vector3.Up * 0.8f, Material.Shadowless);
        // Swings 4 degrees either way about its yaw, from -36 to -28.
        Sway(squid, new(0, Yaw - 4, -3), new(0, Yaw + 4, 3), seconds: 3.1f);
        land.Reserve(room.ToWorld(place + new Vector3(0.5f, 0, -0.5f)), width: 4, depth: 5);
        AddShoal(room, place + new Vector3(5, 0, -2), Shoals[0]);
    }

    private static void AddArm(RoomSite room, Surroundings land, Vector3 place, int side)
    {
        const float Lean = 16;
        var arm = room.Root.AddModel("Arm", GiantSquid.Arm, place, Material.Shadowless);
        // The model curls toward +x, so the arm on the right is flipped and both curl in toward
        // the way in.
        arm.Transform.LocalScale = new(-side, 1, 1);
        room.Scenery.Add(SquidReef.Burrow, place);
        // The sides take 2.1 and 2.7 seconds, so they do not move in step.
        Sway(arm, new(Lean, -15, -side * 14), new(Lean, 15, 0), seconds: 2.4f + side * 0.3f);
        land.Reserve(room.ToWorld(place), width: 1.2f, depth: 1.2f);
    }

    private static void AddShoal(RoomSite room, Vector3 place, Model shoal) =>
        room
            .Root.AddModel("Shoal", shoal, place with { Y = ShoalHeight }, Material.Shadowless)
            .Add(new TweenRotate { to = new(0, -90, 0), duration = 2.2f });

    /// <summary>
    /// The lifetime comes from the height wanted: 3 at a speed of 0.9 is about 3.3 seconds. Slower
    /// bubbles start at 0.63 and vanish lower down.
    /// </summary>
    private static void AddBubbles(RoomSite room, Vector3 place, float rise)
    {
        const float Speed = 0.9f;
        room.Place("Bubbles", place)
            .Add(
                new ParticleEmitter
                {
                    Particle = Bubble.Mesh,
                    Loops = true,
                    Rate = 3,
                    Shape = EmissionShape.Fountain,
                    Radius = 0.25f,
                    Spread = 10,
                    StartColor = Aqua.Lighter(0.6f),
                    StartLifetime = rise / Speed,
                    StartSpeed = (Speed * 0.7f, Speed),
                    StartSize = (0.16f, 0.36f),
                    StartAngle = 0,
                    SizeOverLife = Swelling,
                }
            );
    }

    /// <summary>
    /// One sweep takes the given seconds, and the yoyo retraces it. The ease slows at both ends,
    /// which hides the turn.
    /// </summary>
    private static void Sway(SceneObject creature, Vector3 from, Vector3 to, float seconds) =>
        creature.Add(
            new TweenRotate
            {
                from = from,
                to = to,
                duration = seconds,
                loopType = LoopType.Yoyo,
                ease = Ease.InOutSine,
            }
        );

    /// <summary>Fish on a circle round the origin, nose to tail.</summary>
    private static Model Shoal(Color color) =>
        new(m =>
            m.Add(SquidReef.Fish(color))
                .Repeat(5, (fish, i) => fish.At(ShoalRadius - i % 2 * 0.35f, i % 3 * 0.15f).Turn(y: i * 32))
        );
}
