using Skulker.Platform.Ui;

namespace Skulker.Desktop.Hosting;

/// <summary>The part of the window that the game fills, in pixels from the window's bottom left.</summary>
internal readonly record struct PlayArea(int X, int Y, PixelSize Size)
{
    private const float WidestRatio = 3f / 4f;

    /// <summary>Centres the largest area that is no wider than 3:4 and no narrower than the screens' design.</summary>
    public static PlayArea Within(PixelSize window)
    {
        // A window that misses the design's ratio only by rounding gets no bars.
        var narrowestRatio = UiRoot.DesignSize.X / UiRoot.DesignSize.Y;
        var width = Math.Min(window.Width, Scalar.CeilToInt(window.Height * WidestRatio));
        var height = Math.Min(window.Height, Scalar.FloorToInt((window.Width + 1) / narrowestRatio));
        return new PlayArea((window.Width - width) / 2, (window.Height - height) / 2, new PixelSize(width, height));
    }
}
