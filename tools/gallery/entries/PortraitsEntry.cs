/*
 * Photographs one hero's birth overlay, then a sheet with the portraits of all heroes and pets.
 * The skins of the heroes and then of the pets form one sequence, and the index in it picks a cell
 * of the grid, which has room for 5 * 4 = 20.
 */
using Skulker.Content.Pets;
using Skulker.Content.Ui;

namespace Skulker.Gallery.Entries;

/// <summary>The overlay of a hero's birth; then the portrait of every hero and pet in both skins.</summary>
public sealed class PortraitsEntry : GalleryEntry
{
    private const int Columns = 5;
    private const int Rows = 4;

    public override void Show(Studio studio)
    {
        studio.StartGame();
        studio.Run(2);
        Menu.Screen<OverlayController>()
            .SetBackground(HeroRoster.Zigzag.Value.bornOverlaySpriteName, default)
            .SetText("")
            .Show();
        studio.Shot("birth-overlay", after: 0.2f);

        studio.Resize(2000, 960);
        var root = Menu.Screen<TransitionController>().UiRoot;
        var sheet = root.Lifted("Sheet", Band.Ads).Backdrop(UiColors.Violet, UiColors.Indigo);
        var wardrobes = HeroRoster
            .All.Select(hero => hero.Value.skins)
            .Concat(PetContent.Library.Value.pets.Select(pet => pet.skins));
        foreach (var (i, skins) in wardrobes.Index())
        {
            // Rows count from the top but y grows upward. Index 7 is column 2, row 1, giving x =
            // 2.5 / 5 = 0.5 and y = 1 - 1.5 / 4 = 0.625.
            var place = new Vector2((i % Columns + 0.5f) / Columns, 1 - (i / Columns + 0.5f) / Rows);
            var cell = sheet.Group(skins[0].Name).Pin(place);
            // Both skins are read by index, so each wardrobe needs at least two.
            cell.Sprite(skins[0].skinSpriteName, 370).At(-180, 0);
            cell.Sprite(skins[1].skinSpriteName, 370).At(180, 0);
        }
        studio.Shot();
    }
}
