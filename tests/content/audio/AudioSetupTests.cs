/*
 * Checks that the sound manager plays each sound through an asset reference, and the music that a
 * scene object carries.
 */
namespace Skulker.Content.Tests.Audio;

public class AudioSetupTests
{
    [Fact]
    public void TheGamePlaysEverySoundByReferenceAndAScenesMusic()
    {
        using var host = new GameHost();
        var manager = Engine.Instance.soundManager;
        host.Run(2);

        int[] ids = [.. Sounds.All.Select(clip => manager.PlayAudioClip(new AssetRef<AudioClip>(clip)))];
        new SceneObject("Scene").AddMusic(Music.Battle);
        // One step only: after a longer run a short sound could have ended before it is checked.
        host.Step();
        Assert.All(ids, id => Assert.True(manager.IsAudioClipPlaying(id)));
        host.RunUntil(() => manager.IsMusicClipPlaying(Music.Battle.Name));
    }
}
