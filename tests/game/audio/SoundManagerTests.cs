/*
 * Plays named clips through a SoundManager in a simulated engine and checks what is audible, which
 * clips stay loaded and how loud the mixer groups are. Nearly all tests build an AudioHost, whose
 * constructor fills a small library and hands it to a new manager. The test then calls the manager
 * and moves time on with Step, Run or RunUntil, because clips load and volumes fade only as frames
 * pass. Results are read as text from Heard, as names from Loaded, or as decibels from
 * AudioMixer.Current. The singleton test needs no library and uses the bare TestHost.
 */
namespace Skulker.Game.Tests.Audio;

/// <summary>A manager with sounds of one second and tracks of ten.</summary>
internal sealed class AudioHost : TestHost
{
    /// <summary>
    /// The base host is constructed first and the manager last. The callback runs between them, so
    /// it can write preferences or a save record that the new manager will find.
    /// </summary>
    public AudioHost(Action? beforeCreation = null)
    {
        beforeCreation?.Invoke();
        // "broken" and "lost" can be found by name but have no clip reference. They stand for
        // entries that exist yet cannot be played, unlike a name the library lacks.
        Library = new AudioLibrary
        {
            sounds =
            [
                Entry("alarm", 1, AudioClipLifeTime.DontDestroy),
                Entry("kill", 1, AudioClipLifeTime.DestroyAfterPlay),
                new AudioClipItem { audioClipName = "broken" },
            ],
            music = [Entry("a", 10), Entry("b", 10), Entry("c", 10), new AudioClipItem { audioClipName = "lost" }],
        };
        Manager = new SceneObject("Audio").Add(new SoundManager { audioLibraries = [Library] });
    }

    public AudioLibrary Library { get; }

    public SoundManager Manager { get; }

    /// <summary>
    /// Sources are taken from the manager and its children in the order of the search, and that
    /// order also decides the order of names in Heard.
    /// </summary>
    public AudioSource[] Playing => [.. Manager.GetComponentsInChildren<AudioSource>().Where(s => s.IsPlaying)];

    /// <summary>What can be heard, as "name volume".</summary>
    public string Heard =>
        string.Join(", ", Playing.Select(source => FormattableString.Invariant($"{source.Clip} {source.Volume:0.0}")));

    /// <summary>
    /// The pool is read anew on each call, so a test can compare it before and after a clip is
    /// released.
    /// </summary>
    public string[] Loaded => [.. Library.audioPool.Select(item => item.audioClipName)];

    private static AudioClipItem Entry(string name, float length, AudioClipLifeTime lifeTime = default) =>
        new()
        {
            audioClipName = name,
            audioClipReference = AudioClip.Silence(name, length),
            lifeTime = lifeTime,
        };
}

public class SoundManagerTests
{
    [Fact]
    public void IdsComeAtOnceAndOnlyALoadedClipPlaysWithinTheCall()
    {
        using var host = new AudioHost();
        var manager = host.Manager;

        // Select is lazy, so the three calls are made while Assert.Equal enumerates them, and the
        // log can only be read afterwards. The known name gets id 1. The unknown and the empty
        // name both get -1, but just the unknown one leaves a warning.
        Assert.Equal([1, -1, -1], new[] { "alarm", "nothing", "" }.Select(name => manager.PlayAudioClip(name)));
        Assert.Equal(["Can't find clip nothing in audio libraries"], host.TakeLog(LogLevel.Warning));
        // The id is valid before the clip has loaded, so it counts as not playing until a step has
        // passed.
        Assert.False(manager.IsAudioClipPlaying(1));
        host.Step();
        Assert.True(manager.IsAudioClipPlaying(1));
        // The clip is loaded by now, so the second sound is heard without another step. Its volume
        // of 1.7 comes out as 1.0.
        Assert.Equal(2, manager.PlayAudioClip("alarm", 1.7f));
        Assert.Equal("alarm 1.0, alarm 1.0", host.Heard);
    }

    [Theory]
    [InlineData("id")]
    [InlineData("name")]
    [InlineData("all")]
    public void AStopCancelsASoundThatIsStillLoadingAndSparesTheMusic(string by)
    {
        using var host = new AudioHost();
        host.Manager.PlayMusicClip("a");
        // No step lies between this call and the stop, so the clip is still loading when the stop
        // arrives. It would loop if the stop missed it, and the final check would hear it.
        var id = host.Manager.PlayAudioClipLoop("alarm");
        if (by == "id")
            host.Manager.StopPlayingClip(id);
        else if (by == "name")
            host.Manager.StopPlayingClip("alarm", 1);
        else
            host.Manager.StopPlayAllSounds();

        host.Step(3);
        Assert.Equal("a 1.0", host.Heard);
    }

