/*
 * Builds hero and guard rigs in a test host and checks their animation events, clips, headgear and
 * triangle counts. The animation tests set animator parameters, run the host for a span of time,
 * then read what the rig raised or which clip plays. Each test has its own host, disposed at its
 * end.
 */
using Skulker.Content.Heroes.Kits;

namespace Skulker.Content.Tests.Models;

public class CharacterRigTests
{
    [Fact]
    public void EveryAttackStrikesInFramesOfItsOwnAndEndsOnce()
    {
        // Frames of the longest step are the hardest case: strikes close in time are likeliest to
        // fall into one frame.
        using var host = new TestHost { FrameTime = Time.MaxDelta };
        var moves = Enum.GetValues<AttackMove>();
        var rig = (GuardLooks.Officer with { Attacks = moves }).Build(new SceneObject("Guard"));
        List<(string Event, int Frame)> heard = [];
        rig.AttackStart += _ => heard.Add(("start", Time.FrameCount));
        rig.AttackEnd += () => heard.Add(("end", Time.FrameCount));

        foreach (var move in moves)
        {
            heard.Clear();
            rig.Animator.SetFloat("AttackId", (int)move);
            // The remainder spreads the moves over states 0 to 5, so attacks are not all triggered
            // from the same one.
            rig.Animator.SetInteger("State", (int)move % 6);
            rig.Animator.SetTrigger("Attack");
            host.Run(1.2f);

            var strikes = move switch
            {
                AttackMove.Burst => 3,
                AttackMove.Punches => 2,
                _ => 1,
            };
            Assert.Equal([.. Enumerable.Repeat("start", strikes), "end"], heard.Select(each => each.Event));
            Assert.Distinct(heard.Select(each => each.Frame));
        }
    }

    [Fact]
    public void ABirthPlaysOutThenWalkingStepsAtTheGivenSpeed()
    {
        using var host = new TestHost();
        var rig = TiptoeKit.Look.Build(new SceneObject("Hero"));
        var steps = 0;
        rig.Step += () => steps++;

        Assert.Equal("Born", Enter(CharacterAnimationState.Born, 0.3f));
        // The state is already Idle here, yet the birth clip must still be playing 0.6 seconds in.
        Assert.Equal("Born", Enter(CharacterAnimationState.Idle, 0.3f));
        Assert.Equal("Idle", Enter(CharacterAnimationState.Idle, 1));
        rig.Animator.SetFloat("Speed", 2);
        Assert.Equal("Run", Enter(CharacterAnimationState.Walk, 1.1f));
        // The count starts at the build, so a step during the birth or the idle would break it
        // too.
        Assert.Equal(10, steps);

        string? Enter(CharacterAnimationState state, float seconds)
        {
            rig.Animator.SetInteger("State", (int)state);
            host.Run(seconds);
            return rig.Animator.StateClip?.Name;
        }
    }

    [Fact]
    public void AHatTakesThePlaceOfAGuardsOwnHeadgear()
    {
        using var host = new TestHost();
        var rig = GuardLooks.Officer.Build(new SceneObject("Guard"));

        rig.HatSocket.SceneObject.AddChild("Hat");
        host.Step();

        // A missing Headgear yields null, which also fails the assertion.
        Assert.False(rig.Head.Find("Headgear")?.SceneObject.ActiveSelf);
    }

    [Fact]
    public void LooksKeepToTheirTriangleBudgets()
    {
        using var host = new TestHost();
        // Reflection brings in new public properties by itself, but each must be static and hold a
        // GuardLook.
        var guards = typeof(GuardLooks).GetProperties().Select(property => (GuardLook)property.GetValue(null)!);

        // The lower bound of 1 catches a look that builds without meshes, which sums to 0.
        Assert.All(HeroRoster.Looks, look => Assert.InRange(Triangles(look.Build(new SceneObject("Hero"))), 1, 1800));
        Assert.All(guards, look => Assert.InRange(Triangles(look.Build(new SceneObject("Guard"))), 1, 1300));

        static int Triangles(CharacterRig rig) =>
            rig.GetComponentsInChildren<Renderer>().Sum(each => each.Mesh?.TriangleCount ?? 0);
    }
}
