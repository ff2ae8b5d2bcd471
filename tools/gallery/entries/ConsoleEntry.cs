/*
 * Opens the developer console with its key and walks through it by tapping rows by their captions,
 * then shows the ad debugger on top of the running game.
 */
using Skulker.Platform.Developer;

namespace Skulker.Gallery.Entries;

/// <summary>The developer console, one of its commands, and the ad debugger.</summary>
public sealed class ConsoleEntry : GalleryEntry
{
    public override void Show(Studio studio)
    {
        studio.StartGame();
        studio.Run(1.5f);
        studio.Press(Key.BackQuote);
        studio.Shot("commands");

        foreach (var title in (string[])["Debug Mode", "showFPS", "Run", "Back", "Pets", "Run"])
            Tap(studio, title);
        studio.Shot("pets", after: 0.6f);

        Tap(studio, "Back");
        Tap(studio, "Quality");
        studio.Shot("quality");

        AdMediation.Current.ShowDebugger();
        studio.Step();
        studio.Shot("ads");
    }

    /// <summary>
    /// Looks the row up at the moment of the tap, and First throws if no label matches exactly. The
    /// order of the captions therefore matters: each must be listed when its turn comes.
    /// </summary>
    private static void Tap(Studio studio, string caption) =>
        studio.Tap(ConsoleWindow.Current!.Rows.First(row => row.label.Text == caption).label);
}