    [Fact]
    public void AFadedStopGivesUpTheIdAtOnceAndOutlivesAMusicStart()
    {
        using var host = new AudioHost();
        var id = host.Manager.PlayAudioClipLoop("alarm");
        host.Run(3);
        // Stopping by name starts a fade of one second and gives up the id immediately, so the
        // stop by id on the next line finds nothing and warns.
        host.Manager.StopPlayingClip("alarm", 1);
        host.Manager.StopPlayingClip(id);
        Assert.Equal([$"StopPlayingClip audioId {id} not found"], host.TakeLog(LogLevel.Warning));

        host.Manager.PlayMusicClip("a");
        // Half of the one-second fade has gone, which leaves the alarm at 0.5. The music that
        // began meanwhile has neither cut it off nor been dimmed.
        host.Run(0.5f);
        Assert.Equal("alarm 0.5, a 1.0", host.Heard);
        // The total is now 1.1 seconds, past the end of the fade, so the alarm's source must be
        // gone and the music's is the one left.
        host.Run(0.6f);
        Assert.Single(host.Manager.GetComponentsInChildren<AudioSource>());
    }

    [Fact]
    public void TheNextSoundClearsAwayEndedOnesButNotPausedOnes()
    {
        using var host = new AudioHost();
        var manager = host.Manager;
        // This overload takes the clip reference itself, here that of "kill", with a place in the
        // world and a greatest distance of 15. "kill" is the entry marked DestroyAfterPlay, which
        // matters for the unloading checked below.
        var placed = manager.PlayAudioClip(host.Library.sounds[1].audioClipReference, new Vector3(1, 2, 3), 15);
        var paused = manager.PlayAudioClip("alarm");
        manager.PlayAudioClip("broken");
        host.Step();
        manager.PausePlayingClip(paused);
        var source = manager.AudioSourceByID(placed)!;
        Assert.Equal(
            (new Vector3(1, 2, 3), 1, 15),
            (source.Transform.Position, source.SpatialBlend, source.MaxDistance)
        );

        // Two seconds outlast the one-second clip, yet "kill" stays loaded. Ended sounds are
        // cleared when the next one is requested, not when they finish.
        host.Run(2);
        Assert.Contains("kill", host.Loaded);
        // This request triggers the clearing. The paused alarm has to survive it, or the resume on
        // the next line would have nothing to act on.
        manager.PlayAudioClip("alarm", 0.5f);
        manager.ResumeClipIfInPause(paused);
        host.Step();
        Assert.False(source.SceneObject.Exists());
        Assert.DoesNotContain("kill", host.Loaded);
        Assert.Equal("alarm 1.0, alarm 0.5", host.Heard);
        // The two sources are the resumed alarm and the new one at 0.5, so "broken" has left no
        // source behind.
        Assert.Equal(2, manager.GetComponentsInChildren<AudioSource>().Length);
    }

    [Fact]
    public void AFadeLetsTheOldTrackGoFirstAndASoundInBetweenDoesNotLoseTheNewOne()
    {
        using var host = new AudioHost();
        host.Manager.PlayMusicClip("a");
        host.Step();
        // The fade of two seconds applies to each track in turn. One second in, "a" is at 0.5. At
        // two seconds it is gone, and at three "b" has risen to 0.5.
        var id = host.Manager.PlayMusicClip("b", 2);

        host.Run(1);
        Assert.Equal("a 0.5", host.Heard);
        // This sound begins while "b" is still waiting for its turn, when a clean-up of idle
        // sources could remove it. It lasts one second, so it is silent again by the next check.
        host.Manager.PlayAudioClip("kill");
        host.Run(2);
        Assert.Equal("b 0.5", host.Heard);
        Assert.True(host.Manager.IsMusicClipPlaying(id) && host.Manager.IsMusicClipPlaying("b"));
    }

    [Fact]
    public void AMixPlaysBothTracksAndAChangeDuringItLeavesOnlyTheLast()
    {
        using var host = new AudioHost();
        host.Manager.PlayMusicClip("a");
        host.Step();
        // In a mix both tracks sound together. After one of the five seconds the old one has lost
        // a fifth and the new one has gained it, giving 0.8 and 0.2.
        host.Manager.PlayMusicClipWithMix("b", 5);

        host.Run(1);
        Assert.Equal("a 0.8, b 0.2", host.Heard);
        host.Manager.PlayMusicClipWithMix("c", 1);
        // "lost" has no clip to play, so this request must not displace "c". The six seconds that
        // follow outlast both mixes.
        host.Manager.PlayMusicClip("lost");
        host.Run(6);
        Assert.Equal("c 1.0", host.Heard);
    }

