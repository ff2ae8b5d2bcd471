using Skulker.Content.Bases;
using Skulker.Content.Battle;
using Skulker.Content.Bosses;
using Skulker.Content.Developer;
using Skulker.Content.Perks;
using Skulker.Content.Pets;
using Skulker.Content.Screens.Battles;
using Skulker.Content.Screens.Meta;
using Skulker.Content.Screens.Play;
using Skulker.Content.Screens.Results;
using Skulker.Content.Screens.Transitions;
using Skulker.Content.Texts;

namespace Skulker.Content.Catalogue;

/// <summary>Where the executable, the tools and the tests get the whole game from.</summary>
public static class GameContent
{
    /// <summary>Call it on the thread of the launch that is to start from the result: settings belong to a launch.</summary>
    /// <param name="leavingOutFaultyFiles">
    /// A mistake in a level file, or a sprite of another's name, stops the start, so that whoever made it hears at once,
    /// and of every such file together. The tests leave such a file out instead: their check of the files names it
    /// once, and the rest are still checked.
    /// </param>
    public static Catalog CreateCatalog(bool leavingOutFaultyFiles = false)
    {
        if (
            !leavingOutFaultyFiles
            && SpriteLibrary.Mistakes.Concat(LevelFile.Mistakes).Concat(Translations.Mistakes).ToList()
                is [_, ..] mistakes
        )
            throw FileMistakes.Together(mistakes);
        var content = new ContentSet();
        CoreContent.Register(content);
        HeroContent.Register(content);
        GeneratorContent.Register(content);
        LevelContent.Register(content);
        DeviceContent.Register(content);
        CombatContent.Register(content);
        BossContent.Register(content);
        PerkContent.Register(content);
        PetContent.Register(content);
        BaseContent.Register(content);
        BattleContent.Register(content);
        TransitionScreens.Register(content);
        PlayScreens.Register(content);
        ResultScreens.Register(content);
        BattleScreens.Register(content);
        MetaScreens.Register(content);
        DeveloperContent.Register(content);

        var pools = new HxPoolPreset { items = [.. content.Pools] };
        content.Catalog.AddResource(Engine.PoolPresetPath, () => pools);
        content.Catalog.MainScene = MainScene.Create(content);
        NameLayers(content.Catalog);
        return content.Catalog;
    }

    /// <summary>Each layer goes by the name of its constant.</summary>
    private static void NameLayers(Catalog catalog)
    {
        foreach (var field in typeof(Layers).GetFields())
            if (field.IsLiteral && field.GetRawConstantValue() is int layer)
                catalog.NameLayer(layer, field.Name);
    }
}
