/*
 * Sends NavAgents through small levels and checks routes, stops, pushes and how they avoid each
 * other. Tests set a Destination, step the host and compare the agent's transform with its goal or
 * with PathEndPosition, the point it can really reach. The expected numbers follow from an agent
 * radius of 0.3: an agent can stand no nearer than that to a wall or to the edge of the floor.
 * Walls and obstacles may change while an agent is walking, and it has to adapt.
 */
using Skulker.Platform.Collision;
using Skulker.Platform.Navigation;
using Skulker.Platform.Ui;
using static Skulker.Tests.Blockout;

namespace Skulker.Platform.Tests.Navigation;

public class NavAgentTests
{
    /// <summary>
    /// The last line is z 0 to 1. The dividing wall fills z 3 to 4 and its one opening is x 7 to 8,
    /// so South and North are 3 apart in a straight line but about 13 on foot.
    /// </summary>
    private const string TwoRooms = """
        #########
        #.......#
        #.......#
        #######.#
        #.......#
        #.......#
        #########
        """;

    private static readonly Vector3 South = new(1.5f, 0, 2);
    private static readonly Vector3 North = new(1.5f, 0, 5);
    private static readonly Vector3 Doorway = new(7.5f, 0, 3.5f);

    /// <summary>
    /// With a stopping distance of 3.5 he starts inside it as the crow flies, 3 away, but behind
    /// the wall, so he must walk round all the same. At 0.1 seconds a frame he moves up to 0.4 at
    /// once and must still not overshoot.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1 / 60f)]
    [InlineData(0, 0.1f)]
    [InlineData(3.5f, 1 / 60f)]
    public void WalksRoundWallsByAShortWayToWithinItsStoppingDistance(float stop, float frameTime)
    {
        using var host = new TestHost { FrameTime = frameTime };
        Level(TwoRooms);
        var agent = Place(
            South,
            new NavAgent
            {
                Speed = 4,
                StoppingDistance = stop,
                Destination = North,
            }
        );
        Assert.Equal(North, agent.PathEndPosition);

        // At speed 4 this allows 14.8, little more than the shortest way, so a long detour fails.
        for (var time = 0f; time < 3.7f; time += frameTime)
        {
            host.Step();
            AssertClearOfWalls(agent);
        }

        Assert.InRange(Vector3.Distance(North, agent.Transform.Position), stop - 0.2f, stop + 1e-5f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WaitsAtTheNearestReachablePointUntilTheWayOpens(bool byObstacle)
    {
        using var host = new TestHost();
        Level(TwoRooms);
        var agent = Place(South, new NavAgent { Destination = North });
        // This step comes before the door exists, so he already has a route through the opening
        // and has to give it up.
        host.Step();
        Component door = byObstacle ? Place(Doorway, new NavObstacle()) : Box(Doorway + Vector3.Up / 2, Vector3.One);

        // No step has run since the door was added, so the end of the path must be up to date on
        // being read. It is the spot just across the wall from North: 3 - 0.3 = 2.7.
        AssertNear(new Vector3(1.5f, 0, 2.7f), agent.PathEndPosition, 0.1f);
        host.Run(2);
        AssertNear(agent.PathEndPosition, agent.Transform.Position);

        if (byObstacle)
            door.Enabled = false;
        else
            door.Transform.Position += Vector3.Down;
        host.RunUntil(() => agent.Transform.Position == North);
    }

    [Fact]
    public void PushesStopAtWallsAndJumpsLandOnTheFloorOfThatHeight()
    {
        using var host = new TestHost();
        Level(TwoRooms);
        // A second floor at height 6, above a corner of the first. Its first cell cannot be stood
        // on, so an agent written there ends at x 1 + 0.3.
        Level("~..", height: 6);
        var agent = Place(new Vector3(-2, 0.4f, 2), new NavAgent());
        // Writes a position and steps once. Each call starts from where the one before left the
        // agent, so the order matters.
        void Expect(Vector3 write, Vector3 result)
        {
            agent.Transform.Position = write;
            host.Step();
            AssertNear(result, agent.Transform.Position, 0.1f);
        }

        Expect(agent.Transform.Position, new Vector3(1.3f, 0, 2));
        Expect(new Vector3(2, 0, 2.7f), new Vector3(2, 0, 2.7f));
        // The target is on the far edge of the dividing wall, so the push ends on the near side.
        // The next write goes to open floor beyond the same wall and is taken as a jump.
        Expect(new Vector3(2, 0, 4), new Vector3(2, 0, 2.7f));
        Expect(North, North);
        Expect(new Vector3(0.5f, 6, 0.5f), new Vector3(1.3f, 6, 0.5f));
        // No floor is near, so the agent is left where it was put and reports that it is off the
        // mesh.
        Expect(new Vector3(50, 0, 50), new Vector3(50, 0, 50));
        Assert.False(agent.IsOnNavMesh);
    }

    [Fact]
    public void IsInertOnAScreenAndOnceTheLevelIsGone()
    {
        using var host = new TestHost();
        var level = Level(TwoRooms);
        var screen = new SceneObject("Screen") { Layer = UiRoot.Layer };
        var pet = screen.AddChild("Pet").Add(new NavAgent { Destination = North });
        var guard = Place(South, new NavAgent { Destination = North });
        // Gives the guard time to be well on his way, so that he is walking when the level goes.
        host.Run(0.5f);

        level.DestroyNow();
        var left = guard.Transform.Position;
        host.Run(0.5f);

        Assert.Equal(Vector3.Zero, pet.Transform.Position);
        Assert.Equal(left, guard.Transform.Position);
    }

    [Theory]
    [InlineData("........", true)]
    [InlineData("........", false)]
    [InlineData("........\n........\n........", true)]
    public void PassesAnotherAgentEvenInACorridor(string map, bool otherWalks)
    {
        using var host = new TestHost();
        Level(map);
        // The middle of the map across its rows: 0.5 for one row, 1.5 for three.
        var z = map.Split('\n').Length / 2f;
        var (west, east) = (new Vector3(0.5f, 0, z), new Vector3(7.5f, 0, z));
        var agent = Place(west, new NavAgent { Destination = east });
        var other = Place(east with { X = 5 }, new NavAgent { Destination = west, IsStopped = !otherWalks });

        var closest = float.MaxValue;
        host.RunUntil(
            () =>
            {
                // The condition is also where the gap is measured, as it runs again and again
                // while they pass.
                closest = MathF.Min(closest, Vector3.Distance(agent.Transform.Position, other.Transform.Position));
                return agent.Transform.Position == east;
            },
            4
        );

        // With room to pass they must keep two radii, 0.6, apart. In one row their centres can
        // stay just within z 0.3 to 0.7, at most 0.4 apart sideways, so there they may squeeze by
        // closer.
        Assert.True(closest > (z > 1 ? 0.6f : 0.2f), $"They came within {closest}.");
    }

    [Fact]
    public void TwoGroupsGetThroughOneDoorwayInOppositeDirections()
    {
        using var host = new TestHost();
        Level(TwoRooms);
        NavAgent Send(Vector3 from, Vector3 to, int place) =>
            Place(from + Vector3.Right * place, new NavAgent { Destination = to + Vector3.Right * place });
        // The opening is 1 wide and two agents side by side need 1.2, so the groups cannot simply
        // pass each other in it.
        var agents = Enumerable
            .Range(0, 4)
            .SelectMany(i => new[] { Send(South, North, i), Send(North, South, i) })
            .ToArray();

        host.RunUntil(() => agents.All(agent => Vector3.Distance(agent.Transform.Position, agent.Destination) < 0.1f));
    }

    [Fact]
    public void ACrowdFromOneSpotChasesThroughADoorwayAndKeepsApartWithoutAllocating()
    {
        using var host = new TestHost();
        Level(TwoRooms);
        var agents = Enumerable
            .Range(0, 12)
            .Select(_ => Place(South, new NavAgent { StoppingDistance = 2.5f }))
            .ToArray();
        void Chase(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                // The goal swings between x 1.5 and 3.5, so the agents must keep finding new
                // routes while the allocations are counted.
                foreach (var agent in agents)
                    agent.Destination = North + Vector3.Right * (1 + MathF.Sin(Time.Now));
                host.Step();
            }
        }

        // Runs ahead of the measurement so that buffers filled on first use are not counted. The
        // loops in Chase go over an array and by index, which allocates nothing.
        Chase(120);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Chase(480);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);

        foreach (var agent in agents)
        {
            AssertClearOfWalls(agent);
            // Beyond z 4 is the far room, so every agent has made it through the doorway.
            Assert.True(agent.Transform.Position.Z > 4);
            var gap = agents
                .Except([agent])
                .Min(other => Vector3.Distance(agent.Transform.Position, other.Transform.Position));
            Assert.True(gap > 0.5f, $"Two stand {gap} apart.");
        }
    }

