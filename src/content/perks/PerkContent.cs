using Skulker.Content.Screens.Perks;

namespace Skulker.Content.Perks;

/// <summary>The perks and their effects.</summary>
public static class PerkContent
{
    public static readonly Setting<PerksData> Data = new(() => new PerksData { perks = PerkTable.Create() });

    public static void Register(ContentSet content)
    {
        content.AddSettings(Data);
        PerkScreens.Register(content);
    }
}
