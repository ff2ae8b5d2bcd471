/*
 * Checks which contacts reach a handler and how often, for triggers, solid bodies, projectiles and
 * a thrown rigid body. The tests place colliders, change something, let TestHost run and then read
 * what a Listener recorded. Contacts are reported while the host runs, so a change has to be
 * followed by a run before its news is checked. A Listener can also act from inside the callback,
 * which tests bodies that are switched off in the middle of a report.
 */
using Skulker.Platform.Collision;
using Skulker.Platform.Ui;
using static Skulker.Tests.Blockout;

namespace Skulker.Platform.Tests.Collision;

public class ContactTests
{
    [Fact]
    public void ATriggerReportsEachVisitOnceToItsNearestHandler()
    {
        using var host = new TestHost();
        Field(3);
        var outer = Place(Vector3.Zero, new Listener());
        var inner = outer.SceneObject.AddChild("Barrier").Add<Listener>();
        // The collider sits two levels below outer and starts disabled, though the hero already
        // stands in it. The inner listener is its nearest handler, so outer must hear nothing.
        var beam = inner.SceneObject.AddChild("Beam").Add(new BoxCollider { IsTrigger = true, Enabled = false });
        var hero = Walker(Vector3.Zero);
        // Makes one change, runs 0.1 seconds and compares all news since the last call. A visit
        // reported twice would read "enter enter" and fail. The calls below build on each other,
        // so their order matters.
        void Expect(string news, Action change)
        {
            change();
            host.Run(0.1f);
            Assert.Equal(news, string.Join(' ', inner.News));
            inner.News.Clear();
        }

        Expect("enter", () => beam.Enabled = true);
        Expect("exit", () => hero.Transform.Position = new Vector3(2, 0, 0));
        // Here the trigger comes to the hero: moving the grandparent carries the beam along.
        Expect("enter", () => outer.Transform.Position = new Vector3(2, 0, 0));
        Expect("", () => hero.Move(new Vector3(0.1f, -1, 0)));
        Expect("exit", () => hero.SceneObject.Destroy());
        Assert.Empty(outer.News);
    }

    [Fact]
    public void ATriggerThatSwitchesItselfOffHearsNoSecondBody()
    {
        using var host = new TestHost();
        var trigger = Place(Vector3.Zero, new SphereCollider { IsTrigger = true });
        // Both walkers overlap the trigger from the start. The first report disables it, so the
        // second body must be dropped although it was touching in the same step.
        var listener = trigger.SceneObject.Add(new Listener { Then = () => trigger.Enabled = false });
        Walker(Vector3.Zero);
        Walker(Vector3.Zero);

        host.Run(0.1f);

        Assert.Single(listener.News, "enter");
    }

    [Fact]
    public void ScreenTriggersHearOnlyScreenBodies()
    {
        using var host = new TestHost();
        // The zone spans x -50 to 50. The arrow is 4 wide, so at 60 it begins at 58 and is
        // outside, while at 51 it begins at 49 and reaches in. The walker stands inside
        // throughout, but on another layer.
        var zone = Box(Vector3.Zero, new Vector3(100, 40, 1), UiRoot.Layer);
        zone.IsTrigger = true;
        var listener = zone.SceneObject.Add<Listener>();
        var arrow = Place(new Vector3(60, 0, 0), new Rigidbody { IsKinematic = true }).SceneObject;
        arrow.Layer = UiRoot.Layer;
        arrow.Add(new BoxCollider { Size = new Vector3(4, 40, 1) });
        Walker(Vector3.Zero);

        host.Run(0.1f);
        Assert.Empty(listener.News);
        arrow.Transform.Position = new Vector3(51, 0, 0);
        host.Run(0.1f);
        Assert.Equal(["enter"], listener.News);
    }

    [Fact]
    public void AFastBulletStopsAtTheNearestThinWallAndIsNotSweptOnReuse()
    {
        using var host = new TestHost();
        // His waist is on the bullet's line behind the wall, so a sweep that took any hit rather
        // than the nearest could report him.
        Walker(new Vector3(0, -0.5f, 8));
        var wall = Box(new Vector3(0, 0, 5), new Vector3(4, 4, 0.02f));
        var bullet = Place(Vector3.Zero, new SphereCollider { Radius = 0.1f, IsProjectile = true });
        var listener = bullet.SceneObject.Add(new Listener { Then = () => bullet.SceneObject.SetActive(false) });

        // One write carries the bullet from z 0 past a wall just 0.02 thick, so testing the end
        // position alone would miss it.
        bullet.Transform.Position = new Vector3(0, 0, 20);
        host.Run(0.1f);
        // The return to the start happens while the bullet is inactive. That way is not a flight,
        // so it must add no second contact to the list.
        bullet.Transform.Position = Vector3.Zero;
        bullet.SceneObject.SetActive(true);
        host.Run(0.1f);

        var contact = Assert.Single(listener.Contacts);
        Assert.Same(wall, contact.Collider);
        AssertNear(new Vector3(0, 0, 4.99f), contact.Point);
    }

    [Fact]
    public void AWalkerTouchingASolidDetectorIsReportedOnce()
    {
        using var host = new TestHost();
        var cage = Box(new Vector3(0, 0.5f, 2), Vector3.One).SceneObject.Add<Listener>();
        var hero = Walker(Vector3.Zero);

        // The cage's near face is at z 1.5, so he is stopped after about 11 of the 40 moves and
        // keeps pushing for the rest, which must still count as one contact.
        for (var i = 0; i < 40; i++)
        {
            hero.Move(Vector3.Forward / 10);
            host.Step();
        }

        Assert.Same(hero, Assert.Single(cage.Contacts).Collider);
    }

    [Theory]
    [InlineData(0.15f)]
    [InlineData(0.8f)]
    public void AThrownBoxStaysInTheRoomComesToRestAndSinksWithoutItsCollider(float size)
    {
        using var host = new TestHost();
        Field(8);
        Box(new Vector3(4, 3, 6), new Vector3(8, 6, 0.1f));
        var holder = Place(new Vector3(4, 1, 3), new Rigidbody()).SceneObject;
        var (body, box) = (
            holder.RequireComponent<Rigidbody>(),
            holder.Add(new BoxCollider { Size = new Vector3(size) })
        );

        body.AddImpulse(new Vector3(0, 2, 9));
        body.AddTorqueImpulse(new Vector3(5, 2, 12));
        host.RunUntil(() => body.IsSleeping, 5);
        Assert.InRange(body.Transform.Position.Z, 0, 6);
        // A centre at half the size above the floor means the cube lies flat on a face, not tilted
        // on an edge.
        Assert.Equal(size / 2, body.Transform.Position.Y, 0.02f);

        // The body is asleep by now, so losing its collider has to wake it before it can fall
        // through the floor.
        box.Enabled = false;
        host.Run(1);
        Assert.True(body.Transform.Position.Y < -2);
    }

    /// <summary>
    /// Records the news before calling Then, so an action that disables or deactivates the object
    /// cannot lose the entry that caused it.
    /// </summary>
    private sealed class Listener : Component, ITriggerHandler, ICollisionHandler
    {
        public readonly List<string> News = [];
        public readonly List<Contact> Contacts = [];
        public Action? Then;

        public void OnTriggerEnter(Collider other)
        {
            News.Add("enter");
            Then?.Invoke();
        }

        public void OnTriggerExit(Collider other) => News.Add("exit");

        public void OnCollisionEnter(Contact contact)
        {
            Contacts.Add(contact);
            Then?.Invoke();
        }
    }
}
