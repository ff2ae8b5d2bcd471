/*
 * Lays all elements out in a grid on one sheet above the game's own screens, with the picture
 * sized to fit the cells.
 */
using Skulker.Content.Ui;

namespace Skulker.Gallery.Entries;

/// <summary>The picture of every element, with its locked silhouette in the corner.</summary>
public sealed class ElementsEntry : GalleryEntry
{
    private const int Columns = 6;
    private const int Rows = 4;
    private const int CellPixels = 220;

    public override void Show(Studio studio)
    {
        studio.StartGame();
        studio.Resize(Columns * CellPixels, Rows * CellPixels);
        var root = Menu.Screen<TransitionController>().UiRoot;
        var sheet = root.Lifted("Sheet", Band.Ads).Backdrop(UiColors.Violet, UiColors.Indigo);
        foreach (var (i, element) in GeneratorContent.Data.Value.allElements.Index())
        {
            // The centre of the cell as a fraction of the sheet, with y counted from the bottom.
            // Element 8 is in column 2, row 1: x = 2.5 / 6 = 0.42, y = 1 - 1.5 / 4 = 0.625. Six by
            // four holds 24 elements.
            var place = new Vector2((i % Columns + 0.5f) / Columns, 1 - (i / Columns + 0.5f) / Rows);
            var cell = sheet.Group(element.Name).Pin(place);
            cell.Sprite(element.unlockedElementSpriteName, 330).At(-20, 30);
            cell.Sprite(element.lockedElementSpriteName, 110).At(160, -120);
            cell.Label(element.itemName.ToString(), TextStyle.Value, 300).At(-20, -175);
        }
    }
}
