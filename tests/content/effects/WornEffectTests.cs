/*
 * Follows one pooled effect through its life: it is spawned on a wearer, plays, leaves him, and is
 * handed out again after he is destroyed. The order matters, since the effect must have left
 * before the wearer goes.
 */
using Skulker.Content.Perks;

namespace Skulker.Content.Tests.Effects;

public sealed class WornEffectTests
{
    /// <summary>One that is worn: it plays on the character who heals.</summary>
    private static readonly Template Glint = PerkEffects.Heal;

    [Fact]
    public void AnEffectLeavesItsWearerOnceItHasPlayedAndOutlivesHim()
    {
        using var host = new GameHost();
        var pooler = Engine.Instance.asyncPooler;
        var wearer = new SceneObject("Wearer");

        var worn = Finish(host, pooler.SpawnAsync(Glint, wearer.Transform, Vector3.Up));
        Assert.Same(wearer, worn!.GameObject.Parent);
        host.Run(2);
        Assert.NotSame(wearer, worn.GameObject.Parent);
        wearer.DestroyNow();

        // The second spawn must be complete at once and give the same object, which shows that it
        // was reused and not made anew.
        var again = pooler.SpawnAsync(Glint, Vector3.One);
        Assert.True(again.IsCompleted);
        Assert.Same(worn, Finish(host, again));
        Assert.True(worn.GameObject.ActiveSelf);
    }

    private static T Finish<T>(GameHost host, Task<T> task)
    {
        host.RunUntil(() => task.IsCompleted);
        return task.Result;
    }
}
