/*
 * Tests an Animator that has two looping states, idle and walk, and an attack action that plays
 * over them. The constructor builds a model with an arm and a leg for every test, and Dispose ends
 * its host. Tests set parameters and triggers, let time pass, and then read the events heard or
 * the positions of the joints. The attack's start and end events matter most, since they must come
 * in order and in full unless a Stop cuts the attack.
 */
using Skulker.Platform.Animations;
using Skulker.Platform.Graphics;

namespace Skulker.Platform.Tests.Animations;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _heard = [];
    private readonly Animator _animator;
    private readonly Transform _arm;
    private readonly Transform _leg;

    public AnimatorTests()
    {
        var model = new SceneObject("Model");
        (_arm, _leg) = (model.AddChild("Arm").Transform, model.AddChild("Leg").Transform);
        var idle = new Clip("Idle", 1).Loop();
        // In each pair the first number is the time and the second the offset along X, so walking
        // holds both joints at 1.
        var walk = new Clip("Walk", 1).Loop().Move(_arm, (0, 1)).Move(_leg, (0, 1));
        // The attack moves only the arm, lasts half a second and raises its start event at 0.2.
        var attack = new Clip("Attack", 0.5f)
            .SpeedFrom("AttackSpeed")
            .Move(_arm, (0, 2))
            .Event(0.2f, () => _heard.Add("start"))
            .OnEnd(() => _heard.Add("end"));
        _animator = model.Add<Animator>();
        _animator.States(() => _animator.GetInteger("State") == 1 ? walk : idle).Action("Attack", () => attack, "Stop");
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("change of state")]
    [InlineData("off screen")]
    [InlineData("hidden for a while")]
    [InlineData("whole attack in one frame")]
    [InlineData("no speed")]
    [InlineData("speed that is no number")]
    public void AnAttackRaisesBothEventsWhateverHappens(string trouble)
    {
        _animator.SetTrigger("Attack");
        // One frame puts the attack under way before the trouble begins.
        _host.Step();
        switch (trouble)
        {
            case "change of state":
                _animator.SetInteger("State", 1);
                break;
            case "off screen":
                _animator.CulledWith = [_animator.SceneObject.Add<MeshRenderer>()];
                break;
            case "hidden for a while":
                _animator.SceneObject.SetActive(false);
                // The model stays hidden for longer than the whole attack lasts, and both events
                // must still be heard.
                _host.Run(1);
                _animator.SceneObject.SetActive(true);
                break;
            case "whole attack in one frame":
                _animator.SetFloat("AttackSpeed", float.PositiveInfinity);
                break;
            default:
                _animator.SetFloat("AttackSpeed", trouble == "no speed" ? 0 : float.NaN);
                break;
        }
        // An attack with a speed of 0 or NaN has to finish as well. To play 0.5 seconds within 11
        // it needs a rate of at least about 0.05.
        _host.Run(11);

        Assert.Equal(["start", "end"], _heard);
    }

    [Fact]
    public void AStopCutsTheAttackUnderWayButNeverALaterOne()
    {
        _animator.SetTrigger("Attack");
        // At 0.3 the start event at 0.2 has passed and the end at 0.5 has not, so the Stop removes
        // only the end.
        _host.Run(0.3f);
        _animator.SetTrigger("Stop");
        _host.Run(1);
        Assert.Equal(["start"], _heard);

        // No attack is under way, so this Stop must not be kept for a later one. The next Stop is
        // set in the same frame as a new attack and must not cut that one either.
        _animator.SetTrigger("Stop");
        _host.Step();
        _animator.SetTrigger("Stop");
        _animator.SetTrigger("Attack");
        _host.Run(1);
        Assert.Equal(["start", "start", "end"], _heard);
    }

    [Fact]
    public void AnActionCoversOnlyItsOwnJointsAndPosesFadeBackToRest()
    {
        _animator.SetInteger("State", 1);
        _animator.SetTrigger("Attack");
        _host.Run(0.3f);
        // The attack replaces the walk on the arm, which reads 2 and not 1 + 2, while the leg goes
        // on walking at 1.
        Assert.Equal((2, 1), (_arm.LocalPosition.X, _leg.LocalPosition.X));

        _animator.SetInteger("State", 0);
        _host.Step(2);
        // Two frames after the change to idle the leg is still between walk and rest, so the pose
        // fades and does not jump.
        Assert.InRange(_leg.LocalPosition.X, 0.1f, 0.9f);
        _host.Run(1);
        Assert.Equal((0, 0), (_arm.LocalPosition.X, _leg.LocalPosition.X));
    }
}