    [Fact]
    public void ReachesEveryGoalAmongRandomClutter()
    {
        using var host = new TestHost();
        Field(16);
        for (var i = 0; i < 30; i++)
        {
            var prop = Box(
                new Vector3(Rng.Range(1f, 15), 0.5f, Rng.Range(1f, 15)),
                new Vector3(Rng.Range(0.2f, 3), 1, 0.4f)
            );
            prop.Transform.EulerAngles = new Vector3(0, Rng.Range(0f, 180), 0);
        }
        var agent = Place(new Vector3(0.5f, 0, 0.5f), new NavAgent { Speed = 8 });

        for (var i = 0; i < 100; i++)
        {
            // The goal may lie off the field or inside a box, so arrival is judged by
            // PathEndPosition and not by the goal itself.
            agent.Destination = new Vector3(Rng.Range(-2f, 18), 0, Rng.Range(-2f, 18));
            var end = agent.PathEndPosition;
            host.RunUntil(() => Vector3.Distance(agent.Transform.Position, end) < 0.001f, 6);
        }
    }

    /// <summary>
    /// The probe of 0.2 leaves 0.1 of slack against the radius of 0.3. The call allocates a buffer,
    /// so the crowd test uses it after it has finished measuring.
    /// </summary>
    private static void AssertClearOfWalls(NavAgent agent) =>
        Assert.Equal(
            0,
            Physics.OverlapSphere(
                agent.Transform.Position + Vector3.Up / 2,
                0.2f,
                new Collider[1],
                LayerMask.Of(WallLayer)
            )
        );
}
