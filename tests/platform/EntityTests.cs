/*
 * Pins down the rules of the entity store: how long entities and their records live, what order a
 * filter keeps, and how systems run in a group. Tests raise entities that carry a Number, change
 * them, and read them back directly, through a filter or through the Counter system. The test
 * framework creates the class anew for each test, so the world always starts empty.
 */
using Skulker.Platform.Entities;

namespace Skulker.Platform.Tests;

public class EntityTests
{
    private readonly EntityWorld _world = new();

    [Fact]
    public void AnEntityDiesWithItsLastRecordAndItsHandleNeverSeesTheNextOne()
    {
        var old = _world.Raise(new Number(1));
        // Number is the only record, so deleting it ends the entity as well.
        old.Delete<Number>();
        var heir = _world.Raise(new Number(2));

        Assert.False(old.IsAlive || old.Has<Number>() || default(Entity).Has<Number>());
        // Destroying through the dead handle must not reach the entity raised after it, even if
        // that one took over its place.
        old.Destroy();
        Assert.True(heir.IsAlive);
        Assert.Throws<InvalidOperationException>(() => old.Get<Number>());
    }

    [Fact]
    public void ARecordStaysValidWhileOthersAreAdded()
    {
        var entity = _world.NewEntity();
        // The reference is held while a thousand more records are added. If the storage moved its
        // records to grow, the write below would land in an abandoned copy.
        ref var number = ref entity.Get<Number>();
        for (var i = 0; i < 1000; i++)
            _world.Raise(new Number(i));

        number.Value = 7;

        Assert.Equal(7, entity.Get<Number>().Value);
    }

    [Fact]
    public void AFilterKeepsItsOrderThroughChangesMadeWhileItIsWalked()
    {
        var filter = Filter.Of<Number>().Without<Mark>().In(_world);
        var entities = Enumerable.Range(0, 5).Select(i => _world.Raise(new Number(i))).ToArray();
        var visited = new List<int>();

        foreach (var entity in filter)
        {
            visited.Add(entity.Get<Number>().Value);
            if (entity != entities[0])
                continue;

            // These changes happen in the middle of the walk. Entities 0 and 3 go, 5 joins at the
            // end, and 1 leaves with its mark and rejoins behind 5, which gives 2, 4, 5, 1.
            entity.Destroy();
            entities[1].Set<Mark>();
            entities[3].Destroy();
            _world.Raise(new Number(5));
            entities[1].Delete<Mark>();
            Assert.Equal([2, 4, 5, 1], Values(filter));
        }

        // The walk skips what was removed before its turn and does not reach what joined after it
        // began, so neither 5 nor the returned 1 is visited.
        Assert.Equal([0, 2, 4], visited);
        Assert.Equal([2, 4, 5, 1], Values(filter));
    }

    [Fact]
    public void RaisingWalkingAndCleaningFlagsAllocatesNothing()
    {
        // Two churns add 2000 numbers, so a capacity of 4000 keeps the list from growing during
        // the measurement. The cleaner is added after the counter, which therefore sees each
        // number before it is deleted.
        var group = new SystemGroup(_world).Add(new Counter()).AddCleaner<Number>().Share(new List<int>(4000));
        group.Init();
        long Churn()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 1000; i++)
            {
                _world.Raise(new Number(i));
                group.Run();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first churn is a warm-up and its result is dropped, so one-time allocations do not
        // count.
        Churn();

        // The limit is one byte a round, so even a single small object per round would exceed it.
        Assert.InRange(Churn(), 0, 1000);
        Assert.Equal(0, _world.EntityCount);
    }

    [Fact]
    public void ANamedSystemRunsUntilItIsSwitchedOff()
    {
        var seen = new List<int>();
        var group = new SystemGroup(_world).Add(new Counter(), "Counter").Share(seen);
        group.Init();
        _world.Raise(new Number(3));

        group.Run();
        group.SetRunning("Counter", false);
        // No cleaner removes the number here, so a counter still running would add a second 3.
        group.Run();

        Assert.Equal([3], seen);
    }

    private static List<int> Values(Filter filter)
    {
        var values = new List<int>();
        foreach (var entity in filter)
            values.Add(entity.Get<Number>().Value);
        return values;
    }

    private record struct Number(int Value);

    private struct Mark;

    private sealed class Counter : EntitySystem
    {
        private readonly Filter _numbers = Filter.Of<Number>();

        /// <summary>
        /// The group fills this with the list handed to Share, so it must not be read before that.
        /// </summary>
        [Shared]
        private readonly List<int> _seen = null!;

        public override void Run()
        {
            foreach (var entity in _numbers)
                _seen.Add(entity.Get<Number>().Value);
        }
    }
}
