using static Skulker.Game.Screens.Biomes.BiomeProgressItem;

namespace Skulker.Content.Battle;

/// <summary>The waves of a battle. Each asks a new question, and a perk follows those that are not basic.</summary>
public static class Waves
{
    private static readonly Wave[] All =
    [
        // A warm-up that cannot shoot back.
        new(ItemKind.Perk, PerGate: new(2, 2), ["baton"]),
        // The first guns: standing still starts to hurt.
        new(ItemKind.Basic, PerGate: new(2, 3), ["baton", "pistol", "pistol"]),
        // A rush for the base, which must be met on its way.
        new(ItemKind.Perk, PerGate: new(3, 4), ["bomber", "bomber", "baton", "veteran-baton"]),
        // Few but heavy; keep moving between the grenades.
        new(ItemKind.Perk, PerGate: new(2, 3), ["shotgun", "grenadier", "rifle", "veteran-pistol"]),
        // The boss, with an escort that slips past whoever stares at him.
        new(ItemKind.BigBoss, PerGate: new(3, 3), ["veteran-baton", "veteran-rifle", "bomber", "silencer"]),
    ];

    /// <summary>The slots of the strip that is shown between the waves.</summary>
    public static LevelData[] Strip =>
        [.. All.Select(wave => new LevelData { levelSceneName = nameof(ScenesEnum.SOD_Coop), levelKind = wave.Kind })];

    public static WaveSetting[] Settings => [.. All.Select(wave => wave.ToSetting())];

    /// <param name="Kind">Its slot on the strip.</param>
    /// <param name="PerGate">Enemies from each gate.</param>
    /// <param name="Enemies">The guards to draw from; one named twice comes twice as often.</param>
    /// <param name="Boss">Comes through a gate of his own choosing.</param>
    private sealed record Wave(ItemKind Kind, IntRange PerGate, string[] Enemies, BossSpawnSetting? Boss = null)
    {
        public WaveSetting ToSetting() =>
            new()
            {
                enemyCountRange = PerGate,
                enemySpawnSettings = [.. Enemies.Select(word => new EnemySpawnSetting(Guards.Raiders[word]))],
                bossSpawnSettings = Boss is null ? [] : [Boss],
            };
    }
}
