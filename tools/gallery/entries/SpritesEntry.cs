/*
 * Draws every sprite in the library's drawings onto labelled contact sheets, grouped by the last
 * folder name in each path. Each sheet is sized, filled, shot and destroyed before the next
 * begins.
 */
using Skulker.Content.Ui;

namespace Skulker.Gallery.Entries;

/// <summary>Every drawn sprite with its name, on a sheet for each folder.</summary>
public sealed class SpritesEntry : GalleryEntry
{
    private const int Columns = 10;
    private const int CellPixels = 150;

    public override void Show(Studio studio)
    {
        var root = new SceneObject("UI").Add<UiRoot>();
        foreach (var folder in SpriteLibrary.Drawings.GroupBy(art => Path.GetFileName(Path.GetDirectoryName(art.Path))))
        {
            // Rounds up, so a part-filled row still gets its height: 23 sprites give (23 + 9) / 10
            // = 3 rows.
            var rows = (folder.Count() + Columns - 1) / Columns;
            studio.Resize(Columns * CellPixels, rows * CellPixels);
            var sheet = root.Backdrop(UiColors.Violet, UiColors.Indigo);
            foreach (var (i, art) in folder.Index())
            {
                var place = new Vector2((i % Columns + 0.5f) / Columns, 1 - (i / Columns + 0.5f) / rows);
                var cell = sheet.Group(art.Name).Pin(place).Scaled(UiRoot.UnitsPerPixel);
                // Shrinks the longer side to 110 and keeps the proportions; smaller art stays at
                // its own size.
                var size = art.Size * Math.Min(1, 110 / Math.Max(art.Size.X, art.Size.Y));
                cell.Sprite(art.Name, size.X, size.Y).At(0, 12);
                cell.Label(art.Name, TextStyle.Small with { Size = 15 }, CellPixels - 8).At(0, -58);
            }
            studio.Shot(folder.Key);
            sheet.SceneObject.DestroyNow();
        }
    }
}