    [Fact]
    public void AQueuedTrackStartsNearTheEndUnderItsIdAndOnlyOneShotsComplete()
    {
        using var host = new AudioHost();
        var completions = 0;
        host.Manager.OnMusicPlayCompleted += () => completions++;
        host.Manager.PlayMusicClip("a", loop: false);
        host.Step();
        // The id is handed out while "a" is still playing, and the test later uses it to recognise
        // the queued track.
        var id = host.Manager.PlayMusicClipAfterCurrent("b");

        host.Run(9);
        Assert.Equal(("a 1.0", 0), (host.Heard, completions));
        host.RunUntil(() => host.Manager.IsMusicClipPlaying(id), 2);
        // The count starts again here, so that what follows concerns "b" alone. It loops, and 25
        // seconds take it past its end twice without a completion.
        completions = 0;
        host.Run(25);
        Assert.Equal(("b 1.0", 0), (host.Heard, completions));

        // The first call finds a track to stop and answers true. The second finds none and answers
        // false, and it must not add a second completion.
        Assert.True(host.Manager.StopPlayMusic(0));
        Assert.False(host.Manager.StopPlayMusic(0));
        host.Run(1.1f);
        Assert.Equal(1, completions);
    }

    /// <summary>
    /// Levels are in decibels: halving the amplitude gives 20 * log10(0.5), about -6.02. With the
    /// music off the group stays at -80 throughout, so the end of the ducking must not switch it
    /// on.
    /// </summary>
    [Theory]
    [InlineData(true, -6.02f, 0)]
    [InlineData(false, -80, -80)]
    public void ALongSoundDucksTheMusicUnlessThatIsOff(bool musicOn, float during, float after)
    {
        using var host = new AudioHost();
        host.Manager.MusicEnabled = musicOn;
        host.Step();
        host.Manager.PlayAudioClip("kill", fadeMusic: true);

        host.Run(0.5f);
        // The track starts while the group is already ducked and must not lift it. The sound lasts
        // one second, so it is over at the second check, 1.8 seconds in.
        host.Manager.PlayMusicClip("a");
        Assert.Equal(during, AudioMixer.Current.Music.Level, 0.01f);
        host.Run(1.3f);
        Assert.Equal(after, AudioMixer.Current.Music.Level, 0.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ATrackBegunWithTheMusicOffIsHeardOnceItIsOn(float fadeDuration)
    {
        using var host = new AudioHost();
        host.Manager.MusicEnabled = false;
        host.Manager.PlayMusicClip("a", fadeDuration);
        host.Run(2);
        Assert.Equal(-80, AudioMixer.Current.Music.Level);

        // No step follows the switch, so the level must return within the setter. The track has
        // been running silently and has finished its fade, hence the full 1.0.
        host.Manager.MusicEnabled = true;
        Assert.Equal((0, "a 1.0"), (AudioMixer.Current.Music.Level, host.Heard));
    }

    [Fact]
    public void VolumesAreClampedAndWaitForTheSwitch()
    {
        using var host = new AudioHost();
        var (manager, group) = (host.Manager, AudioMixer.Current.Sounds);

        // Zero is raised to MIN_VOLUME, which is what the property then reports, while the mixer
        // group sits at -80.
        manager.SoundVolume = 0;
        Assert.Equal((SoundManager.MIN_VOLUME, -80), (manager.SoundVolume, group.Level));
        manager.SoundEnabled = false;
        // A volume set while the sound is off is clamped to 1 and remembered, but the group stays
        // at -80 until the switch is turned on.
        manager.SoundVolume = 1.5f;
        manager.PlayAudioClipLoop("alarm");
        host.Step();
        Assert.Equal((1, -80), (manager.SoundVolume, group.Level));
        manager.SoundEnabled = true;
        Assert.Equal((0, "alarm 0.0"), (group.Level, host.Heard));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, -80)]
    public void TheSaveRecordDecidesTheSoundSwitchAtTheStart(bool soundOn, float level)
    {
        using var host = new AudioHost(() =>
        {
            // The stored preference is given the opposite of the save record, so the expected
            // level can only appear if the record wins.
            new SavableValue<bool>("SoundManager.soundEnabled").Value = !soundOn;
            Preferences.SetString("SoundManager.musicVolume", "");
            SaveBoxLoader.Write(new SaveBox { soundOn = soundOn });
        });

        host.Step();
        Assert.Equal((level, -80), (AudioMixer.Current.Sounds.Level, AudioMixer.Current.Music.Level));
    }

    [Fact]
    public void ASceneKeepsAPlayingTrackOfItsListAndAChangeReleasesTheOthers()
    {
        using var host = new AudioHost();
        // Scene Two lists "c" ahead of "a" on purpose. A manager that began each list from its top
        // would change the track there, whereas one that keeps a listed track would not.
        foreach (
            var (scene, playlist) in new (string, string[])[] { ("One", ["a"]), ("Two", ["c", "a"]), ("Three", ["b"]) }
        )
            Resources.Catalog.AddScene(
                new Template(
                    scene,
                    root => root.Add(new SceneMusic { musicNames = playlist, soundManager = host.Manager })
                )
            );
        var loader = host.Manager.SceneObject.Add(new LoadNextScene { sceneNames = ["One", "Two", "Three"] });
        void NextScene()
        {
            loader.LoadNext();
            host.Run(1);
        }

        NextScene();
        var first = Assert.Single(host.Playing);
        NextScene();
        // Comparing the source object, not just the clip's name, shows that the same playback has
        // gone on.
        Assert.Same(first, Assert.Single(host.Playing));
        NextScene();
        Assert.Equal("b 1.0", host.Heard);
        // After the third scene the loader returns to "One". The check comes as soon as that scene
        // is active, when the pool holds "b" and has already let go of "a".
        loader.LoadNext();
        host.RunUntil(() => SceneDirector.Active.Name == "One");
        Assert.Equal(["b"], host.Loaded);
    }

    [Fact]
    public void AShuffledPlaylistKeepsEveryTrackAndNeverPlaysOneTwiceRunning()
    {
        using var host = new AudioHost();
        var music = new SceneObject("Music").Add(
            new SceneMusic
            {
                musicNames = ["a", "b", "c"],
                shuffleTracks = true,
                soundManager = host.Manager,
            }
        );
        var orders = new HashSet<string>();
        for (var track = 0; track < 8; track++)
        {
            host.Run(1);
            // The name is read before the restart, which reorders the list, so the comparison
            // covers the seam between two shuffles where a repeat could slip in.
            var last = music.lastClipName;
            music.StartPlayMusic();
            orders.Add(string.Concat(music.musicNames));
            music.PlayNextTrackAfterComplete();
            Assert.NotEqual(last, music.lastClipName);
        }

        // More than one order must turn up in eight rounds. The sorted comparison after it shows
        // that shuffling in place neither drops nor doubles a track.
        Assert.True(orders.Count > 1);
        Assert.Equal(["a", "b", "c"], music.musicNames.Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AControlShowsItsOwnSwitchAndVolumeAndWritesWhatThePlayerSets(bool isMusic)
    {
        using var host = new AudioHost();
        var manager = host.Manager;
        (manager.MusicVolume, manager.SoundVolume) = (0.6f, 0.8f);
        var widget = new SceneObject("Control");
        // The toggle and slider go on before the control, because the control has to show the
        // manager's values as soon as it is added.
        var (toggle, slider) = (widget.Add<Toggle>(), widget.Add(new Slider { track = widget.Add<Widget>() }));
        widget.Add<VolumeControl>(
            isMusic ? new MusicControl { soundManager = manager } : new SoundControl { soundManager = manager }
        );
        Assert.Equal((true, isMusic ? 0.6f : 0.8f), (toggle.IsOn, slider.Value));

        (toggle.IsOn, slider.Value) = (false, 0.25f);

        // Each control is checked against both channels. The one it does not own must keep its
        // starting volume, 0.6 for music or 0.8 for sounds, and stay on.
        Assert.Equal(isMusic ? (false, 0.25f) : (true, 0.6f), (manager.MusicEnabled, manager.MusicVolume));
        Assert.Equal(isMusic ? (true, 0.8f) : (false, 0.25f), (manager.SoundEnabled, manager.SoundVolume));
    }

    [Fact]
    public void ASingletonIsMadeOnceAndNotAgainAfterItsDestruction()
    {
        using var host = new TestHost();
        var instance = Lonely.Instance;
        Assert.Same(instance, Lonely.Instance);

        instance?.SceneObject.DestroyNow();
        // Once destroyed, the instance is not created again: the property answers null and logs a
        // single warning.
        Assert.Null(Lonely.Instance);
        Assert.Single(host.TakeLog(LogLevel.Warning));
    }

    /// <summary>
    /// Static members of a generic class exist separately for each type argument, so the state of
    /// this singleton is shared with no other.
    /// </summary>
    private sealed class Lonely : Singleton<Lonely>;
}
