using System.Reflection;

namespace Skulker.Content.Audio;

/// <summary>Puts sound into scenes: the manager with its libraries, a scene's music, and the voices of props.</summary>
public static class AudioSetup
{
    private const float MusicFadeSeconds = 0.5f;

    private static readonly Setting<AudioLibrary> SoundLibrary = new(() =>
        new AudioLibrary { Name = "SoundLibrary", sounds = Entries(Sounds.All, AudioClipLifeTime.DontDestroy) }
    );

    private static readonly Setting<AudioLibrary> MusicLibrary = new(() =>
        new AudioLibrary { Name = "MusicLibrary", music = Entries(Music.All, AudioClipLifeTime.DestroyOnSceneChange) }
    );

    /// <summary>For the main scene, ahead of the engine.</summary>
    public static SoundManager AddTo(SceneObject root)
    {
        var mixer = AudioMixer.Current;
        mixer.Preload(Sounds.All);

        var ear = root.AddChild("Listener");
        ear.Add(new SoundManager.AudioPresenter { AudioListener = ear.Add<AudioListener>() });
        ear.Add<ListenerRider>();
        return root.AddChild("SoundManager").Add(new SoundManager { audioLibraries = [SoundLibrary, MusicLibrary] });
    }

    /// <summary>
    /// Plays a track from when the scene starts; it goes on unbroken if the scene before had the same.
    /// </summary>
    public static SceneMusic AddMusic(this SceneObject sceneRoot, AudioClip track) =>
        sceneRoot.Add(
            new SceneMusic
            {
                musicNames = [track.Name],
                mixDuration = MusicFadeSeconds,
                soundManager = Engine.Instance.soundManager,
            }
        );

    /// <summary>A source for a prop, which is heard from where the prop stands and across about one room.</summary>
    public static AudioSource AddSound(this SceneObject prop, AudioClip? clip = null) =>
        prop.Add(
            new AudioSource
            {
                Clip = clip,
                SpatialBlend = 1,
                MinDistance = 6,
                MaxDistance = 35,
            }
        );

    internal static IEnumerable<T> FieldsOf<T>(Type holder) =>
        holder.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<T>();

    private static AudioClipItem[] Entries(IEnumerable<AudioClip> clips, AudioClipLifeTime lifeTime) =>
        [
            .. clips.Select(clip => new AudioClipItem
            {
                audioClipName = clip.Name,
                audioClipReference = clip,
                lifeTime = lifeTime,
            }),
        ];
}
