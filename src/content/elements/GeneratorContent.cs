/*
 * Gathers the settings of the merging scene and enters them, with the scene and two menu views,
 * into the game's content. Register is the way in. The items and recipes come from ElementTable,
 * and the sprite names stored in those items are the ones that ElementViews then fills with
 * pictures.
 */
using Skulker.Content.Merging;
using Skulker.Content.Screens.Menus;

namespace Skulker.Content.Elements;

/// <summary>The generator, where two elements are merged into the hero of the next level.</summary>
public static class GeneratorContent
{
    /// <summary>
    /// The drop chances have no Epic entry, whereas the colours get one for each value of the enum;
    /// ColorOf gives its last colour to whatever is not Common, Uncommon or Rare.
    /// </summary>
    public static readonly Setting<GeneratorData> Data = new(() =>
        new GeneratorData
        {
            generatorReference = GeneratorScene.Scene,
            heroReference = GeneratorParts.Doll,
            elementSlotReference = GeneratorParts.Slot,
            itemMergeEffectReference = MergeEffects.Merge,
            heroMutationEffectReference = MergeEffects.Birth,
            disabledItemMaterial = Material.Inked with
            {
                Color = Color.Hex(0x57507e),
                CastsShadow = false,
                Gloss = 0,
                Rim = 0.15f,
            },
            disabledItemParticleColor = Color.Hex(0x57507e, alpha: 0.4f),
            allElements = ElementTable.CreateElements(),
            receipts = ElementTable.CreateRecipes(),
            rareDropChances =
            [
                new(ElementRareTypes.Common, 50),
                new(ElementRareTypes.Uncommon, 35),
                new(ElementRareTypes.Rare, 25),
            ],
            elementRareColors =
            [
                .. Enum.GetValues<ElementRareTypes>()
                    .Select(rarity => new ElementRareColors(rarity, ElementTable.ColorOf(rarity))),
            ],
        }
    );

    /// <summary>Quicker at first, so that the first new element comes after two levels.</summary>
    public static readonly Setting<ElementUnlockData> UnlockPace = new(() =>
        new ElementUnlockData { unlockAmounts = [30, 30, 25, 25, 25, 20] }
    );

    public static void Register(ContentSet content)
    {
        content.AddScene(GeneratorScene.Scene);
        content.AddView(MenuViews.MainMenu);
        content.AddView(MenuViews.TabBar);
        content.AddSettings(Data);
        content.AddSettings(UnlockPace);
        // Reading Value supplies the finished items. Each must have a model in ElementModels,
        // since the lookup throws for an unknown name and would stop the registration here.
        foreach (var element in Data.Value.allElements)
            ElementViews.RegisterSprites(element);
    }
}
