/*
 * Walks a CharacterController through small blockout levels and checks where it ends up. Most
 * tests call Move directly, a Stride plus the whole of Physics.Gravity at a time, so they need no
 * host step; the smoothed walk instead lets Driver move the walker on physics steps. The expected
 * positions follow from a walker radius of 0.4: he stops with his axis 0.4 short of a wall and 0.8
 * from another walker. Map text has its last line at z 0 to 1, and earlier lines lie farther
 * ahead.
 */
using Skulker.Platform.Collision;
using static Skulker.Tests.Blockout;

namespace Skulker.Platform.Tests.Collision;

public class CharacterControllerTests
{
    private const float Stride = 0.12f;

    /// <summary>
    /// The wall fills x 2 to 3, so at x 1.6 he already touches it. Turning into it leaves the part
    /// of the step along z: 0.12 at 0 degrees, about 0.104 at 30 and 0.021 at 80. Even 200 full
    /// steps cover 24, which keeps him within the 30 rows.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(80)]
    public void SlidesAlongTilesAtAnEvenPaceWhateverTheGravity(float degreesIntoWall)
    {
        using var host = new TestHost();
        Level(string.Join('\n', Enumerable.Repeat("..#", 30)));
        var hero = Walker(new Vector3(1.6f, 0, 0.5f));
        var step = Quaternion.Euler(0, degreesIntoWall, 0) * Vector3.Forward * Stride;

        for (var i = 0; i < 200; i++)
        {
            var before = hero.Transform.Position;
            // Gravity is not scaled by a time step, so every move also presses him hard against
            // the floor, and that must not change his pace along the wall.
            hero.Move(step + Physics.Gravity);
            AssertNear(new Vector3(1.6f, 0, before.Z + step.Z), hero.Transform.Position, 0.002f);
        }
        Assert.True(hero.IsGrounded);
    }

    /// <summary>
    /// The opening spans x 1 to 2, so a walker of radius 0.4 fits through with his axis between 1.4
    /// and 1.6. These starts are up to 0.3 outside that range and have to be steered in.
    /// </summary>
    [Theory]
    [InlineData(1.15f)]
    [InlineData(1.5f)]
    [InlineData(1.9f)]
    public void IsGuidedRoundTheJambsOfADoorway(float x)
    {
        using var host = new TestHost();
        Level("...\n...\n...\n...\n#.#\n...\n...");
        var hero = Walker(new Vector3(x, 0, 0.5f));

        Walk(hero, Vector3.Forward, 40);

        // The jambs end at z 3, so 3.5 means he is clear of them. Forty strides cover 4.8, which
        // from 0.5 gives 5.3 at the very most.
        Assert.InRange(hero.Transform.Position.Z, 3.5f, 5.4f);
    }

    [Fact]
    public void NeverEntersAWallOnARandomWalk()
    {
        using var host = new TestHost();
        Level("########\n#......#\n#.#..#.#\n#..#...#\n#......#\n########");
        // A slanted wall 0.05 thick adds a shape off the grid that is far thinner than one move
        // can be long.
        Box(new Vector3(5, 0.5f, 1.4f), new Vector3(3, 1, 0.05f)).Transform.EulerAngles = new Vector3(0, -20, 0);
        var hero = Walker(new Vector3(1.5f, 0, 1.5f));
        var walls = new Collider[1];

        for (var i = 0; i < 1500; i++)
        {
            // A move can be up to 2 long, five times his radius, so testing just the end point
            // would let him pass through a wall.
            hero.Move(Rng.InsideUnitCircle.OnFloor() * 2 + Physics.Gravity);
            var waist = hero.Transform.Position + Vector3.Up / 2;
            Assert.Equal(0, Physics.OverlapSphere(waist, 0.39f, walls, LayerMask.Of(WallLayer)));
            Assert.Equal(0.5f, waist.Y, 0.001f);
        }
    }

    /// <summary>
    /// The box begins at z 2. He climbs 0.15 and completes 30 strides, 0.5 + 3.6 = 4.1, but 0.3 is
    /// too high and holds him at 2 - 0.4 = 1.6. He starts 4 up, so the same moves must also land
    /// him.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0.15f, 4.1f)]
    [InlineData(0.3f, 0, 1.6f)]
    public void StepsOntoKerbsButNotOntoProps(float height, float y, float z)
    {
        using var host = new TestHost();
        Field(6);
        Box(new Vector3(3, height / 2, 4), new Vector3(6, height, 4));
        var hero = Walker(new Vector3(3, 4, 0.5f));

        Walk(hero, Vector3.Forward, 30);

        AssertNear(new Vector3(3, y, z), hero.Transform.Position);
    }

