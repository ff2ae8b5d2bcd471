/*
 * Checks the camera's conversions, the shots that steer it and the choice of what is drawn.
 * AddCamera pairs a Camera with a CameraDirector, and AddShot makes a CameraShot that the director
 * follows when the host steps. Tests of shots therefore change a target or a shot, step and then
 * read the camera's transform or project a point. Conversions and DrawList.Collect are called
 * directly and need no step.
 */
using Skulker.Platform.Graphics;
using static Skulker.Tests.Blockout;

namespace Skulker.Platform.Tests.Graphics;

public sealed class CameraTests
{
    [Fact]
    public void TheWorldIsNotMirroredAndPointsConvertBothWays()
    {
        using var host = new TestHost();
        Screen.Resize(400, 800);
        var camera = AddCamera(new Vector3(0, 10, -10));
        camera.Transform.LookAt(Vector3.Zero);

        // The camera looks straight at the origin, which lands in the middle of the window. The
        // third part is the depth, sqrt(10 * 10 + 10 * 10), and it is what lets ScreenToWorldPoint
        // undo the conversion.
        AssertNear(new Vector3(200, 400, MathF.Sqrt(200)), camera.WorldToScreenPoint(Vector3.Zero));
        // This point lies on the line of sight but behind the camera, so its depth is negative.
        Assert.True(camera.WorldToViewportPoint(new Vector3(0, 20, -20)).Z < 0);

        var point = new Vector3(1, 0, 2);
        var onScreen = camera.WorldToScreenPoint(point);
        // A point to the right and farther off on the floor must appear right of and above the
        // centre. A mirrored or flipped picture would fail here even if the round trip held.
        Assert.True(onScreen is { X: > 200, Y: > 400 });
        AssertNear(point, camera.ScreenToWorldPoint(onScreen));
        var ray = camera.ScreenPointToRay(onScreen.XY);
        // Going the measured distance along the ray ends at the point only if the direction has
        // length 1.
        AssertNear(point, ray.Origin + ray.Direction * Vector3.Distance(ray.Origin, point));
    }

    [Fact]
    public void AViewOverrideMovesThePictureButNotTheTransform()
    {
        using var host = new TestHost();
        var camera = AddCamera(Vector3.Back * 10);

        // The translation is applied after the view, so it shifts what the camera sees by 1 to the
        // right and the origin leaves the centre.
        camera.ViewMatrix *= Matrix4x4.CreateTranslation(1, 0, 0);
        Assert.True(camera.WorldToViewportPoint(Vector3.Zero).X > 0.6f);
        AssertNear(Vector3.Back * 10, camera.Transform.Position);

        camera.ResetViewMatrix();
        Assert.Equal(0.5f, camera.WorldToViewportPoint(Vector3.Zero).X, 1e-4f);
    }

    [Fact]
    public void AShotLagsWithoutSwayingJumpsWithATeleportAndHoldsWhenItsTargetIsGone()
    {
        using var host = new TestHost();
        var eye = AddCamera(Vector3.Zero).Transform;
        var target = new SceneObject("Hero").Transform;
        var shot = AddShot(Vector3.Zero);
        shot.Follow = shot.LookAt = target;
        host.Step();
        // The first step puts the camera at its offset without any lag.
        AssertNear(shot.followOffset, eye.Position);
        var facing = eye.Forward;

        target.Position = Vector3.Right;
        // The damping is a time constant: after that many seconds 1 - 1/e, about 63%, of the way
        // is covered. Reading X bare relies on followOffset having no X of its own.
        host.Run(shot.damping.X);
        Assert.Equal(1 - 1 / MathF.E, eye.Position.X, 0.01f);
        // The target is now off to one side of the lagging camera, yet the view must not swing
        // round to it.
        AssertNear(facing, eye.Forward);

        target.Position = Vector3.Right * 50;
        // A single step has to carry the camera all the way, because the target is gone afterwards
        // and the camera then holds. A lagging camera would be left far short of 50.
        host.Step();
        target.SceneObject.Destroy();
        host.Run(1);
        AssertNear(shot.followOffset + Vector3.Right * 50, eye.Position);
    }

    /// <summary>
    /// In the tall window a stretch of 12 does not fit, so the view widens; one of 6 fits, but
    /// keeping it in view stops the camera from centring the hero. The wide window has room to
    /// centre him with both ends still visible.
    /// </summary>
    [Theory]
    [InlineData(414, 896, 6f, 5f, true, false)]
    [InlineData(414, 896, 3f, 2f, false, false)]
    [InlineData(1280, 800, 6f, 5f, false, true)]
    public void AShotKeepsItsStretchAcrossInViewAndSeesWiderOnlyWhenItMust(
        int width,
        int height,
        float halfStretch,
        float heroAside,
        bool seesWider,
        bool followsTheHero
    )
    {
        using var host = new TestHost();
        Screen.Resize(width, height);
        var camera = AddCamera(Vector3.Zero);
        var hero = Place(new Vector3(-heroAside, 0, 4)).Transform;
        var shot = AddShot(Vector3.Zero);
        // Without damping one step is enough to reach the final view.
        shot.damping = Vector3.Zero;
        shot.keepAcross = (-halfStretch, halfStretch);
        shot.Follow = shot.LookAt = hero;
        host.Step();

        // The shot keeps its own field of view as the base, and the widened one is set on the
        // camera.
        Assert.Equal(seesWider, camera.fieldOfView > shot.fieldOfView + 0.01f);
        var ends = ((float[])[-halfStretch, halfStretch]).Select(x => camera.WorldToViewportPoint(new(x, 0, 4)).X);
        Assert.All(ends, x => Assert.InRange(x, 0f, 1f));
        if (seesWider)
            Assert.All(ends, x => Assert.True(x < 0.01f || x > 0.99f, $"{x} leaves the picture wider than need be"));
        Assert.Equal(followsTheHero, MathF.Abs(camera.WorldToViewportPoint(hero.Position).X - 0.5f) < 1e-3f);
    }

