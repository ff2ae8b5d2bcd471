namespace Skulker.Game.Screens;

/// <summary>Where a panel that slides in over the top or the bottom edge of a view rests, and where it waits outside.</summary>
internal static class PanelPlaces
{
    extension(Widget panel)
    {
        /// <summary>Its top edge on the top edge of a view that tall, or higher by the overhang.</summary>
        public Vector3 InsideTopOf(float viewHeight, float overhang = 0) =>
            new(0, (viewHeight - panel.Height) / 2 + overhang, 0);

        /// <summary>Just above a view that tall, its bottom edge on the view's top edge.</summary>
        public Vector3 AboveTopOf(float viewHeight) => new(0, (viewHeight + panel.Height) / 2, 0);

        /// <summary>Its bottom edge on the bottom edge of a view that tall, or lower by the overhang.</summary>
        public Vector3 InsideBottomOf(float viewHeight, float overhang = 0) =>
            new(0, (panel.Height - viewHeight) / 2 - overhang, 0);

        /// <summary>Just below a view that tall, its top edge on the view's bottom edge.</summary>
        public Vector3 BelowBottomOf(float viewHeight) => new(0, -(viewHeight + panel.Height) / 2, 0);
    }
}
