using Skulker.Content.Screens.Battles;

namespace Skulker.Content.Battle;

/// <summary>The battle mode: its lobby, arenas, waves and bots.</summary>
public static class BattleContent
{
    public static void Register(ContentSet content)
    {
        content.AddSettings(BattleTuning.Settings);
        content.AddSettings(EmojiBubbles.Settings);
        SpriteLibrary.Register(new ModelArt(LocationsData.LootBoxSpriteName, LootChest.Portrait));
        SpriteLibrary.Register(new ModelArt(LocationsData.UnknownLocationSpriteName, Heartstone.Portrait));
    }
}
