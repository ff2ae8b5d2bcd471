using static Skulker.Content.Audio.Foley;
using static Skulker.Platform.Audio.Synthesis.SoundLayer;
using static Skulker.Platform.Audio.Synthesis.WaveShape;

namespace Skulker.Content.Audio;

// The voices of pets and heroes.
public static partial class Sounds
{
    public static readonly AudioClip PetGurgle = Once(
        "pet_gurgle",
        Soft,
        [.. Run(Bubble, 0.08f, G4, C5, A4, E5)],
        room: 0.5f
    );

    public static readonly AudioClip PetGrowl = Once(
        "pet_growl",
        Soft,
        [Cry(330, 520, 0.14f).Tremolo(34, 0.6f), Cry(560, 380, 0.2f).At(0.17f)],
        room: 0.4f
    );

    public static readonly AudioClip PetSqueak = Once(
        "pet_squeak",
        Soft,
        [.. Run(hertz => Tone(Triangle, hertz, 0.13f).Glide(hertz * 1.5f), 0.11f, G5, C6)],
        room: 0.4f
    );

    public static readonly AudioClip PetSpit = Once(
        "pet_spit",
        Faint,
        [Noise(0.14f).BandPass(2400, 700, 2), Bubble(380).Times(0.6f)]
    );
}
