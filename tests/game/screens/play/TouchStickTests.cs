/*
 * Presses, moves and releases simulated fingers and checks the direction, force and position that
 * the touch stick reports. The constructor resumes the stick and fixes its radius, and the tests
 * then send input through Host and compare through AssertDirection. The last test carries the same
 * input through an entity system to the hero.
 */
namespace Skulker.Game.Tests.Screens.Play;

public sealed class TouchStickTests : ScreenFixture
{
    private static readonly Vector2 Start = new(100, -300);

    private static TouchStickController Stick => Menu.Screen<TouchStickController>();

    /// <summary>
    /// With a radius of 100, a finger 50 units from where it came down gives a direction of 0.5.
    /// </summary>
    public TouchStickTests() => Stick.Resume().View.radius = 100;

    [Theory]
    [InlineData(828, 1792)]
    [InlineData(600, 800)]
    public void TheKnobFollowsTheFingerAsFarAsTheRim(int width, int height)
    {
        Screen.Resize(width, height);
        Host.Step();
        Host.Press(Start);
        Assert.True(Vector2.Distance(Start, Stick.View.Transform.LocalPosition.AsVector2()) < 0.1f);

        // The offset (30, 40) divided by 100 gives (0.3, 0.4), and its angle is atan(40 / 30), or
        // 53.13 degrees.
        Host.MoveTo(Start + new Vector2(30, 40));
        AssertDirection(0.3f, 0.4f);
        Assert.Equal(53.13f, Stick.Angle, 0.1f);
        Host.MoveTo(Start + new Vector2(-300, 0));
        AssertDirection(-1, 0);
        // After the overshoot to -300 the result is -0.5 at once, so the centre stays at Start and
        // is not dragged along by the finger.
        Host.MoveTo(Start + new Vector2(-50, 0));
        AssertDirection(-0.5f, 0);

        Host.Release();
        AssertDirection(0, 0);
        // The direction drops to zero on release, while the force starts near the last 0.5 and
        // dies away over the next 1.5 s.
        Assert.InRange(Stick.Force, 0.4f, 0.5f);
        Host.Run(1.5f);
        Assert.Equal(0, Stick.Force, 0.01f);
        Assert.Equal(-0.35f * 1792, Stick.View.Transform.LocalPosition.Y, 0.1f);
    }

    [Fact]
    public void ItCanBePressedInOneCornerFromTheOpposite()
    {
        Screen.Resize(1344, 1792);
        Host.Step();
        Host.Tap(new Vector2(-670, -890));
        Host.Press(new Vector2(670, 890));
        Assert.True(Stick.IsTouched);
    }

    [Fact]
    public void ASecondFingerNeitherSteersNorReleases()
    {
        Host.Press(Start);
        Host.MoveTo(Start + new Vector2(50, 0));
        Host.Press(Vector2.Zero, id: 1);
        Host.MoveTo(new Vector2(0, 200), id: 1);
        Host.Release(id: 1);
        AssertDirection(0.5f, 0);
    }

    [Fact]
    public void AFingerHeldThroughASuspensionSteersAgainAfterIt()
    {
        var releases = 0;
        Stick.OnRelease(() => releases++);
        Host.Press(Start);
        Host.MoveTo(Start + new Vector2(0, 50));

        Stick.Suspend();
        Host.MoveTo(Start + new Vector2(0, 300));
        Host.Run(0.2f);
        AssertDirection(0, 0);
        Assert.Equal((0, 0f), (releases, Stick.View.sprStick.Alpha));

        Stick.Resume();
        // The expected 0.6 is the 50 units held before the suspension plus the 10 moved after it;
        // the 250 travelled in between do not count.
        Host.MoveTo(Start + new Vector2(0, 310));
        AssertDirection(0, 0.6f);
        Host.Release();
        AssertDirection(0, 0);
        Assert.Equal(1, releases);
    }

    [Fact]
    public void AFingerThatCameDownTooEarlyTakesHoldOnceTheStickIsBack()
    {
        var touches = 0;
        Stick.Suspend().OnTouch(() => touches++);
        Host.Press(Vector2.Zero);
        Host.MoveTo(new Vector2(0, 100));
        Assert.Equal(0, touches);

        Stick.Resume();
        // The first move after Resume sets the centre, so the next one, 50 units further, reads
        // 0.5.
        Host.MoveTo(Start);
        Host.MoveTo(Start + new Vector2(0, 50));
        AssertDirection(0, 0.5f);
        Host.Release();
        AssertDirection(0, 0);
        Assert.Equal(1, touches);
    }

    [Fact]
    public void TheHeroGetsTheDirectionOnTheFloor()
    {
        var world = new EntityWorld();
        var systems = new SystemGroup(world);
        systems.Add(new PlayerInputSystem());
        systems.Init();
        var hero = world.NewEntity().Set<CharacterPlayerTag>();

        Host.Press(Start);
        Host.MoveTo(Start + new Vector2(30, 40));
        systems.Run();
        Assert.True(
            Vector3.Distance(new Vector3(0.3f, 0, 0.4f), hero.Get<CharacterInputComponent>().direction) < 0.01f
        );
    }

    private void AssertDirection(float x, float y)
    {
        Assert.Equal(x, Stick.Direction.X, 0.01f);
        Assert.Equal(y, Stick.Direction.Y, 0.01f);
    }
}
