/*
 * Builds the clips for offering, revealing and winning a perk, each as a quick lead-in followed by
 * a brighter accent. The sparkles are timed to begin near the last note or hit, so they move with
 * it if the run is changed.
 */
using static Skulker.Content.Audio.Foley;

namespace Skulker.Content.Audio;

// The perk pickers and the chest.
public static partial class Sounds
{
    /// <summary>
    /// Five chimes, 0.06 apart, start their last note at 0.24, and the sparkle takes over at 0.28.
    /// </summary>
    public static readonly AudioClip PerkOffer = Once(
        "perk_offer",
        Normal,
        [
            Whoosh(500, 3200, 0.3f).Times(0.4f),
            .. Run(hertz => Chime(hertz, 0.4f).Times(0.7f), 0.06f, C5, E5, G5, B5, D6),
            .. Sparkle(0.28f, 0.4f),
        ],
        room: 1
    );

    public static readonly AudioClip ChestLand = Once(
        "chest_land",
        Normal,
        [Thump(150, 0.2f), Knock(240).At(0.01f), .. Sparkle(0.1f, 0.35f)],
        room: 0.6f
    );

    public static readonly AudioClip ReelStop = Once(
        "reel_stop",
        Normal,
        [Thump(210, 0.12f), Clank(520, 0.06f).Times(0.4f), Bell(E6, 0.35f).At(0.03f).Times(0.55f)],
        room: 0.4f
    );

    /// <summary>
    /// Three horns at 0, 0.08 and 0.16 lead to the chord and thump at 0.24, the next beat at the
    /// same spacing.
    /// </summary>
    public static readonly AudioClip PerkWon = Once(
        "perk_won",
        Loud,
        [
            .. Run(hertz => Horn(hertz, 0.06f), 0.08f, C5, E5, G5),
            .. Chord(hertz => Horn(hertz, 0.32f).At(0.24f).Times(0.5f), C5, G5, C6, E6),
            Thump(180, 0.25f).At(0.24f),
            .. Sparkle(0.28f, 0.6f),
        ],
        room: 1
    );
}
