/*
 * Checks how HxEngine keeps its lists of nodes in step with entities and their components, and how
 * systems visit them. An entity counts once it is registered, singly or by a walk through the
 * scene, and appears in a list while it has the components that the list asks for. Names reads a
 * list as it stands, so the tests change the scene and then look at the same list again.
 */
namespace Skulker.Framework.Tests;

public class EntityTests
{
    [Fact]
    public void NodeListsFollowRegistrationsAndComponentChanges()
    {
        using var host = new TestHost();
        var early = NewCoin(new SceneObject("Early"));
        var bare = new SceneObject("Bare").Add<HxEntity>();
        HxEngine.AddEntity(early);
        HxEngine.AddEntity(bare);

        // The list stays live after it is handed out. Bare is registered too, but has no Coin yet
        // and is left out.
        var nodes = HxEngine.GetNodes<HxNode<Coin>>();
        Assert.Equal(["Early"], Names(nodes));

        var coin = bare.Add<Coin>();
        // A component that the list does not ask for comes and goes without disturbing Bare's
        // node.
        bare.Remove(bare.Add<Glow>());
        HxEngine.RemoveEntity(early);
        Assert.Equal(["Bare"], Names(nodes));
        Assert.Same(coin, nodes[0].Component1);

        bare.Remove<Coin>();
        Assert.Empty(Names(nodes));

        // Once released, the list is no longer fed: Early is registered again but does not show
        // up.
        HxEngine.ReleaseNodes(nodes);
        HxEngine.AddEntity(early);
        Assert.Empty(Names(nodes));
    }

    /// <summary>
    /// The Stage has a coin of its own but is left out as the root. The walk passes through Group,
    /// which has no entity, to reach Deep, and does not enter the inactive Hidden.
    /// </summary>
    [Fact]
    public void AHierarchyWalkSkipsItsRootAndInactiveBranches()
    {
        using var host = new TestHost();
        var stage = new SceneObject("Level").AddChild("Stage");
        NewCoin(stage);
        NewCoin(stage.AddChild("Group").AddChild("Deep"));
        var hidden = stage.AddChild("Hidden");
        NewCoin(hidden.AddChild("Under hidden"));
        hidden.SetActive(false);
        var nodes = HxEngine.GetNodes<HxNode<Coin>>();

        HxEngine.AddEntitiesFromHierarchy("Level/Stage");
        Assert.Equal(["Deep"], Names(nodes));

        // The root can be given by its name alone as well as by its path. A name that is not found
        // logs an error and does not throw.
        HxEngine.RemoveEntitiesFromHierarchy("Stage");
        HxEngine.AddEntitiesFromHierarchy("Nowhere");
        Assert.Empty(Names(nodes));
        Assert.Equal(["Can't find `Nowhere` object on scene."], host.TakeErrors());
    }

    /// <summary>
    /// Changes made under a lock wait in order until as many unlocks as locks have come. Each event
    /// is raised before its change, so the counts seen are 0 for adding a, 1 for adding b and 2 for
    /// removing a, which leaves b alone.
    /// </summary>
    [Fact]
    public void ALockedListChangesAtItsLastUnlockAndTellsBeforehand()
    {
        var list = new HxNodeList<string>();
        var countsSeen = new List<int>();
        list.EventNodeAdded += _ => countsSeen.Add(list.Count);
        list.EventNodeRemoved += _ => countsSeen.Add(list.Count);

        list.Lock();
        list.Lock();
        list.Add("a");
        list.Add("b");
        list.Remove("a");
        list.Unlock();
        Assert.Empty(countsSeen);
        list.Unlock();

        Assert.Equal([0, 1, 2], countsSeen);
        Assert.Equal("b", list[0]);
    }

    [Fact]
    public void ASimpleSystemVisitsTheEntitiesThatHaveAllItsComponents()
    {
        using var host = new TestHost();
        var system = HxEngine.Add<GlowingCoinSystem>();
        foreach (string name in (string[])["First", "Dull", "Last"])
        {
            var entity = NewCoin(new SceneObject(name));
            HxEngine.AddEntity(entity);
            // Glow is added after registration, so the system has to pick up an entity that
            // becomes complete later. Dull never does and is not visited.
            if (name != "Dull")
                entity.Add<Glow>();
        }

        HxEngine.Execute();

        // The entity registered last is visited first.
        Assert.Equal(["Last", "First"], system.Visited);
    }

    private static HxEntity NewCoin(SceneObject owner)
    {
        owner.Add<Coin>();
        return owner.Add<HxEntity>();
    }

    private static IEnumerable<string> Names(HxNodeList<HxNode<Coin>> nodes) =>
        Enumerable.Range(0, nodes.Count).Select(i => nodes[i].Entity.SceneObject.Name);

    private sealed class Coin : Component;

    private sealed class Glow : Component;

    private sealed class GlowingCoinSystem : HxSimpleSystem<Coin, Glow>
    {
        public List<string> Visited { get; } = [];

        public override void UpdateNode(Coin aComp1, Glow aComp2) => Visited.Add(aComp2.SceneObject.Name);
    }
}
