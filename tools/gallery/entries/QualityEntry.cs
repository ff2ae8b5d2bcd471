/*
 * Enters one room and photographs it three times, with Shoot writing the shared quality settings
 * before each picture. The room is not entered again in between, so the settings must take effect
 * on a running scene.
 */
namespace Skulker.Gallery.Entries;

/// <summary>One room at each quality, which takes every path through the renderer.</summary>
public sealed class QualityEntry : InLevelEntry
{
    public override void Show(Studio studio)
    {
        Enter(studio, nameof(ScenesEnum.Level01), room: 2);

        Shoot(studio, "high", QualityLevel.High, AntiAliasingMode.Multisample);
        Shoot(studio, "medium", QualityLevel.Medium, AntiAliasingMode.Fast);
        Shoot(studio, "low", QualityLevel.Low, AntiAliasingMode.None);
    }

    private static void Shoot(Studio studio, string name, QualityLevel level, AntiAliasingMode edges)
    {
        Quality.Current.Level = level;
        Quality.Current.AntiAliasing = edges;
        // On for high and medium, off for low.
        Quality.Current.PostProcessing = level != QualityLevel.Low;
        studio.Shot(name);
    }
}
