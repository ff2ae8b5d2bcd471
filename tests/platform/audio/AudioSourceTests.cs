/*
 * Checks how audio sources keep time, weaken with distance and mix, with TestHost supplying the
 * frames. Timing is tested without connecting an output. Sound is tested by connecting to
 * AudioMixer.Current and reading blocks of samples, as Listen does. The clips listened to hold one
 * constant value, so a sample read back shows the gain directly.
 */
using Skulker.Platform.Audio;

namespace Skulker.Platform.Tests.Audio;

public class AudioSourceTests
{
    [Fact]
    public void WithoutADeviceASourcePlaysOnRealTimeAndNothingIsRendered()
    {
        using var host = new TestHost();
        var renders = 0;
        // The factory counts its own calls, so the 0 expected below means that neither playing nor
        // Preload rendered the clip.
        var clip = new AudioClip("clip", 2, () => new Waveform(new float[++renders]));
        var source = Play(clip, new AudioSource { Pitch = 2 });
        var loop = Play(clip, new AudioSource { Loop = true });
        AudioMixer.Current.Preload([clip]);
        Time.Scale = 0;

        // At pitch 2 the unpaused 0.5 + 0.4 seconds reach 1.8 of the clip's 2, and the last 0.2
        // run past its end. The loop is not paused: 3.1 seconds less one round of 2 leaves 1.1.
        host.Run(0.5f);
        source.Pause();
        host.Run(2);
        Assert.False(source.IsPlaying);
        source.Resume();
        host.Run(0.4f);
        Assert.True(source.IsPlaying);
        host.Run(0.2f);
        Assert.Equal((false, 2, 0), (source.IsPlaying, source.PlaybackTime, renders));
        Assert.Equal(1.1f, loop.PlaybackTime, 0.01f);

        source.PlayOneShot(clip);
        Assert.True(source.IsPlaying);
        source.SceneObject.SetActive(false);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(2, 0, 0.5f)]
    [InlineData(9, 0, 0.25f)]
    [InlineData(16, 0, 0)]
    [InlineData(2, -6.0206f, 0.25f)]
    [InlineData(2, -80, 0)]
    public void TheDeviceHearsDistanceAndGroupLevel(float distance, float level, float expected)
    {
        using var host = new TestHost();
        new SceneObject("Ear").Add<AudioListener>();
        AudioMixer.Current.SetLevel("SoundVolume", level);
        var source = Play(
            Steady(0.5f),
            new AudioSource
            {
                Loop = true,
                SpatialBlend = 1,
                MaxDistance = 15,
            }
        );
        source.Transform.Position = new Vector3(0, 0, distance);

        // A silent case would otherwise poll for the full 30 seconds, so it gets the short wait.
        Assert.Equal(expected, Listen(host, expectsSound: expected > 0)[^1], 0.001f);
    }

    [Fact]
    public void ALoudMixDoesNotClipAndAStopDoesNotClick()
    {
        using var host = new TestHost();
        AudioSource[] sources = [.. Enumerable.Range(0, 3).Select(_ => Play(Steady(0.9f), new() { Loop = true }))];
        // Three sources at 0.9 add up to 2.7, which the mix has to bring down to 1 or less without
        // going quiet.
        Assert.InRange(Listen(host).Max(), 0.8f, 1);

        foreach (var source in sources)
            source.Stop();
        var tail = new float[2048];
        AudioMixer.Current.Connect().Read(tail);
        Assert.True(tail[0] > 0.8f && tail[^1] == 0);
        // A fall of 0.01 or more between samples two places apart counts as a click, so fading
        // from above 0.8 takes at least 80 such pairs. Rises are not limited.
        Assert.All(tail.Zip(tail.Skip(2)), pair => Assert.True(pair.First - pair.Second < 0.01f));
    }

    private static AudioClip Steady(float value) =>
        new("steady", 0.01f, () => new Waveform([.. Enumerable.Repeat(value, Waveform.FramesIn(0.01f))]));

    private static AudioSource Play(AudioClip clip, AudioSource source)
    {
        source.Clip = clip;
        new SceneObject("Source").Add(source).Play();
        return source;
    }

    /// <summary>Clips are rendered on another thread, so the first sound has to be waited for.</summary>
    private static float[] Listen(TestHost host, bool expectsSound = true)
    {
        var output = AudioMixer.Current.Connect();
        var samples = new float[2048];
        host.Step();
        // The result of the wait is dropped: on a timeout the last block read is returned, which
        // is how silence reaches the caller.
        SpinWait.SpinUntil(
            () =>
            {
                output.Read(samples);
                return samples[0] != 0;
            },
            TimeSpan.FromSeconds(expectsSound ? 30 : 0.2)
        );
        return samples;
    }
}
