/*
 * Picks widgets before a caller falls back to the world: one search walks the collected UI
 * entries, the other casts a ray from the main camera.
 */
using Skulker.Platform.Collision;
using Skulker.Platform.Graphics;
using Skulker.Platform.Ui;
using Skulker.Platform.Ui.Drawing;

namespace Skulker.Platform.Input;

/// <summary>Finds what lies under a screen position.</summary>
internal sealed class PointerPicker
{
    private readonly UiOrder _order = new();

    /// <summary>The top-most hit area there, among those under <paramref name="within"/> if that is given.</summary>
    public HitArea? WidgetAt(Vector2 position, Transform? within)
    {
        var point = UiRoot.FromScreen(position);
        var entries = _order.Collect();
        // Runs backwards because the last entry in the order is the top-most. An area that is
        // clipped away or lies outside the given transform is skipped, not treated as a blocker.
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Item is not HitArea area || !entries[i].Clip.Contains(point) || !area.Contains(point))
                continue;
            if (within is null || area.Transform.IsChildOf(within))
                return area;
        }
        return null;
    }

    public static SceneObject? WorldObjectAt(Vector2 position)
    {
        if (Camera.Main is not { } camera)
            return null;

        var ray = camera.ScreenPointToRay(position);
        // The mask leaves out the UI layer, and nothing past the far clip is hit.
        var isHit = Physics.Raycast(
            ray.Origin,
            ray.Direction,
            out var hit,
            camera.farClip,
            ~LayerMask.Of(UiRoot.Layer)
        );
        return isHit ? hit.Collider.SceneObject : null;
    }
}
