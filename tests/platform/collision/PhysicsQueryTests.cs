/*
 * Checks raycasts, linecasts and sphere overlaps against colliders placed by hand. No test steps
 * the host, so the queries have to see new, moved, switched and destroyed colliders at once.
 * Distances are worked out from the shapes, which have a half size or radius of 0.5 before
 * scaling.
 */
using Skulker.Platform.Collision;
using static Skulker.Tests.Blockout;

namespace Skulker.Platform.Tests.Collision;

public class PhysicsQueryTests
{
    /// <summary>
    /// Serves as a position and as a ray direction. Its length of 5 must not scale the distances
    /// that come back.
    /// </summary>
    private static readonly Vector3 Ahead = new(0, 0, 5);

    /// <summary>
    /// The turned box meets the ray with an edge, half its diagonal from the centre: 5 - 0.707 =
    /// 4.293. The sphere's radius of 0.5 doubles with the scale, giving 5 - 1 = 4.
    /// </summary>
    [Theory]
    [InlineData("box", 4.5f)]
    [InlineData("turned box", 4.293f)]
    [InlineData("scaled sphere", 4)]
    [InlineData("capsule", 4.5f)]
    public void RaysHitEachShapeAtItsSurface(string shape, float distance)
    {
        using var host = new TestHost();
        Collider collider = Place<Collider>(
            Ahead,
            shape switch
            {
                "scaled sphere" => new SphereCollider(),
                "capsule" => new CapsuleCollider(),
                _ => new BoxCollider(),
            }
        );
        collider.Transform.EulerAngles = new Vector3(0, shape == "turned box" ? 45 : 0, 0);
        collider.Transform.LocalScale = new Vector3(shape == "scaled sphere" ? 2 : 1);

        Assert.True(Physics.Raycast(Vector3.Zero, Ahead, out var hit, float.PositiveInfinity, LayerMask.All));
        Assert.Same(collider, hit.Collider);
        Assert.Equal(distance, hit.Distance, 0.002f);
        AssertNear(new Vector3(0, 0, distance), hit.Point);
        // A ray that ends 0.01 short of the surface misses. One that starts inside the collider
        // does not hit it, and a line of no length hits nothing.
        Assert.False(Physics.Raycast(Vector3.Zero, Ahead, distance - 0.01f, LayerMask.All));
        Assert.False(Physics.Raycast(Ahead, Ahead, 10, LayerMask.All));
        Assert.False(Physics.Linecast(Vector3.Zero, Vector3.Zero, LayerMask.All));
    }

    [Fact]
    public void QueriesSeeEveryChangeAtOnce()
    {
        using var host = new TestHost();
        var parent = new SceneObject("Door");
        var leaf = Box(Ahead, Vector3.One, WallLayer, parent.Transform);
        static bool IsBlocked() => Physics.Linecast(Vector3.Zero, 2 * Ahead, LayerMask.Of(WallLayer));
        // Each entry opens the way when given true and must restore it fully when given false,
        // since the next one starts from that state. A scale of 0 leaves a flat box in which the
        // line itself lies, and that must not block either.
        Action<bool>[] switches =
        [
            open => parent.Transform.Position = new Vector3(0, open ? -2 : 0, 0),
            open => parent.Transform.LocalScale = new Vector3(open ? 0 : 1, 1, 1),
            open => parent.SetActive(!open),
            open => leaf.Enabled = !open,
            open => leaf.IsTrigger = open,
            open => leaf.SceneObject.Layer = open ? 0 : WallLayer,
        ];

        foreach (var open in switches)
        {
            open(true);
            Assert.False(IsBlocked());
            open(false);
            Assert.True(IsBlocked());
        }
    }

    [Fact]
    public void OverlapsGoByShapeAndStopAtAFullBuffer()
    {
        using var host = new TestHost();
        var buffer = new Collider[3];
        var walker = Walker(new Vector3(2.3f, 0, 0));
        // Its centre is about 2.83 from the query's, more than 2 + 0.5, though the bounding boxes
        // overlap. The walker's near side is at 2.3 - 0.4 = 1.9 and counts.
        Place(new Vector3(2, 0.5f, 2), new SphereCollider());

        Assert.Equal(1, Physics.OverlapSphere(Vector3.Up / 2, 2, buffer, LayerMask.All));
        Assert.Same(walker, buffer[0]);

        var crowd = Enumerable.Range(0, 600).Select(_ => Box(Vector3.Zero, Vector3.One)).ToList();
        // All 600 boxes touch the sphere, but the count returned stops at the buffer's length.
        Assert.Equal(3, Physics.OverlapSphere(Vector3.Zero, 1, buffer, LayerMask.Of(WallLayer)));
        // Removing the 599 others at once must leave the one from the middle findable.
        crowd.Where((_, i) => i != 300).ToList().ForEach(box => box.SceneObject.DestroyNow());
        Assert.Equal(1, Physics.OverlapSphere(Vector3.Zero, 1, buffer, LayerMask.Of(WallLayer)));
        Assert.Same(crowd[300], buffer[0]);
    }
}