    [Fact]
    public void AShotCentresItsAimInThePartOfTheWindowLeftUncoveredAndPointsStillConvertBothWays()
    {
        using var host = new TestHost();
        Screen.Resize(414, 896);
        var camera = AddCamera(Vector3.Zero);
        var hero = Place(new Vector3(3, 0, 4)).Transform;
        var shot = AddShot(Vector3.Zero);
        shot.damping = Vector3.Zero;
        shot.coveredTop = 0.2f;
        shot.Follow = shot.LookAt = hero;
        host.Step();

        // With the top 0.2 covered, the free part runs from 0 to 0.8 and its middle is 0.4. The
        // hero is straight along the line of sight, so his depth is the length of the offset.
        AssertNear(new Vector3(0.5f, 0.4f, shot.followOffset.Length()), camera.WorldToViewportPoint(hero.Position));
        // The shifted centre must be taken into account by the conversions too, so they are
        // repeated with a point away from the aim.
        var point = new Vector3(1, 0, 9);
        var onScreen = camera.WorldToScreenPoint(point);
        AssertNear(point, camera.ScreenToWorldPoint(onScreen));
        var ray = camera.ScreenPointToRay(onScreen.XY);
        AssertNear(point, ray.Origin + ray.Direction * Vector3.Distance(ray.Origin, point));
    }

    [Fact]
    public void TheCameraBlendsToTheLiveShotEvenWhilePausedAndAnInterruptedBlendDoesNotJump()
    {
        using var host = new TestHost();
        var eye = AddCamera(Vector3.Zero).Transform;
        AddShot(Vector3.Zero);
        host.Step();
        // Game time stands still from here on, so the blends have to run on real time.
        Time.Scale = 0;

        var second = AddShot(Vector3.Right * 10);
        // Added last, but its lower priority must keep it from becoming live.
        AddShot(Vector3.Up).priority = -1;
        host.Run(second.blendSeconds / 2);
        AssertNear(Vector3.Right * 5, eye.Position);

        second.SceneObject.SetActive(false);
        host.Step();
        // The new blend starts from the halfway point and one step takes it back by at most 0.1.
        // Starting from either shot's own position would show as a jump to 10 or 0.
        Assert.InRange(eye.Position.X, 4.9f, 5f);
        host.Run(1);
        AssertNear(Vector3.Zero, eye.Position);
    }

    [Fact]
    public void ARendererIsVisibleOnlyWhileItIsActiveAndInView()
    {
        using var host = new TestHost();
        AddCamera(Vector3.Zero);
        // In order: in view, off to the side, behind the camera and too far away. Bringing the
        // last one to 20 makes it visible, so distance alone had hidden it.
        MeshRenderer[] all = [AddTriangle(0, 10), AddTriangle(30, 10), AddTriangle(0, -10), AddTriangle(0, 500)];
        host.Step();
        Assert.Equal([true, false, false, false], all.Select(renderer => renderer.IsVisible));

        all[0].SceneObject.SetActive(false);
        all[3].Transform.Position = Vector3.Forward * 20;
        host.Step();
        Assert.Equal([false, false, false, true], all.Select(renderer => renderer.IsVisible));
    }

    [Fact]
    public void TheDrawListSortsByDepthAndKeepsShadowCastersThatAreOutOfView()
    {
        using var host = new TestHost();
        var camera = AddCamera(Vector3.Zero);
        var (far, near, aside) = (AddTriangle(0, 20), AddTriangle(0, 10), AddTriangle(30, 10));
        var (nearVeil, farVeil) = (AddTriangle(0, 10, Material.Translucent), AddTriangle(0, 20, Material.Glowing));
        var onTop = AddTriangle(0, 30, Material.Translucent with { Order = 1 });

        var list = new DrawList();
        list.Collect(camera);

        // Solid items come nearest first and see-through ones farthest first, except that Order
        // goes before depth: onTop is the farthest and still comes last. The triangle off to the
        // side is not drawn but can cast a shadow into view, so it stays among the casters.
        Assert.Equal([near, far], list.Solid.Select(item => item.Renderer));
        Assert.Equal([farVeil, nearVeil, onTop], list.SeeThrough.Select(item => item.Renderer));
        Assert.Equal([far, near, aside], list.ShadowCasters);
    }

    private static Camera AddCamera(Vector3 position)
    {
        var camera = Place(position).Add(new Camera());
        camera.SceneObject.Add(new CameraDirector { camera = camera });
        return camera;
    }

    private static CameraShot AddShot(Vector3 position) => Place(position).Add(new CameraShot());

    private static MeshRenderer AddTriangle(float x, float z, Material? material = null)
    {
        // The given position is a corner: the triangle reaches 1 up and 1 to the right of it.
        Vector3[] corners = [Vector3.Zero, Vector3.Up, Vector3.Right];
        var mesh = new Mesh([.. corners.Select(corner => new Vertex(corner, Vector3.Back, Color.White))], [0, 1, 2]);
        return Place(new Vector3(x, 0, z))
            .Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Scenery });
    }

    /// <summary>
    /// As a member of this class it hides any Place from the static import, so here it gives back a
    /// bare SceneObject to add components to.
    /// </summary>
    private static SceneObject Place(Vector3 position) => new("Thing") { Transform = { Position = position } };
}
