using Skulker.Content.Bosses;

namespace Skulker.Content.Battle;

/// <summary>The waves of a battle, the same in every arena. Each asks a new question.</summary>
public static class Waves
{
    public static WaveSetting[] Settings =>
        [
            // A warm-up that cannot shoot back.
            Wave(perGate: new(2, 2), ["baton"]),
            // The first guns: standing still starts to hurt.
            Wave(perGate: new(2, 3), ["baton", "pistol", "pistol"]),
            // A rush for the base, which must be met on its way.
            Wave(perGate: new(3, 4), ["bomber", "bomber", "baton", "veteran-baton"]),
            // Few but heavy; keep moving between the grenades.
            Wave(perGate: new(2, 3), ["shotgun", "grenadier", "rifle", "veteran-pistol"]),
            // The boss, with an escort that slips past whoever stares at him.
            Wave(
                perGate: new(1, 2),
                ["veteran-baton", "veteran-rifle", "bomber", "silencer"],
                new BossSpawnSetting(BossContent.Raider, powerMultiplier: 1.2f)
            ),
        ];

    /// <param name="perGate">Enemies from each gate.</param>
    /// <param name="raiders">The kinds to draw from; one named twice comes twice as often.</param>
    /// <param name="bosses">Each comes through a gate of his own choosing.</param>
    private static WaveSetting Wave(IntRange perGate, string[] raiders, params BossSpawnSetting[] bosses) =>
        new()
        {
            enemyCountRange = perGate,
            enemySpawnSettings = [.. raiders.Select(kind => new EnemySpawnSetting(Guards.Raiders[kind]))],
            bossSpawnSettings = bosses,
        };
}
