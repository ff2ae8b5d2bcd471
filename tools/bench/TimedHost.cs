using System.Diagnostics;
using Skulker.Desktop.Hosting;

namespace Skulker.Bench;

/// <summary>What the player has before him in a frame.</summary>
internal enum Sight
{
    /// <summary>A hero whom he can steer.</summary>
    Play,

    /// <summary>A menu, a popup or a scene that only plays itself.</summary>
    Screens,

    /// <summary>The cover behind which scenes come and go.</summary>
    Cover,
}

/// <summary>What one frame took, and where. Times are in milliseconds; the processor's is summed over all threads.</summary>
internal readonly record struct FrameCost(
    Sight Sight,
    string Scene,
    GameState State,
    int Room,
    float Simulation,
    float Whole,
    int Bytes,
    int Triangles,
    int Draws,
    Occupancy Occupancy
)
{
    public float Processor => Occupancy.Process;

    /// <summary>Whether it would still be late without the time in which no thread of ours ran.</summary>
    public bool IsLateOfItself => Occupancy.Busy(Whole) > Budgets.Hitch.Limit;
}

/// <summary>The whole game under a stopwatch that runs only inside frames, so the player's thinking is not counted.</summary>
internal sealed class TimedHost : HeadlessHost
{
    private readonly Rig _rig;
    private readonly AudioOutput _sound;
    private readonly float[] _samples;
    private readonly List<Filter> _shielded = [];
    private readonly OccupancyMeter _meter = new();
    private List<FrameCost>? _recording;
    private int _frames;
    private bool _hasLoadedLevel;

    /// <param name="level">The level to start in; the generator unless given.</param>
    public TimedHost(Rig rig, string? level = null)
        : base(new LaunchOptions { Developer = level != null })
    {
        _rig = rig;
        _sound = AudioMixer.Current.Connect();
        _samples = new float[Waveform.FramesIn(FrameTime) * AudioOutput.Channels];
        rig.Device.ChooseQuality();
        Screen.Resize(Rig.Size.Width, Rig.Size.Height);
        if (level != null)
            LevelVisit.Book(level);

        SceneDirector.SceneLoaded += scene => _hasLoadedLevel |= LevelFile.All.Any(file => file.Name == scene.Name);
        Housekeeping.Begin();
        this.StartGame();
        WarmUp.BeginRehearsal();
        Player = new AutoPlayer(this);
    }

    public AutoPlayer Player { get; }

    /// <summary>One frame in so many is drawn; 0 draws none.</summary>
    public int DrawsEvery { get; set; }

    /// <summary>Milliseconds of simulation in each frame that built a level.</summary>
    public List<(string Level, double Time)> Builds { get; } = [];

    private static Sight CurrentSight =>
        IsCovered ? Sight.Cover
        : Time.Scale > 0 && (IsInARoom || Round.gameState is GameState.RoomCleared or GameState.PVEBattle) ? Sight.Play
        : Sight.Screens;

    private static bool IsCovered =>
        Menu.Screen<TransitionController>().View.Active
        || Menu.Screen<AdvancedTransitionController>().View.topBackground.SceneObject.ActiveInHierarchy;

    private static bool IsInARoom => Round.gameState is GameState.StealthMode or GameState.AlarmMode;

    /// <summary>A hero who cannot lose may fight for ever, so a room that takes too many seconds is cleared for him.</summary>
    public void HurryAlong(float patience)
    {
        var (room, since) = (0, 0f);
        Player.Stepped += () =>
        {
            if (!IsInARoom || room != Round.roomIndex)
                (room, since) = (Round.roomIndex, Time.Now);
            else if (Time.Now - since > patience)
                this.ClearRoom(room);
        };
    }

    /// <summary>Odd levels are sneaked through and even ones stormed.</summary>
    public void VaryTactics(int level) => Player.Habits.Tactics = level % 2 == 1 ? Tactics.Sneak : Tactics.Charge;

    /// <summary>Keeps all who carry a record from harm from now on.</summary>
    public void Shield<T>()
        where T : struct => _shielded.Add(Filter.Of<T>().In(Engine.World));

    /// <summary>The frames of play that pass during an action.</summary>
    public List<FrameCost> RecordPlay(Action action) => Record(action).FindAll(frame => frame.Sight == Sight.Play);

    /// <summary>All the frames that pass during an action.</summary>
    public List<FrameCost> Record(Action action)
    {
        var frames = _recording = [];
        action();
        _recording = null;
        return frames;
    }

    /// <summary>Draws every frame of an action, after a few that fill the renderer's caches.</summary>
    public List<FrameCost> Film(Action action)
    {
        const int warmUpFrames = 10;
        var before = DrawsEvery;
        DrawsEvery = 1;
        Step(warmUpFrames);
        var frames = Record(action);
        DrawsEvery = before;
        return frames;
    }

    public void Play(float seconds)
    {
        var end = Time.UnscaledNow + seconds;
        Player.PlayUntil(() => Time.UnscaledNow >= end);
    }

    protected override void RunFrame()
    {
        RenewShields();
        var draws = DrawsEvery > 0 && _frames++ % DrawsEvery == 0;
        var before = _meter.Read();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        base.RunFrame();
        var simulation = (float)Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (draws)
            _rig.Draw();
        var whole = (float)Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        var occupancy = _meter.Read().Since(before);

        var load = _rig.Renderer.Load;
        _recording?.Add(
            new(
                CurrentSight,
                SceneDirector.Active.Name,
                Round.gameState,
                Round.roomIndex,
                simulation,
                whole,
                (int)bytes,
                load.Triangles,
                load.DrawCalls,
                occupancy
            )
        );
        if (_hasLoadedLevel)
            Builds.Add((SceneDirector.Loaded[^1].Name, simulation));
        _hasLoadedLevel = false;

        // A sound device would take these on a thread of its own.
        _sound.Read(_samples);
    }

    public override void Dispose()
    {
        base.Dispose();
        _meter.Dispose();
    }

    private void RenewShields()
    {
        foreach (var filter in _shielded)
        foreach (var entity in filter)
            entity.Set(new CharacterDamageProtectionTag(timeLeft: 1));
    }
}
