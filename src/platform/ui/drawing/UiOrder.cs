using System.Runtime.InteropServices;
using Skulker.Platform.Graphics;

namespace Skulker.Platform.Ui.Drawing;

/// <summary>A graphic, hit area or renderer, with what it inherits from the widgets above it.</summary>
internal readonly record struct UiEntry(Component Item, Widget Owner, float Alpha, Rect Clip, int Depth, int Index)
    : IComparable<UiEntry>
{
    public int CompareTo(UiEntry other) =>
        Depth != other.Depth ? Depth.CompareTo(other.Depth) : Index.CompareTo(other.Index);
}

/// <summary>Lists everything active under the UI roots from back to front. Drawing and hit tests share this order.</summary>
internal sealed class UiOrder
{
    private readonly List<UiEntry> _ordered = [];

    // The entries of each panel that is being listed, outermost first.
    private readonly List<UiEntry> _open = [];

    /// <summary>The list is reused by the next call.</summary>
    public List<UiEntry> Collect()
    {
        _ordered.Clear();
        foreach (var root in UiRoot.All)
        {
            AddContents(root.Transform, new UiEntry(root, root, root.Alpha, Rect.Everything, root.Depth, 0));
            Close(0, viewDepth: null);
        }
        _ordered.Sort();
        return _ordered;
    }

    private void Add(in UiEntry entry) => _open.Add(entry with { Index = _open.Count });

    /// <summary>Orders one panel's entries and moves them to the result, where each has the depth of its view.</summary>
    private void Close(int start, int? viewDepth)
    {
        var end = _open.Count;
        CollectionsMarshal.AsSpan(_open)[start..].Sort();
        for (var i = start; i < end; i++)
        {
            var entry = _open[i];
            if (entry.Item is UiPanel panel)
            {
                var clip = panel.Clips ? entry.Clip.Intersect(panel.ScreenRect) : entry.Clip;
                AddContents(panel.Transform, entry with { Clip = clip, Depth = 0 });
                Close(end, panel.SortsAmongViews ? panel.Depth : viewDepth ?? entry.Depth);
            }
            else
                _ordered.Add(entry with { Depth = viewDepth ?? entry.Depth, Index = _ordered.Count });
        }
        _open.RemoveRange(start, end - start);
    }

    private void AddContents(Transform node, in UiEntry inherited)
    {
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is (UiGraphic or HitArea or Renderer) and { Enabled: true } item)
                Add(inherited with { Item = item });

        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].SceneObject.ActiveSelf)
                AddChild(node.Children[i], inherited);
    }

    private void AddChild(Transform child, UiEntry inherited)
    {
        var widget = child.SceneObject.GetComponent<Widget>();
        if (widget is not null)
            inherited = inherited with
            {
                Item = widget,
                Owner = widget,
                Alpha = inherited.Alpha * widget.Alpha,
                Depth = inherited.Depth + widget.Depth,
            };

        if (widget is UiPanel)
            Add(inherited);
        else
            AddContents(child, inherited);
    }
}
