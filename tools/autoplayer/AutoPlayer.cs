using System.Runtime.CompilerServices;

namespace Skulker.Autoplay;

/// <summary>Plays the game. It may read anything in the scene, but it acts only through pointer events.</summary>
public sealed partial class AutoPlayer
{
    /// <summary>Seconds between a tap and the next look at the screen.</summary>
    private const float ReactionSeconds = 0.25f;

    private const int FramesBetweenGlances = 6;
    private const float FadedIn = 0.9f;

    private readonly HeadlessHost _host;
    private readonly Thumb _thumb = new();
    private readonly Pilot _pilot;
    private int _frames;

    public AutoPlayer(HeadlessHost host) => (_host, _pilot) = (host, new Pilot(() => Habits.Tactics));

    public Habits Habits { get; init; } = new();

    public Diary Diary { get; } = new();

    /// <summary>Runs after each of its steps, for those who watch it play.</summary>
    public event Action? Stepped;

    /// <summary>Does the next sensible thing: answers a popup, follows a hint, merges a hero or steers him.</summary>
    public void Step()
    {
        var glances = _frames++ % FramesBetweenGlances == 0;
        if (!glances || !(AnswerPopup() || FollowHand() || GoHome() || Merge()))
            Steer();
        Diary.Write(Round);
        Stepped?.Invoke();
    }

    /// <summary>Plays on until something is true, and lifts its finger.</summary>
    /// <exception cref="StuckException">The limit passed first, or the game logged an error.</exception>
    public void PlayUntil(
        Func<bool> condition,
        float limitSeconds = 300,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    ) => Until(condition, Step, limitSeconds, description);

    /// <summary>Plays on, through any number of defeats, until one more level is won and paid for.</summary>
    public void WinLevel(float limitSeconds = 900)
    {
        var level = SaveBoxLoader.Load().displayLevelIndex;
        PlayUntil(() => IsAtGenerator && SaveBoxLoader.Load().displayLevelIndex > level, limitSeconds, "level won");
    }

    /// <summary>Plays on until the hero stands in a level, waiting for the first touch.</summary>
    public void EnterLevel() => PlayUntil(() => Menu.Screen<LobbyController>().View.Active, 60, "level entered");

    /// <summary>Walks at something, heedless of every danger, until that has had its effect.</summary>
    public void BlunderInto(
        Component thing,
        Func<bool> until,
        [CallerArgumentExpression(nameof(until))] string description = ""
    )
    {
        Until(until, Walk, limitSeconds: 15, description);

        void Walk()
        {
            _thumb.Push(_pilot.WalkToward(thing.Transform.Position with { Y = 0 }));
            _host.Step();
        }
    }

    /// <summary>Waits until a button can be reached, and taps it.</summary>
    public void TapWhenShown(Component button, [CallerArgumentExpression(nameof(button))] string description = "")
    {
        Until(() => IsInviting(button), Wait, limitSeconds: 15, $"{description} can be tapped");
        Tap(button);
    }

    private void Until(Func<bool> condition, Action step, float limitSeconds, string description)
    {
        for (var end = Time.UnscaledNow + limitSeconds; !condition(); step())
        {
            if (Time.UnscaledNow > end)
                throw new StuckException($"Still not true after {limitSeconds} s: {description}\n{Situation()}");
            if (_host.FirstError is { } error)
                throw new StuckException($"The game logged an error: {error}\n{Situation()}");
        }
        _thumb.Lift();
    }

    private void Wait() => _host.Step();

    private void Steer()
    {
        if (Hero.IsAlive)
            _thumb.Push(_pilot.Steer());
        else
            _thumb.Lift();
        _host.Step();
    }

    /// <summary>Whether a player would try it: it can be reached, and it is not still fading in or out.</summary>
    private bool IsInviting(Component? button) => button.Exists() && _host.CanTap(button) && IsOpaque(button);

    private static bool IsOpaque(Component? widget) =>
        widget == null
        || widget.GetComponent<Widget>() is not { Alpha: < FadedIn } && IsOpaque(widget.Transform.Parent);

    private bool TapFirst(params IEnumerable<Component?> buttons)
    {
        if (buttons.FirstOrDefault(IsInviting) is not { } button)
            return false;

        Tap(button);
        return true;
    }

    private void Tap(Component button) => Tap(button.RequireComponent<Widget>().ScreenRect.Center);

    private void Tap(Vector2 point)
    {
        _thumb.Lift();
        _host.Step();
        _host.Tap(point);
        _host.Run(ReactionSeconds);
    }

    private string Situation()
    {
        var buttons = SceneObject.FindComponents<UIButtonTrigger>().Where(IsInviting);
        return $"""
            In {SceneDirector.Active.Name}, {Round.gameState}, room {Round.roomIndex}, {Round.enemiesLeft} enemies left.
            The hero is {(Hero.IsAlive ? $"at {Hero.Position}, {_pilot.Intent}" : "absent")}.
            The tab is {Tabs.CurrentTab}{(Tabs.isProcessing ? ", still opening" : "")}; the time scale is {Time.Scale}.
            Last logged: {string.Join(" | ", _host.LogEntries.TakeLast(4).Select(entry => entry.Message))}
            Buttons: {string.Join(", ", buttons.Select(NameOf))}
            """;

        static string NameOf(UIButtonTrigger button) =>
            $"{button.GetComponentInParent<UIElement>()?.GetType().Name}/{button.SceneObject.Name}";
    }
}