    /// <summary>
    /// A box spans x 6 to 7 and z 6 to 7. The walker heads <paramref name="degrees"/> right of straight ahead at its
    /// near left corner, his axis passing <paramref name="offset"/> to the right of it. Dead on or nearly, he gets by it
    /// on the side of the edge he met, never entering the box.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.001f, 0)]
    [InlineData(-0.001f, 0)]
    [InlineData(0.02f, 0)]
    [InlineData(-0.02f, 0)]
    [InlineData(0, 3)]
    [InlineData(0, -3)]
    [InlineData(0.01f, 4)]
    [InlineData(0, -4)]
    [InlineData(0, -10)]
    public void SlidesOffABoxCornerMetHeadOn(float offset, float degrees)
    {
        using var host = new TestHost();
        Field(14);
        Box(new Vector3(6.5f, 0.5f, 6.5f), Vector3.One);
        var heading = Quaternion.Euler(0, degrees, 0) * Vector3.Forward;
        var right = Vector3.Cross(Vector3.Up, heading);
        var hero = Walker(new Vector3(6, 0, 6) - heading * 3 + right * offset);

        // Fifty strides cover 6: 3 to reach the corner and 3 to get round. The box ends at z 7, so
        // z above 7.5 puts him wholly behind it.
        WalkClear(hero, heading, 50);

        Assert.True(hero.Transform.Position.Z > 7.5f, $"Held at {hero.Transform.Position}.");
        Assert.True(hero.Transform.Position.X < 6, $"Passed on the far side, at {hero.Transform.Position}.");
    }

    /// <summary>Dead on a corner along the box's diagonal, neither side is nearer: he goes round on his right.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.05f, 1)]
    [InlineData(-0.05f, -1)]
    public void GoesRoundACornerMetAlongTheDiagonal(float offset, float side)
    {
        using var host = new TestHost();
        Field(14);
        Box(new Vector3(7.5f, 0.5f, 7.5f), Vector3.One);
        var heading = new Vector3(1, 0, 1).Normalized;
        var right = Vector3.Cross(Vector3.Up, heading);
        var hero = Walker(new Vector3(3, 0, 3) + right * offset);

        // The corner is 4 * sqrt(2), about 5.66, from the start and the box's centre about 6.36.
        // Seventy strides cover 8.4, leaving about 2 for the detour.
        WalkClear(hero, heading, 70);

        var beyond = hero.Transform.Position - new Vector3(7.5f, 0, 7.5f);
        Assert.True(Vector3.Dot(beyond, heading) > 0.5f, $"Held at {hero.Transform.Position}.");
        Assert.Equal(side, MathF.Sign(Vector3.Dot(beyond, right)));
    }

    /// <summary>
    /// Where the corner he meets has a neighbour beside it, the seam of two props or a gap too narrow to pass, he is
    /// stopped as by a wall.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 0.001f)]
    [InlineData(0, -0.001f)]
    [InlineData(0.5f, 0)]
    [InlineData(0.5f, -0.01f)]
    public void IsStoppedByACornerWithANeighbourBeside(float gap, float offset)
    {
        using var host = new TestHost();
        Field(14);
        Box(new Vector3(4, 0.5f, 6.5f), new Vector3(2, 1, 1));
        // This box runs from x 5 + gap to 9 and the other from 3 to 5. A gap of 0 makes a seam at
        // x 5; one of 0.5 is narrower than his 0.8 width.
        Box(new Vector3(7 + gap / 2, 0.5f, 6.5f), new Vector3(4 - gap, 1, 1));
        var hero = Walker(new Vector3(5 + offset, 0, 3));

        WalkClear(hero, Vector3.Forward, 50);

        // The front faces are at z 6, so he halts at 6 - 0.4 and must not drift sideways along
        // them.
        AssertNear(new Vector3(5 + offset, 0, 5.6f), hero.Transform.Position, 0.02f);
    }

