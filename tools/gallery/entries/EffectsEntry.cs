/*
 * Sets off the stock effects in three rows, one after another, so that a single picture shows them
 * at three ages. Show only builds the scene and runs the clock; it takes no shot of its own.
 */
namespace Skulker.Gallery.Entries;

/// <summary>The stock effects in columns, each row a little older than the one behind it.</summary>
public sealed class EffectsEntry : GalleryEntry
{
    private static readonly Model Floor = new(m => m.Tile(Color.Hex(0x79A6CF), 200, 200));

    private static readonly (float Height, Func<SceneObject, ParticleEmitter> Build)[] Effects =
    [
        (0.75f, root => StockEffects.Hit(root, Palette.Gold)),
        (0.75f, root => StockEffects.MuzzleFlash(root, Palette.Orange)),
        (0.75f, root => StockEffects.Pickup(root, Palette.Gold)),
        (0, StockEffects.Knockout),
        (0, root => StockEffects.Spawn(root, Palette.Violet)),
        (0, root => StockEffects.Explosion(root, 1.6f)),
        (0, StockEffects.Celebration),
    ];

    public override void Show(Studio studio)
    {
        studio.Resize(1500, 900);
        studio.Look(new Vector3(0, 27, -20), Vector3.Up, 26);
        new SceneObject("Floor").Show(Floor);
        // Earlier rows also age during the later runs: the near row reaches 0.2 + 0.12 + 0.05 =
        // 0.37 seconds, the middle one 0.17 and the far one 0.05. The rows must therefore be built
        // from near to far.
        foreach (var (z, seconds) in (ReadOnlySpan<(float, float)>)[(-5, 0.2f), (0.5f, 0.12f), (6, 0.05f)])
        {
            for (var i = 0; i < Effects.Length; i++)
            {
                var root = new SceneObject("Effect");
                root.Transform.Position = new Vector3(i * 3.2f - 10, Effects[i].Height, z);
                Effects[i].Build(root);
            }
            studio.Run(seconds);
        }
    }
}
