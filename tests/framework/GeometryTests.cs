/*
 * Pins the results of the framework's helpers for angles, rectangles, rounding, swipes and
 * explosion forces, edge cases and quirks included. The cases are independent, and the last alone
 * needs a host, as it puts a body in a scene. Expected values are worked out by hand, so a change
 * in a helper's rounding or edge rule shows up here.
 */
using Skulker.Platform.Collision;

namespace Skulker.Framework.Tests;

public class GeometryTests
{
    [Theory]
    [InlineData(180, 180)]
    [InlineData(-180, -180)]
    [InlineData(540, 180)]
    [InlineData(190, -170)]
    [InlineData(-190, 170)]
    public void AnglesWrapAndAHalfTurnKeepsItsSign(float angle, float expected) =>
        Assert.Equal(expected, HxAngle.Normalize(angle));

    [Fact]
    public void AnglesGoTheShortWayAndTurnTheRightWay()
    {
        // From 170 to -170 is 20 degrees by way of 180, so halfway is 180, not the plain average
        // of 0.
        Assert.Equal(180, HxAngle.LerpDeg(170, -170, 0.5f));
        Assert.True(HxAngle.Area(355, 5, 10));
        // The point lies at (1, 0) from the centre. A positive quarter turn takes that to (0, 1),
        // which gives (1, 2).
        Assert.True(
            HxMath.Equal(new Vector2(1, 2), HxAngle.RotateAroundDeg(new Vector2(2, 1), Vector2.One, 90), 1e-5f)
        );
        Assert.Equal(90, Vector3.Right.AngleY(), 0.001f);
        Assert.Equal(-90, Vector3.Right.AngleY(new Vector3(0, 5, 2)), 0.001f);
    }

    /// <summary>
    /// A size that fits is not enlarged. 50 by 200 is halved to bring the height to 100. At 200 by
    /// 1000 both sides are too long and the width alone decides, so the height stays at 500, over
    /// the limit.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 50, 50)]
    [InlineData(50, 200, 25, 100)]
    [InlineData(200, 1000, 100, 500)]
    public void ResizeFitsOnlyTheWidthWhenBothSidesAreTooLong(float width, float height, float x, float y) =>
        Assert.Equal(new Vector2(x, y), HxMath.Resize(width, height, 100, 100));

    [Fact]
    public void RoundingAndMeasuringKeepTheirQuirks()
    {
        // Floor drops the fraction towards zero, so -1.5 gives -1 and not -2. Round takes a half
        // to the even neighbour: 2.5 to 2 and 3.5 to 4.
        Assert.Equal(new Vector2(-1, 1), new Vector2(-1.5f, 1.5f).Floor());
        Assert.Equal(new Vector2(2, 4), new Vector2(2.5f, 3.5f).Round());
        // A step of 0 gives 0 and does not fail.
        Assert.Equal((-15, 0), (StaticFunctions.RoundTo(-17, 5), StaticFunctions.RoundTo(17, 0)));
        // Equal bounds of 2 and 2 leave no range to measure against, and the result is 15, midway
        // between 10 and 20.
        Assert.Equal(15, StaticFunctions.Linear(5, 2, 2, 10, 20));
        Assert.Equal(5, StaticFunctions.Distance(Vector3.Zero, new Vector3(3, 10, 4), withoutY: true));
    }

    [Fact]
    public void RectanglesTreatTheirEdgesAsDocumented()
    {
        var square = new Rect(0, 0, 10, 10);

        // Full inclusion fails for a rectangle of the same size, yet one that is narrower by 1
        // passes though it shares the other edges.
        Assert.False(square.Includes(square, aFull: true));
        Assert.True(square.Includes(new Rect(0, 0, 9, 10), aFull: true));
        Assert.Equal(
            (true, new Rect(5, 5, 5, 5)),
            (square.Intersects(square.Shift(5, 5, 0, 0), out var shared), shared)
        );
        // Rectangles that merely touch, here at x = 10, do not intersect, and the shared area is
        // reset to default.
        Assert.Equal((false, default), (square.Intersects(square.ShiftX(10), out shared), shared));
        // The height needs a quarter, 20 to 5, and the width follows from 10 to 2.5. The corner
        // stays in place.
        Assert.Equal(new Rect(1, 1, 2.5f, 5), new Rect(1, 1, 10, 20).Fit(5, 5));
        Assert.Equal(square, square.Fit(50, 50, aShrinkOnly: true));
        // Setting X moves the rectangle and keeps its width, so it reaches to 15, and its far
        // corner counts as inside.
        Assert.True(new HxRect(0, 0, 10, 10) { X = 5 }.IsInside(15, 10));
    }

    /// <summary>
    /// The offset limits how far a swipe may slant. At unit length (1, 1) is about 0.707 each way:
    /// too slanted for 0.5, but within 0.8, where the vertical wins. No movement gives None.
    /// </summary>
    [Theory]
    [InlineData(0, -3, 0.5f, SwipeDirection.Down)]
    [InlineData(-9, 1, 0.5f, SwipeDirection.Left)]
    [InlineData(1, 1, 0.5f, SwipeDirection.None)]
    [InlineData(1, 1, 0.8f, SwipeDirection.Up)]
    [InlineData(0, 0, 0.5f, SwipeDirection.None)]
    public void SwipesAreClassified(float x, float y, float offset, SwipeDirection expected) =>
        Assert.Equal(expected, new Vector2(x, y).GetSwipeDirection(offset));

    [Fact]
    public void AnExplosionPushesOnlyWithinItsRadius()
    {
        using var host = new TestHost();
        var body = new SceneObject("Body").Add<Rigidbody2D>();
        body.Transform.SetX(3);

        // The body is 3 away, beyond the radius of 2, so this adds nothing. Within the radius of 4
        // the force fades with distance: 100 * (1 - 3/4) = 25, pointing away from the centre.
        HxPhysic.AddExplosionForce(body, Vector3.Zero, 100, 2);
        HxPhysic.AddExplosionForce(body, Vector3.Zero, 100, 4);

        Assert.Equal(new Vector2(25, 0), body.TotalForce);
    }
}