    [Theory]
    [InlineData(-20)]
    [InlineData(-45)]
    [InlineData(-70)]
    public void StopsInTheCornerBetweenTwoWalls(float degrees)
    {
        using var host = new TestHost();
        Level("######\n#.....\n#.....\n#.....");
        var hero = Walker(new Vector3(2.5f, 0, 0.5f));

        WalkClear(hero, Quaternion.Euler(0, degrees, 0) * Vector3.Forward, 80);

        // Inner wall faces at x 1 and z 3 put the corner position at 1.4 and 2.6. Even at 20 or 70
        // degrees the slower direction gets 80 * 0.12 * sin 20, about 3.3, which is more than
        // either distance needs.
        AssertNear(new Vector3(1.4f, 0, 2.6f), hero.Transform.Position, 0.02f);
    }

    [Fact]
    public void OtherBodiesBlockAndAreReportedButNeverShove()
    {
        using var host = new TestHost();
        Field(6);
        var guard = Walker(new Vector3(3, 0, 3));
        var hero = Walker(new Vector3(3, 0, 1));
        // The host is not stepped in this test, so Driver merely collects the hits here and does
        // not add moves of its own.
        var driver = hero.SceneObject.Add<Driver>();

        Walk(hero, Vector3.Forward, 30);
        AssertNear(new Vector3(3, 0, 2.2f), hero.Transform.Position);
        Assert.Contains(driver.Hits, hit => hit.Collider == guard && hit.MoveDirection == Vector3.Forward);

        // This puts the guard 0.1 from the hero, deep inside him. Standing still must not push
        // either away, and the ten strides back must cover their full 1.2, so an overlap does not
        // trap him.
        guard.Transform.Position = new Vector3(3, 0, 2.3f);
        Walk(hero, Vector3.Zero, 5);
        AssertNear(new Vector3(3, 0, 2.2f), hero.Transform.Position);
        Walk(hero, Vector3.Back, 10);
        AssertNear(new Vector3(3, 0, 1), hero.Transform.Position);
    }

    [Fact]
    public void ASmoothedWalkCoversTheSameDistanceEveryFrameAndAdoptsOutsideWrites()
    {
        using var host = new TestHost();
        Field(12);
        var hero = Walker(new Vector3(1, 0, 1));
        hero.IsSmoothed = true;
        var driver = hero.SceneObject.Add(new Driver { Velocity = new Vector3(0, 0, 6) });
        host.Step(3);

        for (var i = 0; i < 30; i++)
        {
            var before = hero.Transform.Position;
            host.Step();
            // Driver moves him on physics steps but this looks at frames, so each frame must show
            // an equal share of the way.
            AssertNear(before + driver.Velocity * host.FrameTime, hero.Transform.Position, 0.001f);
        }
        AssertNear(driver.Velocity, hero.Velocity);

        // The velocity goes to zero first, so any later movement could come from nothing but
        // smoothing that pulls him back towards the old place.
        driver.Velocity = Vector3.Zero;
        hero.Transform.Position = new Vector3(8, 0, 8);
        host.Step(3);
        AssertNear(new Vector3(8, 0, 8), hero.Transform.Position);
    }

    /// <summary>Walks, checking at every step that the walker stands clear of every wall.</summary>
    private static void WalkClear(CharacterController walker, Vector3 direction, int steps)
    {
        // One slot is enough because a single hit already fails the check. The probe is 0.01
        // smaller than his radius of 0.4, so touching a wall is allowed and entering it is not.
        var walls = new Collider[1];
        for (var i = 0; i < steps; i++)
        {
            walker.Move(direction * Stride + Physics.Gravity);
            var waist = walker.Transform.Position + Vector3.Up / 2;
            Assert.Equal(0, Physics.OverlapSphere(waist, 0.39f, walls, LayerMask.Of(WallLayer)));
        }
    }

    private static void Walk(CharacterController walker, Vector3 direction, int steps)
    {
        for (var i = 0; i < steps; i++)
            walker.Move(direction * Stride + Physics.Gravity);
    }

    /// <summary>
    /// Moves its walker on every physics step and keeps the hits reported to the same object. It
    /// needs a CharacterController beside it.
    /// </summary>
    private sealed class Driver : Component, IControllerHitHandler
    {
        public readonly List<ControllerHit> Hits = [];
        public Vector3 Velocity;

        public void OnControllerHit(ControllerHit hit) => Hits.Add(hit);

        protected internal override void OnPhysicsStep() =>
            RequireComponent<CharacterController>().Move(Velocity * Time.Delta + Physics.Gravity);
    }
}
