using Skulker.Platform.Collision;
using static Skulker.Tests.Blockout;

namespace Skulker.Platform.Tests.Collision;

public class CharacterControllerTests
{
    private const float Stride = 0.12f;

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
            hero.Move(step + Physics.Gravity);
            AssertNear(new Vector3(1.6f, 0, before.Z + step.Z), hero.Transform.Position, 0.002f);
        }
        Assert.True(hero.IsGrounded);
    }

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

        Assert.InRange(hero.Transform.Position.Z, 3.5f, 5.4f);
    }

    [Fact]
    public void NeverEntersAWallOnARandomWalk()
    {
        using var host = new TestHost();
        Level("########\n#......#\n#.#..#.#\n#..#...#\n#......#\n########");
        Box(new Vector3(5, 0.5f, 1.4f), new Vector3(3, 1, 0.05f)).Transform.EulerAngles = new Vector3(0, -20, 0);
        var hero = Walker(new Vector3(1.5f, 0, 1.5f));
        var walls = new Collider[1];

        for (var i = 0; i < 1500; i++)
        {
            hero.Move(Rng.InsideUnitCircle.OnFloor() * 2 + Physics.Gravity);
            var waist = hero.Transform.Position + Vector3.Up / 2;
            Assert.Equal(0, Physics.OverlapSphere(waist, 0.39f, walls, LayerMask.Of(WallLayer)));
            Assert.Equal(0.5f, waist.Y, 0.001f);
        }
    }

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

    [Fact]
    public void OtherBodiesBlockAndAreReportedButNeverShove()
    {
        using var host = new TestHost();
        Field(6);
        var guard = Walker(new Vector3(3, 0, 3));
        var hero = Walker(new Vector3(3, 0, 1));
        var driver = hero.SceneObject.Add<Driver>();

        Walk(hero, Vector3.Forward, 30);
        AssertNear(new Vector3(3, 0, 2.2f), hero.Transform.Position);
        Assert.Contains(driver.Hits, hit => hit.Collider == guard && hit.MoveDirection == Vector3.Forward);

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
            AssertNear(before + driver.Velocity * host.FrameTime, hero.Transform.Position, 0.001f);
        }
        AssertNear(driver.Velocity, hero.Velocity);

        driver.Velocity = Vector3.Zero;
        hero.Transform.Position = new Vector3(8, 0, 8);
        host.Step(3);
        AssertNear(new Vector3(8, 0, 8), hero.Transform.Position);
    }

    private static void Walk(CharacterController walker, Vector3 direction, int steps)
    {
        for (var i = 0; i < steps; i++)
            walker.Move(direction * Stride + Physics.Gravity);
    }

    private sealed class Driver : Component, IControllerHitHandler
    {
        public readonly List<ControllerHit> Hits = [];
        public Vector3 Velocity;

        public void OnControllerHit(ControllerHit hit) => Hits.Add(hit);

        protected internal override void OnPhysicsStep() =>
            RequireComponent<CharacterController>().Move(Velocity * Time.Delta + Physics.Gravity);
    }
}
