/*
 * Tests the rules by which elements are drawn, unlocked and handed to the player. Calls go to the
 * shared GeneratorData, while what the player owns, has not yet used and is working towards is
 * kept in the save, so each test sets up a host first and checks the save afterwards. The last
 * test gives its owned elements directly.
 */
using static Skulker.Game.Meta.Elements.ElementsNames;

namespace Skulker.Game.Tests.Meta;

public class GeneratorDataTests
{
    private static GeneratorData Data => GeneratorContent.Data;

    [Fact]
    public void ADrawShowsANewElementWithItsPartner()
    {
        using var host = new GameHost();
        Data.UnlockAllElements();
        host.EditSave(save => save.unusedElements = [(int)Ghost]);

        // Draws are random, so the rules are checked on twenty of them. Three items are asked for
        // and four come back: the unused Ghost, its partner Scorpio, and exactly one epic, which
        // must have a partner in the same draw.
        for (var i = 0; i < 20; i++)
        {
            var draw = Data.GetRandomItems(host.Save.unlockedElements, 3).Cast<ElementsNames>().ToList();
            Assert.Equal(4, draw.Count);
            Assert.Empty(new[] { Ghost, Scorpio }.Except(draw));
            Assert.True(Data.IsCanMergeWithAnyElement(draw, Assert.Single(draw, Data.IsEpicElement)));
        }
    }

    [Fact]
    public void ProgressFillsTheBarThenGrantsTheElementAndMovesOn()
    {
        using var host = new GameHost();
        var needed = Data.GetElementByName(Barrel)!.unlockDuration;
        host.EditSave(save => save.currentUnlockProgress = needed - 25);

        // One call adds 20, so 25 short becomes 5 short. The next call would pass the goal by 15:
        // it reports a full bar of 1, grants the element and starts the next one from 0, dropping
        // the surplus.
        Assert.Equal((needed - 5f) / needed, Data.UnlockElementProgress());
        Assert.False(Data.IsHeroOpened(HeroRoster.Keg));
        Assert.Equal(1, Data.UnlockElementProgress());

        Assert.True(Data.IsHeroOpened(HeroRoster.Keg));
        Assert.Equal(((int)Ice, 0), (host.Save.nextElementToUnlock, host.Save.currentUnlockProgress));
        Assert.Equal([(int)Barrel], host.Save.unusedElements);
    }

    [Fact]
    public void AnElementGrantedWhileInProgressIsNotOwnedTwice()
    {
        using var host = new GameHost();
        Data.UnlockHero(HeroRoster.Keg);
        // The hero's element is now owned, but the goal still points at it. Filling that goal must
        // move on to Ice without adding Barrel a second time.
        Assert.Equal((int)Barrel, host.Save.nextElementToUnlock);

        host.EditSave(save => Data.AddUnlockProgress(save, 1000));

        Assert.Distinct(host.Save.unlockedElements);
        Assert.Equal([(int)Barrel], host.Save.unusedElements);
        Assert.Equal((int)Ice, host.Save.nextElementToUnlock);
    }

    /// <summary>
    /// The search goes on from the furthest owned element and does not return to gaps. Owning
    /// Thunder therefore leaves None, although the player has only two elements.
    /// </summary>
    [Theory]
    [InlineData(new[] { Torso, Cake }, Bag)]
    [InlineData(new[] { Torso, Thunder }, None)]
    [InlineData(new ElementsNames[0], Barrel)]
    public void TheUnlockOrderNeverGoesBack(ElementsNames[] owned, ElementsNames next)
    {
        using var host = new TestHost();

        Assert.Equal((int)next, Data.GetNextElementToUnlock([.. owned.Select(element => (int)element)]));
    }
}
