using SDL;
using Skulker.Desktop.Hosting;
using static SDL.SDL3;

namespace Skulker.Desktop.Tests;

[Collection(nameof(SystemWindow))]
public sealed unsafe class GameWindowTests
{
    // Sizes as shares of the usable screen, which is the system's own.
    [Theory]
    [InlineData(0.25f, 0.5f, 0.25f, 0.5f)] // fits: as asked
    [InlineData(0.5f, 2, 0.225f, 0.9f)] // too tall: shrunk to the share of the screen that the game takes, in its shape
    [InlineData(1.5f, 0.9f, 0.9f, 0.54f)] // too wide
    public void AWindowOpensAtTheSizeAskedForOrShrunkInItsShapeToFitTheScreen(
        float askedWidth,
        float askedHeight,
        float openedWidth,
        float openedHeight
    )
    {
        using var host = new TestHost();
        var screen = UsableScreen();
        PixelSize Share(float width, float height) => new((int)(screen.Width * width), (int)(screen.Height * height));

        using var window = GameWindow.Open(Share(askedWidth, askedHeight));

        var opened = Share(openedWidth, openedHeight);
        Assert.InRange(window.Size.Width, opened.Width - 2, opened.Width + 2);
        Assert.InRange(window.Size.Height, opened.Height - 2, opened.Height + 2);
        var told = host.TakeLog(LogLevel.Info).Any(message => message.Contains("does not fit the screen"));
        Assert.Equal(askedWidth != openedWidth, told);
    }

    private static PixelSize UsableScreen()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO));
        SDL_Rect usable;
        Assert.True(SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable));
        return new PixelSize(usable.w, usable.h);
    }
}
