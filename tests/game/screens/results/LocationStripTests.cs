/*
 * Binds the location strip to three slots and then to none, and checks its layout and pointer
 * after the animation has run.
 */
using static Skulker.Game.Screens.Biomes.BiomeProgressItem.ItemKind;

namespace Skulker.Game.Tests.Screens.Results;

public sealed class LocationStripTests : ResultsFixture
{
    [Fact]
    public void SlotsAreCentredAndThePointerShowsOnlyOverOneOfThem()
    {
        var strip = Menu.Screen<BiomeProgressBarController>();
        var view = strip.View;
        strip.BindData([BasicCompleted, Basic, BigBoss], 2).Show();
        Host.Run(1.5f);
        var (first, last) = (view.Slots[0], view.Slots[^1]);
        var right = last.Transform.LocalPosition.X + last.Size / 2;
        // Equal distances of the outer edges from zero prove that the row is centred, although
        // slots may differ in size.
        Assert.Equal(-right, first.Transform.LocalPosition.X - first.Size / 2);
        Assert.Equal(2 * (right + view.padding), view.background.Width);
        Assert.Equal((last.Transform.LocalPosition, 1), (view.pointer.Transform.LocalPosition, view.pointer.Alpha));

        // Without slots just the two paddings remain, and the items of the first binding must be
        // gone.
        strip.BindData([], 0).Show();
        Host.Run(1.5f);
        Assert.Equal((2 * (int)view.padding, 0f), (view.background.Width, view.pointer.Alpha));
        Assert.Empty(SceneObject.FindComponents<BiomeProgressItem>());
    }
}
