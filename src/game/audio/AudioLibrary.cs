using System.Runtime.InteropServices;

namespace Kesh.Audio;

/// <summary>When a library may let go of a loaded clip.</summary>
public enum AudioClipLifeTime
{
    /// <summary>When the active scene changes, unless it is the music that is playing.</summary>
    DestroyOnSceneChange = 0,

    /// <summary>When a source that played it is found to have ended.</summary>
    DestroyAfterPlay = 1,

    DontDestroy = 2,
}

/// <summary>One named clip of an <see cref="AudioLibrary"/>.</summary>
public sealed class AudioClipItem
{
    /// <summary>The name that code asks for. Keep it the clip's own name, which a stop by name compares.</summary>
    public required string audioClipName;

    public AudioClipLifeTime lifeTime;
    public AssetRef<AudioClip> audioClipReference;

    /// <summary>Null until loaded, and after a load that failed.</summary>
    public AudioClip? audioClip;

    /// <summary>The last load that was started for this entry.</summary>
    public Task<AudioClip?>? asyncOperationHandle;
}

/// <summary>Names sounds and music, loads each on first demand and releases it by its lifetime.</summary>
public sealed class AudioLibrary : SettingsAsset
{
    public AudioClipItem[] sounds = [];
    public AudioClipItem[] music = [];

    /// <summary>The entries that are loaded, sounds and music alike.</summary>
    public readonly List<AudioClipItem> audioPool = [];

    public bool ContainSoundName(string? soundName) => Named(sounds, soundName) != null;

    public bool ContainMusic(string? musicName) => Named(music, musicName) != null;

    public bool ContainSoundReference(AssetRef<AudioClip> clipReference) => Holding(sounds, clipReference) != null;

    /// <summary>Calls back within the call if the clip is loaded or unknown, else in a later frame.</summary>
    public void GetSoundClip(string? soundName, Action<AudioClip?> callback) =>
        Deliver(Named(CollectionsMarshal.AsSpan(audioPool), soundName), Named(sounds, soundName), callback);

    /// <inheritdoc cref="GetSoundClip(string, Action{AudioClip})"/>
    public void GetSoundClip(AssetRef<AudioClip> clipReference, Action<AudioClip?> callback) =>
        Deliver(Holding(CollectionsMarshal.AsSpan(audioPool), clipReference), Holding(sounds, clipReference), callback);

    /// <inheritdoc cref="GetSoundClip(string, Action{AudioClip})"/>
    public void GetMusicClip(string? musicName, Action<AudioClip?> callback) =>
        Deliver(Named(CollectionsMarshal.AsSpan(audioPool), musicName), Named(music, musicName), callback);

    /// <summary>Releases the loaded entries of a lifetime whose names are not listed.</summary>
    public void DestroyPoolItemsExceptList(AudioClipLifeTime lifeTime, List<string?>? clipNames) =>
        Release(lifeTime, clipNames, listed: false);

    /// <summary>Releases the loaded entries of a lifetime whose names are listed.</summary>
    public void DestroyPoolItemsInList(AudioClipLifeTime lifeTime, List<string?>? clipNames) =>
        Release(lifeTime, clipNames, listed: true);

    private static AudioClipItem? Named(ReadOnlySpan<AudioClipItem> items, string? name)
    {
        foreach (var item in items)
        {
            if (item.audioClipName == name)
                return item;
        }
        return null;
    }

    private static AudioClipItem? Holding(ReadOnlySpan<AudioClipItem> items, AssetRef<AudioClip> reference)
    {
        foreach (var item in items)
        {
            if (!reference.IsEmpty && item.audioClipReference == reference)
                return item;
        }
        return null;
    }

    private static async Task<AudioClip?> Fetch(AssetRef<AudioClip> reference)
    {
        if (!reference.IsEmpty)
            return await reference.LoadAsync();

        await Dispatcher.NextFrame();
        return null;
    }

    private void Deliver(AudioClipItem? loaded, AudioClipItem? entry, Action<AudioClip?> callback)
    {
        if (loaded == null && entry != null)
            Load(entry, callback).Forget();
        else
            callback(loaded?.audioClip);
    }

    private async Task Load(AudioClipItem entry, Action<AudioClip?> callback)
    {
        entry.asyncOperationHandle = Fetch(entry.audioClipReference);
        entry.audioClip = await entry.asyncOperationHandle;
        audioPool.Add(entry);
        callback(entry.audioClip);
    }

    // A source keeps its own hold on the clip that it plays, so a release never cuts a sound short.
    private void Release(AudioClipLifeTime lifeTime, List<string?>? clipNames, bool listed)
    {
        for (var i = audioPool.Count - 1; i >= 0; i--)
        {
            var item = audioPool[i];
            if (item.lifeTime != lifeTime || (clipNames?.Contains(item.audioClipName) ?? false) != listed)
                continue;

            item.audioClip = null;
            item.asyncOperationHandle = null;
            audioPool.RemoveAt(i);
        }
    }
}
