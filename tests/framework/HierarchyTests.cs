/*
 * Builds small scene trees and checks what the framework's helpers make of them: component and tag
 * searches, component copies, layer masks, reference lookups and widget edges. Each test opens a
 * TestHost first and then adds its own objects. The nested Marker is the component that gets
 * searched for, copied and referenced.
 */
using Skulker.Platform.Ui;

namespace Skulker.Framework.Tests;

public class HierarchyTests
{
    [Fact]
    public void SearchesPassOverTheObjectItselfWhereTheySaySo()
    {
        using var host = new TestHost();
        var root = new SceneObject("Root") { Tag = "Room" };
        var leaf = root.AddChild("Leaf");
        Marker upper = root.Add<Marker>(),
            lower = leaf.Add<Marker>();

        // The root has a Marker and the tag itself, yet the search returns the leaf's Marker and
        // the root does not count as a child of "Room": both look past the object asked.
        Assert.Same(lower, root.GetOnlyComponentInChildren<Marker>());
        Assert.Null(leaf.GetOnlyComponentInChildren<Marker>());
        Assert.Equal((false, true), (root.IsChildOfTag("Room"), leaf.IsChildOfTag("Room")));

        leaf.SetActive(false);
        // This search does start at the object itself: the inactive leaf is skipped and the root's
        // Marker found, until inactive objects are included.
        Assert.Same(upper, leaf.GetComponentInParentExtended<Marker>());
        Assert.Same(lower, leaf.GetComponentInParentExtended<Marker>(aIncludeInactive: true));
    }

    [Fact]
    public void ACopyTakesPrivateFieldsButStaysOnItsOwnObject()
    {
        using var host = new TestHost();
        var source = new SceneObject("Source").Add(new Marker { Secret = 7 });
        var target = new SceneObject("Target");

        var copy = source.CopyTo(target);
        Assert.Equal((7, target), (copy.Secret, copy.SceneObject));

        source.Secret = 8;
        // The target still holds the first copy, so AddIfMissing has to write 8 into it; a second
        // Marker would make Assert.Single fail.
        source.CopyTo(target, ComponentExtension.CopyMode.AddIfMissing, aRemoveSource: true);
        host.Step();
        Assert.Equal(8, Assert.Single(target.GetComponents<Marker>()).Secret);
        Assert.False(source.Exists());
    }

    [Fact]
    public void LayersAreMatchedByNameAndTheLastNeverCounts()
    {
        using var host = new TestHost();
        Resources.Catalog.NameLayer(6, "Player");
        Resources.Catalog.NameLayer(7, "Enemy");

        var mask = HxLayerMask.Create("Enemy", "Unknown").AddToMask("Player");

        // "Unknown" names no layer and turns up as bit 31, which MaskToString leaves out and
        // IsInLayerMask refuses even for an object on layer 31.
        Assert.Equal(LayerMask.Of(6, 7, 31), mask);
        Assert.Equal("Player, Enemy", mask.MaskToString());
        Assert.True(StaticFunctions.IsInLayerMask(new SceneObject("Guard") { Layer = 7 }, mask));
        Assert.False(StaticFunctions.IsInLayerMask(new SceneObject("Odd") { Layer = 31 }, mask));
    }

    [Fact]
    public void ReferencesAreFoundByExactType()
    {
        using var host = new TestHost();
        Assert.Empty(SceneReferences.GetReferences<Marker>());
        var scene = new SceneObject("Scene");
        Marker first = scene.Add<Marker>(),
            second = scene.Add<Marker>();
        var preset = new HxPoolPreset();

        scene.Add(new SceneReferences(first, second));
        scene.Add(new Settings(new HxFsmPreset(), preset, new HxPoolPreset()));

        Assert.Equal([first, second], SceneReferences.GetReferences<Marker>());
        Assert.Null(SceneReferences.GetReference<AutoReferencerBase>());
        // Of the two pool presets, the one listed first is returned.
        Assert.Same(preset, Settings.GetReference<HxPoolPreset>());
    }

    [Fact]
    public void EdgeOffsetsAreMeasuredInwardAndCanBeCopied()
    {
        using var host = new TestHost();
        var frame = new SceneObject("Frame").Add(new Widget { Size = new Vector2(200, 200) });
        var panel = frame.SceneObject.AddChild("Panel").Add<Widget>();
        var elsewhere = new SceneObject("Elsewhere").AddChild("Holder", new Vector3(500, 0, 0));
        var twin = elsewhere.AddChild("Twin").Add<Widget>();
        panel.SetAnchor(frame, Anchor.Stretch());

        panel.SetLeft(10);
        panel.SetRight(20);
        panel.SetBottom(30);
        panel.SetTop(40);
        panel.CopySizeAndPositionTo(twin);

        // The frame spans -100 to 100, so left is -100 + 10 = -90, bottom -100 + 30 = -70, width
        // 200 - 10 - 20 = 170 and height 200 - 30 - 40 = 130. The twin matches on screen although
        // its parent stands at x 500.
        Assert.Equal(new Rect(-90, -70, 170, 130), panel.ScreenRect);
        Assert.Equal((panel.ScreenRect, elsewhere), (twin.ScreenRect, twin.SceneObject.Parent));
    }

    private sealed class Marker : AutoReferencer<Marker>
    {
        public int Secret { get; set; }
    }
}
